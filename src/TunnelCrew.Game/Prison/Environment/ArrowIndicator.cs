/*
 * Bobs and swells an arrow with two endless tweens that carry the component itself as their id,
 * which lets RemoveArrivalAnimation stop both with one call. The mesh is hidden on creation and
 * shown by StartArrivalAnimation.
 */
namespace TunnelCrew.Game;

/// <summary>The bobbing arrow that shows a new player the way down to the first station.</summary>
public sealed class ArrowIndicator : Component
{
    public float ScaleAmount { get; init; } = 1.2f;

    public float MoveAmount { get; init; } = 0.2f;

    public float Duration { get; init; } = 0.5f;

    MeshView MeshRenderer => field ??= Entity.Get<MeshView>();

    public void StartArrivalAnimation()
    {
        // Stops an earlier run first, or a second start would stack two more looping tweens on the
        // same transform.
        RemoveArrivalAnimation();
        MeshRenderer.Enabled = true;
        Bob(Transform.TweenScale(ScaleAmount, Duration));
        Bob(Transform.TweenPosition(Axis.Y, Transform.Position.Y + MoveAmount, Duration));
    }

    public void RemoveArrivalAnimation()
    {
        MeshRenderer.Enabled = false;
        Tweens.Kill(this);
    }

    protected override void OnCreated() => MeshRenderer.Enabled = false;

    void Bob(Tween tween) => tween.WithEase(Ease.InOutSine).Looping(LoopMode.BackAndForth).WithId(this);
}
