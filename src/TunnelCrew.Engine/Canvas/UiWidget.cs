namespace TunnelCrew.Engine;

/// <summary>A part of the interface that takes up room: its entity's rectangle, which is added if it was not authored.</summary>
public abstract class UiWidget : Component
{
    public UiRect Rect => Transform.Rect ?? Entity.Add<UiRect>();

    protected override void OnCreated() => _ = Rect;
}
