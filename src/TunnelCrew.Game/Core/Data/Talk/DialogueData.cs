namespace TunnelCrew.Game;

/// <summary>A line and its answer.</summary>
public readonly record struct Dialogue(string ActorA, string ActorB);

/// <summary>A talk between two characters.</summary>
public sealed class DialogueData : DataAsset
{
    public required IReadOnlyList<Dialogue> Dialogues { get; init; }
}
