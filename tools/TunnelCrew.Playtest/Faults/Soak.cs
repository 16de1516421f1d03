namespace TunnelCrew.Playtest;

/// <summary>
/// Rough play from one point of the campaign. A monkey alone would hardly leave the cell, so it takes turns with a player who
/// runs real errands, and likes to snatch the controls just as a board opens.
/// </summary>
public sealed class Soak : IDisposable
{
    const int LongestErrand = 60;
    const int LongestMonkeying = 12;

    readonly Playthrough game;
    readonly Random random;
    readonly Tally tally;
    readonly Monkey monkey;
    readonly SensiblePlayer[] players;
    Func<bool> isTurnOver = () => false;

    /// <param name="seed">The same seed gives the same soak.</param>
    /// <param name="mission">Where the save stands, from 1; 0 is an empty save.</param>
    /// <param name="tally">Counts what was done and reached.</param>
    public Soak(int seed, int mission, Tally tally)
    {
        (random, this.tally) = (new Random(seed), tally);
        game = new Playthrough(mission > 0 ? () => WriteSave(mission) : null, new Platform { Seed = seed });
        monkey = new Monkey(game, random, tally);
        var logbook = new Logbook(game, TextWriter.Null);
        players = [new SensiblePlayer(game, logbook), new CarelessPlayer(game, logbook, seed)];

        _ = new Watchdog(game);
        _ = new Headway(game, tally);
        _ = new Milestones(game, tally);
        game.Stepped += new Gremlin(game, random, tally).Meddle;
        game.Stepped += CountFrame;
    }

    /// <summary>As the game counts them: a stalled frame is worth no more than the longest that it simulates.</summary>
    public double Seconds { get; private set; }

    public IReadOnlyList<string> Errors => game.Errors;

    bool IsBoardOpen => game.Level is PrisonLevelHolder prison
        && prison.EnvironmentActivityService.GroundSegmentBases.Any(station =>
            station.GroundSegmentCanvasBase?.InteractivePanel is { IsOpen: true });

    /// <summary>Plays until the time is up or something has gone wrong.</summary>
    public void Play(double seconds)
    {
        while (Seconds < seconds && Errors.Count == 0)
        {
            RunErrands();
            MonkeyAbout();
            if (random.Next(10) == 0)
                Relaunch();
        }
    }

    public void Dispose() => game.Dispose();

    void WriteSave(int mission)
    {
        Progress.UpToMission(mission);
        // Some start penniless and some can afford whatever the monkey presses.
        int Some(int most) => random.Next(3) * random.Next(most);
        Progress.Grant(
            Prices.Coins(Some(400)), Prices.Tokens(Some(4)), Prices.Wood(Some(20)), Prices.Rock(Some(150)), Prices.Iron(Some(150)));
    }

    void CountFrame()
    {
        Seconds += Time.UnscaledDelta;
        if (isTurnOver())
            throw new TurnOverException();
    }

    void TakeTurn(Action step, double seconds, Func<bool>? endsEarly = null)
    {
        var end = Seconds + seconds;
        isTurnOver = () => Seconds >= end || Errors.Count > 0 || endsEarly?.Invoke() == true;
        try
        {
            while (true)
                step();
        }
        catch (TurnOverException)
        {
        }
        catch (StuckException)
        {
            // An errand counts on steady frames and a held stick. Whether the game itself is stuck is the watchdog's to say.
            tally.Count("errands_foiled");
        }
        finally
        {
            isTurnOver = () => false;
            DirectionKeys.Held = Directions.None;
        }
    }

    void RunErrands()
    {
        var (player, yieldsAtBoard) = (players[random.Next(players.Length)], random.Next(3) == 0 && !IsBoardOpen);
        var (level, wasOver) = (game.Level, game.Level?.IsComplete);
        TakeTurn(() => RunErrand(player), random.Next(LongestErrand),
            () => game.Level != level || level?.IsComplete != wasOver || (yieldsAtBoard && IsBoardOpen));
    }

    void RunErrand(SensiblePlayer player)
    {
        if (!game.IsPlayable)
            game.Step();
        else if (Stage.FindAll<BasePopup>().Exists(popup => popup.IsOpen) || game.Level!.IsComplete)
            monkey.Act(staysPut: true);
        else if (game.Level is HeistLevelHolder)
            game.PlayHeist();
        else
            player.Act();
        game.Step();
    }

    void MonkeyAbout()
    {
        var staysPut = IsBoardOpen && random.Next(4) > 0;
        TakeTurn(() => monkey.Act(staysPut), random.Next(LongestMonkeying));
    }

    void Relaunch()
    {
        var crashes = random.Next(2) == 0;
        tally.Count(crashes ? "crashes" : "quits");
        game.Restart(secondsAway: random.Next(-600, 600), crashes);
        // The splash screen gets its share of clicks too.
        MonkeyAbout();
    }

    /// <summary>Breaks off whatever is being done, between two frames.</summary>
    sealed class TurnOverException : Exception;
}
