namespace TunnelCrew.Game;

/// <summary>The cast: the player, the crew in the order in which they are hired, the enemies and the police.</summary>
public sealed class CharacterContainer : DataAsset
{
    public IReadOnlyList<Template<CharacterPlayer>> CharacterPlayers { get; init; } = [];

    public IReadOnlyList<Template<CharacterAlly>> CharacterAllies { get; init; } = [];

    public IReadOnlyList<Template<CharacterEnemy>> CharacterEnemies { get; init; } = [];

    public IReadOnlyList<Template<CharacterPolice>> CharacterPolices { get; init; } = [];

    /// <summary>The data of each of <see cref="CharacterAllies"/>, in the same order.</summary>
    public IReadOnlyList<CrewCharacterData> CrewDatas => field ??= [.. CharacterAllies.Select(CrewDataOf)];

    public Template<CharacterAlly>? GetAllyWithID(string? id) => CharacterAllies.FirstOrDefault(ally => CrewDataOf(ally).Id == id);

    /// <summary>-1 for someone who is not of the crew.</summary>
    public int GetCrewIndex(CrewCharacterData data) => CrewDatas.ToList().IndexOf(data);

    public int GetUnlockedCrewCount() => CrewDatas.Count(crew => crew.HasUnlock);

    static CrewCharacterData CrewDataOf(Template<CharacterAlly> ally) => ally.Prototype.CrewCharacterData;
}
