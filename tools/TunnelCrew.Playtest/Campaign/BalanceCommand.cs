/*
 * Judges the difficulty of each heist by playing it with many seeds and averaging the outcomes.
 * Run goes through the chosen heists, Report turns the trials of one into a line and a verdict,
 * and Try plays a single trial in a fresh playthrough. The exit code is 0 only when each heist
 * played is in balance. A trial that gets stuck or logs an error ends the whole run with 1.
 */
namespace TunnelCrew.Playtest;

/// <summary>Plays each heist many times, with the team that it was made for and with one that is well behind.</summary>
static class BalanceCommand
{
    const int HeistsBehind = 3;
    const double LeastShareWon = 0.8;
    const double MostShareWonFromBehind = 0.4;

    /// <summary>Of the team's health. A job that costs less is no fight.</summary>
    const double LeastDamage = 0.15;

    public static int Run(CommandLine options)
    {
        var only = options.TakeNumber("--heist");
        var seeds = options.TakeNumber("--seeds") ?? 20;
        options.RejectRest();
        // Without --heist the number is null, both comparisons with it are false, and all heists
        // are played.
        if (only < 1 || only > Heists.All.Count || seeds < 1)
            throw new LaunchException($"Heists run from 1 to {Heists.All.Count}, and need at least one seed.");

        Console.WriteLine("heist             won  damage  fallen  seconds (longest)  won from three heists behind");
        var isBalanced = true;
        try
        {
            // The &= does not short-circuit, so later heists are still played and reported after
            // one is out of balance.
            foreach (var (index, heist) in Heists.All.Index().Where(entry => only is null || entry.Index + 1 == only))
                isBalanced &= Report(index, heist, seeds);
        }
        catch (StuckException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
            return 1;
        }
        return isBalanced ? 0 : 1;
    }

    static bool Report(int index, HeistMapData heist, int seeds)
    {
        var ready = Trials(heist, heist, seeds);
        var (won, damage) = (ShareWon(ready), ready.Average(trial => trial.Damage));
        // The fourth heist, at index 3, is tried with the team of the first. The first three have
        // no team so far behind and get null.
        double? wonFromBehind = index < HeistsBehind ? null : ShareWon(Trials(heist, Heists.All[index - HeistsBehind], seeds));
        // The last test is negated because null > 0.4 is false, which lets the early heists pass
        // it.
        var isBalanced = won >= LeastShareWon && damage >= LeastDamage && !(wonFromBehind > MostShareWonFromBehind);
        Console.WriteLine(
            $"{index + 1} {heist.HeistName,-13}{won,6:0%}{damage,8:0%}{ready.Average(trial => trial.Fallen),8:F1}"
            + $"{ready.Average(trial => trial.Seconds),9:F0}{ready.Max(trial => trial.Seconds),10:F0}"
            + $"  {wonFromBehind,4:0%}{(isBalanced ? "" : "  OUT OF BALANCE")}");
        return isBalanced;
    }

    static double ShareWon(List<Trial> trials) => (double)trials.Count(trial => trial.IsWon) / trials.Count;

    static List<Trial> Trials(HeistMapData heist, HeistMapData teamOf, int seeds) =>
        [.. Enumerable.Range(1, seeds).Select(seed => Try(heist, teamOf, seed))];

    static Trial Try(HeistMapData heist, HeistMapData teamOf, int seed)
    {
        using var game = new Playthrough(Arrange, new Platform { Seed = seed });
        game.RunUntilPlayable();
        game.SkipToHeist();
        // Listed before the fight, so that those who fall still count towards the damage.
        List<HealthSystemBase> team =
            [game.Player.HealthSystemBase, .. game.Heist.CharacterAllies.Select(ally => ally.HealthSystemBase)];
        var start = game.Seconds;
        try
        {
            var isWon = game.PlayHeist();
            if (game.Errors.Count > 0)
                throw game.Stuck("an error was logged");
            // Health below zero counts as zero. With 100 each at full health, a team left with
            // 100, 50, 0 and -10 has taken 1 - 150/400, or 62.5%.
            var damage = 1 - team.Sum(health => MathF.Max(health.CurrentHealth, 0)) / team.Sum(health => health.MaxHealth);
            return new Trial(isWon, damage, Crew.All.Count(member => member.HasDeath), game.Seconds - start);
        }
        catch (StuckException stuck)
        {
            throw new StuckException($"{heist.HeistName} with the team of {teamOf.HeistName}, seed {seed}. {stuck.Message}");
        }

        void Arrange()
        {
            Progress.ReadyFor(heist);
            Progress.FieldTeamOf(teamOf);
        }
    }

    sealed record Trial(bool IsWon, double Damage, int Fallen, double Seconds);
}
