namespace TunnelCrew.Game;

/// <summary>The officer's welcome, a line for each press of the button.</summary>
public sealed class PoliceSpeechPopup : BasePopup
{
    const float FadeSeconds = 0.25f;

    IReadOnlyList<string> lines = [];
    int line;
    Tween? fade;

    public event Action? OnClose;

    public required UiGroup TextAreaCanvasGroup { get; init; }

    public required UiLabel SpeechText { get; init; }

    public required UiButton NextButton { get; init; }

    public void SetPopupData(IReadOnlyList<string> speeches) => (lines, line) = (speeches, 0);

    public void SetSpeech(string text) => SpeechText.Text = text;

    public void ShowText(bool state, Action? action = null)
    {
        fade?.Kill();
        fade = TextAreaCanvasGroup.TweenAlpha(state ? 1 : 0, FadeSeconds);
        if (!state && action is not null)
            fade.OnComplete(action);
    }

    public void GetNextSpeech()
    {
        if (++line >= lines.Count)
            Close();
        else
            ShowText(false, FadeInLine(lines[line]));
    }

    protected override void PreOpen()
    {
        TextAreaCanvasGroup.Alpha = 0;
        SetSpeech(lines.ElementAtOrDefault(line) ?? "");
        NextButton.Clicked += GetNextSpeech;
    }

    protected override void PostOpen()
    {
        // A press while the popup was still opening has the next line on its way already.
        if (line == 0)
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
        fade?.WithDelay(FadeSeconds);
    };
}
