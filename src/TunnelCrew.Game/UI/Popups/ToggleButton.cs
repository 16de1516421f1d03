/*
 * Keeps one on-or-off state and shows it by activating one of two panels, with a short shake.
 * OnCreated applies the starting state, which is on; later changes come through SetActivePanel.
 */
namespace TunnelCrew.Game;

/// <summary>A button with an on look and an off look, which wobbles as it flips.</summary>
public sealed class ToggleButton : Component
{
    Tween? shakeSequence;

    public bool IsOn { get; private set; } = true;

    public Entity? OnPanel { get; init; }

    public Entity? OffPanel { get; init; }

    public UiButton Button => field ??= Entity.Get<UiButton>();

    public void SetActivePanel(bool isOn, bool playShakeAnimation)
    {
        // Lacking either panel, the call changes nothing, IsOn included.
        if (OnPanel is null || OffPanel is null)
            return;
        (IsOn, OnPanel.IsActive, OffPanel.IsActive) = (isOn, isOn, !isOn);
        if (!playShakeAnimation)
            return;
        shakeSequence?.Kill();
        // A shake cut short can leave the scale off, so it returns to one before the next shake
        // begins.
        Transform.LocalScale = Vector3.One;
        shakeSequence = Transform.TweenShakeScale(new Vector3(0.1f), 0.2f, vibrato: 5, randomness: 1)
            .WithEase(Ease.OutQuad)
            .WithId(Transform);
    }

    protected override void OnCreated() => SetActivePanel(IsOn, playShakeAnimation: true);
}
