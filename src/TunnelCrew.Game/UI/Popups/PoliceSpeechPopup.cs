namespace TunnelCrew.Game;

/// <summary>The officer's welcome, a line for each press of the button.</summary>
public sealed class PoliceSpeechPopup : BasePopup
{
    const float FadeSeconds = 0.25f;

    IReadOnlyList<string> cachedSpeeces = [];
    int currentSpeechIndex;
    Tween? cGSequence;

    public event Action? OnClose;

    public required UiGroup TextAreaCanvasGroup { get; init; }

    public required UiLabel SpeechText { get; init; }

    public required UiButton NextButton { get; init; }

    public void SetPopupData(IReadOnlyList<string> speeches) => (cachedSpeeces, currentSpeechIndex) = (speeches, 0);

    public void SetSpeech(string text) => SpeechText.Text = text;

    public void ShowText(bool state, Action? action = null)
    {
        cGSequence?.Kill();
        cGSequence = TextAreaCanvasGroup.TweenAlpha(state ? 1 : 0, FadeSeconds);
        if (!state && action is not null)
            cGSequence.OnComplete(action);
    }

    public void GetNextSpeech()
    {
        if (++currentSpeechIndex >= cachedSpeeces.Count)
            Close();
        else
            ShowText(false, FadeInLine(cachedSpeeces[currentSpeechIndex]));
    }

    protected override void PreOpen()
    {
        TextAreaCanvasGroup.Alpha = 0;
        SetSpeech(cachedSpeeces.ElementAtOrDefault(currentSpeechIndex) ?? "");
        NextButton.Clicked += GetNextSpeech;
    }

    protected override void PostOpen()
    {
        // A press while the popup was still opening has the next line on its way already.
        if (currentSpeechIndex == 0)
            ShowText(true);
    }

    protected override void PostClose()
    {
        base.PostClose();
        ShowText(false);
        NextButton.Clicked -= GetNextSpeech;
        OnClose?.Invoke();
    }

    // The pause belongs to the fade, so that a press during it calls both off and no line is left behind.
    Action FadeInLine(string text) => () =>
    {
        SetSpeech(text);
        ShowText(true);
        cGSequence?.WithDelay(FadeSeconds);
    };
}
