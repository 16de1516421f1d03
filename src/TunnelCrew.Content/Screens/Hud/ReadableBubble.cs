namespace TunnelCrew.Content;

/// <summary>
/// Slides a speech bubble along its tail to keep it on screen, and fades it out as the speaker leaves or it gets in the way.
/// </summary>
sealed class ReadableBubble : Component
{
    const float Margin = 12;

    /// <summary>The tail cannot sit on the body's rounded corner.</summary>
    const float Corner = 64;

    const float FadeSeconds = 0.12f;

    public required UiRect Body { get; init; }

    public required UiGroup Group { get; init; }

    KeepClear Claim => field ??= Body.Entity.Get<KeepClear>();

    protected override void OnLateFrame()
    {
        var (tail, half) = (Transform.Position.X, Body.Width / 2);
        var wanted = Math.Clamp(tail, half + Margin, Screen.Width - half - Margin) - tail;
        var shift = Math.Clamp(wanted, Corner - half, half - Corner);
        Body.AnchoredPosition = Body.AnchoredPosition with { X = shift };
        var givesWay = MathF.Abs(wanted - shift) > Margin || Claim.IsInTheWay();
        Group.Alpha = Scalars.Clamp01(Group.Alpha + (givesWay ? -1 : 1) * Time.Delta / FadeSeconds);
    }
}
