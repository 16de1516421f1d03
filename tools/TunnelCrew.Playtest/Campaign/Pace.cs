namespace TunnelCrew.Playtest;

/// <summary>The pace at which the game is meant to unfold for a player who follows the missions.</summary>
static class Pace
{
    const double Minute = 60;

    /// <summary>Each promise that a finished campaign broke.</summary>
    public static IEnumerable<string> Faults(Logbook logbook)
    {
        var done = logbook.MissionsDone;
        (string What, double Seconds, double Least, double Most)[] marks =
        [
            ("the first reward", done[0].Seconds, 0, 1 * Minute),
            ("the first crafted tool", done.First(entry => entry.Mission is UpgradeToolMissionData).Seconds, 0, 5 * Minute),
            ("the first heist", logbook.FirstHeistAt ?? double.MaxValue, 0, 12 * Minute),
            ("the whole chain", done[^1].Seconds, 40 * Minute, 75 * Minute),
            .. logbook.Activities.Select(activity => ($"one stretch of \"{activity.Key}\"", activity.Value.Longest, 0, 3 * Minute)),
        ];
        return marks.Where(mark => mark.Seconds < mark.Least || mark.Seconds > mark.Most)
            .Select(mark => $"{mark.What} took {mark.Seconds / Minute:F1} min, not {mark.Least / Minute}-{mark.Most / Minute}");
    }
}
