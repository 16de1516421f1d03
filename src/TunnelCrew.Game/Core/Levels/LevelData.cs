/*
 * Finds the first level of a type, or null when the list is null or has no match.
 */
namespace TunnelCrew.Game;

/// <summary>The game's levels.</summary>
public sealed class LevelData : DataAsset
{
    public IReadOnlyList<LevelHolder>? Levels { get; init; }

    public LevelHolder? GetLevelByType(LevelType type) => Levels?.FirstOrDefault(level => level.LevelType == type);
}
