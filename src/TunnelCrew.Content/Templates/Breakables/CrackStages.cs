namespace TunnelCrew.Content;

/// <summary>Shows a prop's damage by swapping the model of its one view, which is cheap enough for every tile of the ground.</summary>
sealed class CrackStages(MeshView view, Func<IReadOnlyList<Mesh>> looks) : BreakableChangerBase
{
    public override void Initialize(BreakableProp prop)
    {
        BreakableProp = prop;
        Show();
    }

    // A prop asks just before it loses health. Looking at the end of the frame lets the very first hit leave a mark.
    public override void SetObjectState() => StartRoutine(ShowAfterTheHit());

    IEnumerator<Wait> ShowAfterTheHit()
    {
        yield return Wait.EndOfFrame;
        Show();
    }

    void Show()
    {
        var stages = looks();
        view.Mesh = stages[(int)MathF.Ceiling(Scalars.Clamp01(1 - Health) * (stages.Count - 1))];
    }
}
