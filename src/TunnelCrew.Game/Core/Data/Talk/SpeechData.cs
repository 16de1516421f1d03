namespace TunnelCrew.Game;

/// <summary>The things that a character says to nobody in particular.</summary>
public sealed class SpeechData : DataAsset
{
    public required IReadOnlyList<string> Speeches { get; init; }
}
