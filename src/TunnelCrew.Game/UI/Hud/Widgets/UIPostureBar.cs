namespace TunnelCrew.Game;

/// <summary>Shows how near a fighter's guard is to breaking, and bursts when it does.</summary>
public sealed class UIPostureBar : WorldWidget
{
    const float SecondsShownAfterHit = 3;

    static readonly Vector3 Empty = new(0, 1, 1);

    Tween? lerpSequence;

    /// <summary>Its x scale is the fill.</summary>
    public required Transform ScaleBar { get; init; }

    public IDamageableCharacter Damageable { get; private set; } = null!;

    protected override Transform? Anchor => Damageable.DamageableTransform;

    protected override float Height => 1.8f;

    protected override bool Fades => true;

    public void Initialize(IDamageableCharacter character)
    {
        Damageable = character;
        lerpSequence?.Kill();
        ScaleBar.LocalScale = Empty;
        BeginHidden();
    }

    public void SetUIPosture()
    {
        ShowUI();
        var posture = Damageable.PostureSystemBase;
        var ratio = posture.PostureBreakPoint > 0 ? posture.CurrentPosture / posture.PostureBreakPoint : 1;
        var shown = ScaleBar.LocalScale.X;

        lerpSequence?.Kill();
        // A burst that is cut short must not leave the bar too thick or too thin.
        ScaleBar.LocalScale = Empty with { X = shown };
        lerpSequence = ScaleBar.TweenScale(Axis.X, ratio, MathF.Abs(shown - ratio)).WithEase(Ease.OutBack);
        if (ratio >= 1)
            lerpSequence.OnComplete(BreakPosture);
        HideAfter(SecondsShownAfterHit);
    }

    public void BreakPosture()
    {
        lerpSequence?.Kill();
        lerpSequence = Tweens.Sequence(this)
            .Append(ScaleBar.TweenScale(1.2f, 0.3f).WithEase(Ease.InOutBack))
            .Append(ScaleBar.TweenScale(0, 0.3f).WithEase(Ease.InOutBack))
            .OnComplete(() => ScaleBar.LocalScale = Empty);
    }
}
