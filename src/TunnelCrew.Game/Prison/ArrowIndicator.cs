/*
 * Shows a mesh and loops two tweens on its transform, one of scale and one of height, until
 * RemoveArrivalAnimation hides it and kills both.
 */
namespace TunnelCrew.Game;

/// <summary>The bobbing arrow that shows a new player the way down to the first station.</summary>
public sealed class ArrowIndicator : Component
{
    MeshView meshRenderer = null!;

    public float ScaleAmount { get; init; } = 1.2f;

    public float MoveAmount { get; init; } = 0.2f;

    public float Duration { get; init; } = 0.5f;

    public void StartArrivalAnimation()
    {
        // Clears the tweens of an earlier start, which would otherwise run alongside the new ones.
        RemoveArrivalAnimation();
        meshRenderer.Enabled = true;
        Bob(Transform.TweenScale(ScaleAmount, Duration));
        Bob(Transform.TweenPosition(Axis.Y, Transform.Position.Y + MoveAmount, Duration));
    }

    public void RemoveArrivalAnimation()
    {
        meshRenderer.Enabled = false;
        Tweens.Kill(this);
    }

    protected override void OnCreated()
    {
        meshRenderer = Entity.Get<MeshView>();
        meshRenderer.Enabled = false;
    }

    /// <summary>
    /// The id is what lets Tweens.Kill(this) find these tweens.
    /// </summary>
    void Bob(Tween tween) => tween.WithEase(Ease.InOutSine).Looping(LoopMode.BackAndForth).WithId(this);
}
