/*
 * Turns rises in a set of gauges into counts in the tally. The constructor subscribes Read to the
 * game's steps, so creating the object is enough and the event keeps it alive. Read compares each
 * gauge with its previous reading, and a rise of several at once counts as one.
 */
namespace TunnelCrew.Playtest;

/// <summary>Counts the purchases, rescues and heists of a playthrough by what they leave in the save.</summary>
sealed class Milestones
{
    readonly Playthrough game;
    readonly Tally tally;
    readonly (string Name, Func<int> Measure)[] gauges;
    /// <summary>
    /// Null until a gauge is first read; comparing with null is false, so what the save starts with
    /// is not counted.
    /// </summary>
    readonly int?[] readings;

    public Milestones(Playthrough game, Tally tally)
    {
        (this.game, this.tally) = (game, tally);
        // A locked weapon measures 0 and one at level 0 measures 1, so its first level is a rise
        // too.
        gauges =
        [
            ("missions_done", () => Missions.Chain.MissionDatasOrder.Count(mission => mission.HasMissionCompleted)),
            ("stations_opened", () => StationTemplates.All.Count(station => station.Prototype.GroundSegmentData.HasUnlocked)),
            ("tools_made", () => Tools.All.Count(tool => tool.HasUnlocked)),
            ("weapons_made", () => Weapons.All.Sum(weapon => weapon.HasUnlocked ? weapon.WeaponUpgradeLevel + 1 : 0)),
            ("tokens_gained", () => Currencies.Token.Currency),
            ("crew_hired", () => Crew.All.Count(member => member.HasSaveStart || member.HasUnlock)),
            ("crew_rescued", () => Crew.All.Count(member => member.HasUnlock)),
            ("crew_trained", () => Crew.All.Sum(member => member.CharacterLevel)),
            ("crew_revived", () => Crew.All.Count(member => !member.HasDeath)),
            ("keepers_freed", () => new[] { Keepers.Smith, Keepers.Gunsmith }.Count(keeper => keeper.HasSaved)),
            ("heists_begun", () => game.Level is HeistLevelHolder ? 1 : 0),
            ("heists_won", () => game.Level is HeistLevelHolder { HasHeistComplete: true } ? 1 : 0),
            ("heists_lost", () => game.Level is HeistLevelHolder { IsComplete: true, HasHeistComplete: false } ? 1 : 0),
        ];
        readings = new int?[gauges.Length];
        game.Stepped += Read;
    }

    void Read()
    {
        if (Time.FrameCount % 5 != 0 || !game.IsPlayable)
            return;
        for (var i = 0; i < gauges.Length; i++)
        {
            var reading = gauges[i].Measure();
            if (reading > readings[i])
                tally.Count(gauges[i].Name);
            // Stored after a fall as well, so tokens read as 3, 1, 2 count one gain.
            readings[i] = reading;
        }
    }
}
