/*
 * Mixes random whims and sudden exits into the sensible player's course. Each Act either runs one
 * of the errands possible at the moment or leaves the choice to the base class. Meanwhile
 * ThinkOfQuitting listens to the game's steps and throws once quitAt is reached, which unwinds the
 * errand in progress. Act catches that, notes the circumstances, relaunches the game and picks the
 * next time to quit.
 */
namespace TunnelCrew.Playtest;

/// <summary>
/// Gets round to the mission in the end, but first digs ahead of it, opens whatever can be opened, buys whatever is affordable
/// and drives off with whoever is left standing. It also closes the game at the worst moments.
/// </summary>
public sealed class CarelessPlayer : SensiblePlayer
{
    const double WhimChance = 0.3;
    const double JoyrideChance = 0.35;
    const int LongestDiggingSpree = 10;
    const int LongestSitting = 600;
    const int LongestAbsence = 120;

    /// <summary>The chance of quitting within a few seconds of each awkward moment's start, after the first of its kind.</summary>
    const double AwkwardQuitChance = 0.15;

    /// <summary>
    /// Each choice here draws from this one seeded generator, so an added or removed draw changes
    /// the later ones for the same seed.
    /// </summary>
    readonly Random random;
    readonly Logbook logbook;
    /// <summary>
    /// The awkward moments found at the last check, so that only newly begun ones can bring a quit
    /// forward.
    /// </summary>
    readonly HashSet<string> ongoing = [];
    double quitAt;

    public CarelessPlayer(Playthrough game, Logbook logbook, int seed) : base(game, logbook)
    {
        (this.logbook, random) = (logbook, new Random(seed));
        quitAt = random.Next(LongestSitting);
    }

    public override void Act()
    {
        Game.Stepped += ThinkOfQuitting;
        try
        {
            Game.FollowTutorial();
            if (random.NextDouble() < WhimChance && Whims().ToList() is { Count: > 0 } whims)
                whims[random.Next(whims.Count)]();
            else
                base.Act();
        }
        catch (QuitException)
        {
            // Removed before the relaunch, because quitAt has passed and any step would throw
            // again, this time out of the catch. The second removal in finally then does nothing.
            Game.Stepped -= ThinkOfQuitting;
            // Has to come before the relaunch, while the game is still in the state that was
            // broken off.
            logbook.NoteQuit(AwkwardMoments().DefaultIfEmpty("at leisure"));
            // The first draw is 0 or 1, so about half the absences last no time and the rest up to
            // 119 seconds.
            Game.Relaunch(secondsAway: random.Next(2) * random.Next(LongestAbsence));
            quitAt = Game.Seconds + random.Next(LongestSitting);
        }
        finally
        {
            Game.Stepped -= ThinkOfQuitting;
        }
    }

    /// <summary>
    /// Yields errands without running them. Each station, purchase or crew member is an entry of
    /// its own, so a kind with many openings is picked more often.
    /// </summary>
    IEnumerable<Action> Whims()
    {
        if (Game.DiggableTiles().Any())
            yield return DigAhead;

        foreach (var station in Game.Prison.EnvironmentActivityService.GroundSegmentBases.Where(CanOpen))
            yield return () => Do("opening a station", Game.Unlock, station);

        foreach (var workshop in (GroundSegmentWorkshop[])[Smithy, GunBench])
        {
            if (workshop.CharacterSegmentNpc is { HasSaved: false } keeper)
                yield return () => Do("rescuing", Game.Free, keeper.NonCombatNpcData);
        }

        foreach (var purchase in Purchases())
            yield return purchase;

        foreach (var member in Crew.All.Where(member => member.HasSaveStart))
            yield return () => Do("rescuing", Game.Free, member);

        if (Stations.Jeep.HasUnlocked && HeistDifficultyConfiguration.EligibleCrew.Any() && random.NextDouble() < JoyrideChance)
            yield return PullHeist;
    }

