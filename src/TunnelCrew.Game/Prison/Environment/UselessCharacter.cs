/*
 * Switches on a looping animation at creation, then runs a coroutine that takes a speech bubble
 * from the HUD and gives it a random line over and over while the bubble reports IsRunning.
 */
namespace TunnelCrew.Game;

/// <summary>An inmate who does nothing but pass the time and talk about it.</summary>
public sealed class UselessCharacter : Component
{
    const float LineSeconds = 3;
    /// <summary>
    /// Counted from the start of a line, so after 3 seconds of speech about 1.5 seconds pass in
    /// silence.
    /// </summary>
    const float SecondsBetweenLines = 4.5f;

    UISpeechBubble? uISpeechBubble;

    public required SpeechData SpeechData { get; init; }

    /// <summary>The animation switch that starts the pastime.</summary>
    public required string LoopAnimKey { get; init; }

    protected override void OnCreated() => Entity.GetInChildren<Puppeteer>().SetBool(LoopAnimKey, true);

    protected override void OnStart() => StartRoutine(Speak());

    /// <summary>
    /// The bubble is still null if the character goes before Speak has begun.
    /// </summary>
    protected override void OnDestroyed() => uISpeechBubble?.Entity.Destroy();

    IEnumerator<Wait> Speak()
    {
        uISpeechBubble = Hud.Prison.ObjectsInfoPanel.GetSpeechBubble();
        uISpeechBubble.SetTarget(Transform);
        while (uISpeechBubble.IsRunning)
        {
            uISpeechBubble.SetSpeech(Transform, Dice.Pick(SpeechData.Speeches), LineSeconds);
            yield return Wait.Seconds(SecondsBetweenLines);
            yield return Wait.NextFrame;
        }
    }
}
