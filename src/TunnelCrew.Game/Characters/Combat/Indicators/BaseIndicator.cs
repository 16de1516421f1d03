namespace TunnelCrew.Game;

/// <summary>A label that grows out of nothing somewhere in the world, plays once, and goes back to the pool.</summary>
public abstract class BaseIndicator : Component
{
    Sequence? sequence;

    protected UiGroup CanvasGroup => field ??= Entity.Get<UiGroup>();

    public virtual void RemoveIndicator() => Pool.Despawn(Entity);

    /// <summary>Puts the label at its start, shrunk to nothing, and returns the timeline at whose end it is removed.</summary>
    protected Sequence Begin(Vector3 start)
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.Position = start;
        sequence?.Kill();
        return sequence = Tweens.Sequence(this).OnComplete(RemoveIndicator);
    }

    /// <summary>A label starts in front of its source, which would otherwise hide it.</summary>
    protected static Vector3 InFrontOf(Vector3 position, float distance) => position - Vector3.UnitZ * distance;

    protected Tween FadeOut(float seconds) => CanvasGroup.TweenAlpha(0, seconds).WithEase(Ease.InSine);
}
