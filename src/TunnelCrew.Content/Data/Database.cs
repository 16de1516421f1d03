/*
 * Gathers the separate data tables into one ItemContainer, built once when the class is first
 * used. Characters come from Cast, and the other tables hand over their own lists.
 */
namespace TunnelCrew.Content;

/// <summary>The root from which the rules reach all shared data.</summary>
public static class Database
{
    public static readonly ItemContainer Root = Gather();

    static ItemContainer Gather()
    {
        // Stays ahead of the object initializer, so the teams are assigned before any container is
        // filled.
        ReferenceTeams.Assign();
        return new()
        {
            Name = "DATA_BASE",
            CharacterContainer = new()
            {
                CharacterPlayers = [Cast.Player],
                CharacterAllies = Cast.Allies,
                CharacterEnemies = Cast.Enemies,
                CharacterPolices = Cast.Police,
            },
            WeaponContainer = new() { Weapons = Weapons.All, DiggingToolDatas = Tools.All },
            HeistMapDataContainer = new() { HeistMapDatas = Heists.All },
            SegmentContainer = new() { Segments = StationTemplates.All },
            BaseIndicators = FloatingIndicators.All,
            BreakableGridDatas = Ground.Kinds,
            DroppableHats = Cast.Hats,
        };
    }
}
