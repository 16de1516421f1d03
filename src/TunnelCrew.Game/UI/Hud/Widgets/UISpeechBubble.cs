namespace TunnelCrew.Game;

/// <summary>A line of talk over someone's head.</summary>
public sealed class UISpeechBubble : WorldWidget
{
    Transform? speaker;

    public required UiLabel SpeechText { get; init; }

    protected override Transform? Anchor => speaker;

    protected override float Height => 2.5f;

    public void SetSpeech(Transform targetT, string speech, float closeTime)
    {
        SetTarget(targetT);
        SetTargetCamera(null);
        SpeechText.Text = speech;
        ShowUI();
        HideAfter(closeTime);
    }

    public void SetTarget(Transform? targetT) => speaker = targetT;

    /// <summary>Makes it see the level through another camera than the main one, until its next line.</summary>
    public void SetTargetCamera(Camera? camera) => Eye = camera;

    protected override void OnEnabled() => BeginHidden();
}