    IEnumerable<Action> Purchases()
    {
        foreach (var crafter in ((GroundSegmentCrafterBase[])[Smithy, GunBench, CoinPress]).Where(crafter => crafter.IsCrafting))
            yield return () => Do("collecting a craft", Game.Claim, crafter);
        if (Smithy is { HasActivate: true, CanTakeOrder: true } && CanPayFor(Smithy.TargetDiggingToolData!))
            yield return () => Do("shopping", Game.Order, Smithy);
        if (GunBench is { HasActivate: true, CanTakeOrder: true } && CanPayFor(GunBench.TargetWeaponData!))
            yield return () => Do("shopping", Game.Order, GunBench);
        // With five affordable, Next gives 0 to 4 and the order is for 1 to 5.
        if (CoinPress is { HasActivate: true, CanTakeOrder: true } && TokensAffordable > 0)
            yield return () => Do("shopping", Game.OrderTokens, random.Next(TokensAffordable) + 1);

        if (!Stations.CrewDen.HasUnlocked || Game.Amount(CurrencyType.Coin) < CrewRoster.StepPrice)
            yield break;
        foreach (var member in Crew.All.Where(member => !member.HasSaveStart))
        {
            // Someone not yet hired is judged by entry 0, and someone hired at CharacterLevel 2 by
            // entry 3.
            var step = member.AiLevelStats.ElementAtOrDefault(member.HasUnlock ? member.CharacterLevel + 1 : 0);
            if (step is { RequiredHeist: null or { HasCompleted: true } })
                yield return () => Do<CrewCharacterData>("shopping", member.HasUnlock ? Game.Train : Game.Hire, member);
        }
    }

    /// <summary>
    /// A station on floor 0 goes by its own data, and one on another floor by whether it can be
    /// reached.
    /// </summary>
    bool CanOpen(GroundSegmentBase station) =>
        !station.HasUnlock
        && (Place.Of(station).Floor == 0 ? station.GroundSegmentData.HasInteractable : Game.CanReach(Place.Of(station)));

    void DigAhead()
    {
        var tiles = Game.DiggableTiles().ToList();
        Do("digging", Game.Break, tiles[random.Next(tiles.Count)]);
        // Adds none to nine more digs, chosen by the base class.
        for (var left = random.Next(LongestDiggingSpree); left > 0; left--)
            Dig();
    }

    void ThinkOfQuitting()
    {
        if (Game.Seconds >= quitAt)
            throw new QuitException();
        if (!Game.IsPlayable || Time.FrameCount % 30 != 0)
            return;
        var moments = AwkwardMoments().ToList();
        foreach (var moment in moments.Except(ongoing))
        {
            // The first moment of a kind not yet in the logbook sets a quit for certain, later
            // ones by chance. Min only ever brings it forward: at 100 seconds in the prison, with
            // quitAt at 500, a draw of 0.5 makes it 102.
            if (!logbook.Quits.ContainsKey(moment) || random.NextDouble() < AwkwardQuitChance)
                quitAt = Math.Min(quitAt, Game.Seconds + random.NextDouble() * (Game.Level is HeistLevelHolder ? 40 : 4));
        }
        // Forgets moments that are over, so that the same kind counts as new when it begins again.
        ongoing.Clear();
        ongoing.UnionWith(moments);
    }

    /// <summary>
    /// These texts are also the keys under which the logbook counts quits, so ThinkOfQuitting and
    /// NoteQuit rely on the same wording.
    /// </summary>
    IEnumerable<string> AwkwardMoments()
    {
        if (Game.Level is HeistLevelHolder { IsComplete: false })
            yield return "in mid-heist";
        if (Game is not { Level: PrisonLevelHolder, IsPlayable: true })
            yield break;
        if (Smithy.IsCrafting || GunBench.IsCrafting || CoinPress.IsCrafting)
            yield return "in mid-craft";
        // Must match the activity name that the rescuing errands pass to Do.
        if (logbook.Activity == "rescuing" && Game.Player.AttackSystemBase.Target is CharacterPolice)
            yield return "in mid-rescue";
    }

    /// <summary>Breaks off whatever errand is running.</summary>
    sealed class QuitException : Exception;
}
