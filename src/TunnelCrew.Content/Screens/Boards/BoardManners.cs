namespace TunnelCrew.Content;

/// <summary>Keeps the board that is in use in front of its neighbours' signs, and the mission's pin off whoever is using it.</summary>
sealed class BoardManners : Component
{
    UiCanvas Canvas => field ??= Entity.Get<UiCanvas>();

    GroundSegmentBase Station => field ??= Entity.FindInParents<GroundSegmentBase>()!;

    Target Pin => field ??= Station.Entity.GetInChildren<Target>();

    protected override void OnFrame()
    {
        var showsOnlyItsSign = Station.GroundSegmentCanvasBase?.NoninteractivePanel.IsOpen ?? true;
        Canvas.SortOrder = showsOnlyItsSign ? -2 : Station.IsPlayerInside ? 0 : -1;
        Pin.NeedBoxIndicator = !Station.IsPlayerInside;
    }
}
