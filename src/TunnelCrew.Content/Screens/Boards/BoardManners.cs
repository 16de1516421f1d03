namespace TunnelCrew.Content;

/// <summary>Keeps the board that is in use in front of its neighbours' signs, and the mission's pin off whoever is using it.</summary>
sealed class BoardManners : Component
{
    const float FadeSeconds = 0.2f;

    UiGroup Group => field ??= Entity.Get<UiGroup>();

    VirtualCamera? Cutaway => field ??= CameraService.Current.GetCamera(CameraTypes.FocusCamera);

    UiCanvas Canvas => field ??= Entity.Get<UiCanvas>();

    GroundSegmentBase Station => field ??= Entity.FindInParents<GroundSegmentBase>()!;

    Target Pin => field ??= Station.Entity.GetInChildren<Target>();

    protected override void OnFrame()
    {
        var showsOnlyItsSign = Station.GroundSegmentCanvasBase?.NoninteractivePanel.IsOpen ?? true;
        Canvas.SortOrder = showsOnlyItsSign ? -2 : Station.IsPlayerInside ? 0 : -1;
        Pin.NeedBoxIndicator = !Station.IsPlayerInside;

        // Left open, a board would poke into the picture while the camera shows something else.
        var isCameraAway = Cutaway is { Enabled: true };
        Group.Alpha = Scalars.Clamp01(Group.Alpha + (isCameraAway && Station.IsPlayerInside ? -1 : 1) * Time.Delta / FadeSeconds);
    }
}
