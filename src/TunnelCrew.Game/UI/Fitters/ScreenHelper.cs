/*
 * Copies the width to the height on enabling and again 0.2 seconds later, in case layout has
 * changed the width; disabling stops the component's routines.
 */
namespace TunnelCrew.Game;

/// <summary>Keeps its rectangle as high as it is wide.</summary>
public sealed class ScreenHelper : Component
{
    const float LayoutSettleSeconds = 0.2f;

    protected override void OnEnabled()
    {
        MakeSquare();
        DelayMethod.DelayConstTime(this, MakeSquare, LayoutSettleSeconds);
    }

    protected override void OnDisabled() => StopAllRoutines();

    void MakeSquare()
    {
        var rect = Entity.Get<UiRect>();
        rect.Height = rect.Width;
    }
}
