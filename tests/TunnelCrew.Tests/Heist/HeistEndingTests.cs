/*
 * Plays heists from the first step to a win, a loss or a refusal to start, and checks what each
 * ending pays, saves, shows and reports to analytics. Armour decides beforehand who can fall,
 * PlayHeist then plays until a condition or the end and returns whether the heist was won. The
 * result screen is compared with a count taken from the stage. Each test passes the shared
 * platform to its game, so the events gathered here include those sent after a relaunch.
 */
namespace TunnelCrew.Tests;

/// <summary>Whole heists, played with the stick to each of their ends.</summary>
public class HeistEndingTests
{
    readonly Platform platform = new();
    readonly List<AnalyticsEvent> events = [];

    /// <summary>
    /// The test framework makes a new instance for each test, so the list holds the events of one
    /// test only.
    /// </summary>
    public HeistEndingTests() => platform.Analytics.Sent += events.Add;

    [Fact]
    public void Taking_all_the_loot_calls_the_police_and_beating_them_pays_and_opens_the_next_heist()
    {
        using var game = TestGame.InHeist(2, platform: platform);
        var (map, heist) = (Heists.Supermarket, game.Heist);
        var (coins, tokens) = (game.Amount(CurrencyType.Coin), game.Amount(CurrencyType.Token));
        var alarm = Assert.Single(heist.Entity.FindAllInChildren<Vignette>());
        var creator = heist.HeistChunkCreator;
        Assert.Single(creator.BreakableProps);
        var cameras = CameraService.Current;
        Assert.Same(cameras.GetCamera(CameraTypes.HeistCamera), cameras.ActiveVirtualCamera);
        // The loot that is not drawn for this visit is put away, so that nothing lies about that cannot be taken.
        Assert.Equal(creator.HeistObjects.ToHashSet(), heist.Entity.FindAllInChildren<HeistObject>().ToHashSet());
        Assert.Equal(
            creator.BreakableProps.ToHashSet(),
            heist.Entity.FindAllInChildren<BreakableProp>().Where(prop => !HeistLoot.IsDoor(prop)).ToHashSet());
        // The crew fight at the level that they were trained to.
        Assert.All(heist.CharacterAllies, ally => Assert.Equal(
            ally.AICharacterData.AiLevelStats[ally.CrewCharacterData.CharacterLevel].Health, ally.HealthSystemBase.MaxHealth));
        // This must come after the check of the trained health above, because it overwrites the
        // maximum.
        Armour([game.Player, .. heist.CharacterAllies]);

        // The count on the HUD goes up with each piece, safe or carried, and the last calls the police.
        var total = map.HeistObjectCount;
        // Each pass checks the HUD first and then plays until one more piece is gone. On the first
        // pass left equals total, so the text reads 0 of the total, and no police or alarm may
        // have appeared yet.
        for (var left = total; left > 0; left--)
        {
            var hud = game.Panel<InGameHeistPanel>()!;
            Assert.Equal(($"{total - left} / {total}", (float)(total - left) / total), (hud.TargetText.Text, hud.TargetSlider.Value));
            Assert.Equal((0, false), (heist.RemainPoliceCount, alarm.Enabled));
            game.PlayHeist(until: () => creator.RemainHeistObjectsCount < left);
        }
        Assert.Equal($"{total} / {total}", game.Panel<InGameHeistPanel>()!.TargetText.Text);
        // The wave arrives with the last piece of loot, but the heist is not won until it is
        // beaten.
        Assert.Equal((map.EndGamePoliceCount, true, false), (heist.RemainPoliceCount, alarm.Enabled, heist.IsComplete));
        Assert.All(heist.CharacterPolices, officer =>
            Assert.Equal(heist.HeistDifficultyConfiguration.EachEnemyHealth, officer.HealthSystemBase.MaxHealth));
        // Each share is rounded by itself, and a safe's coins take a moment to fly over.
        game.PlayHeist(until: () => MathF.Abs(game.Amount(CurrencyType.TempCoin) - map.MapTotalRewardValue) <= map.HeistObjectCount / 2f);
        Assert.False(heist.IsComplete);
        // One officer still standing holds the win back.
        game.PlayHeist(until: () => heist.RemainPoliceCount <= 1);
        Assert.Equal((1, false), (heist.RemainPoliceCount, heist.IsComplete));

        Assert.True(game.PlayHeist());
        AssertSummary(game, game.Panel<WinGamePanel>()!);
        // Temporary coins are moved to the purse on winning. The purse gets the map's exact total,
        // although the shares added up along the way may differ from it by rounding.
        Assert.Equal(coins + map.MapTotalRewardValue, game.Amount(CurrencyType.Coin));
        Assert.Equal((tokens + 1, 0), (game.Amount(CurrencyType.Token), game.Amount(CurrencyType.TempCoin)));
        Assert.Equal(["heist_start", "heist_complete", "level_completed"], Reported());
        Assert.Equal((map.HeistName, 2L), (Parameter("heist_start", "heist_name"), Parameter("heist_start", "crew_count")));
        Assert.Equal(2L, Parameter("heist_complete", "crew_count"));

        // Falling once it is won changes nothing.
        game.Player.Death(new AttackData { Attacker = game.Player });
        // The heist is already settled, so the death adds no failure events to the three that were
        // sent.
        Assert.Equal(3, Reported().Count);

        game.ReturnToPrison();
        // Relaunching makes the checks below read what was saved, not what was still in memory.
        game.Relaunch();
        Assert.Equal((true, false, true), (map.HasCompleted, map.HasSelected, Heists.ArtGallery.HasSelected));
        // Only a lower bound is checked here; the exact sum was checked right after the win.
        Assert.True(game.Amount(CurrencyType.Coin) >= coins + map.MapTotalRewardValue);
    }

    [Fact]
    public void A_player_who_falls_loses_the_heist_although_the_crew_stands()
    {
        // Plays the eighth heist with the team of an earlier one. The player is left without
        // armour and the crew is given it, so he is the one who falls.
        using var game = TestGame.InHeist(8, () => Progress.FieldTeamOf(Heists.Supermarket), platform);
        Armour(game.Heist.CharacterAllies);
        Lose(game, "PLAYERDIE");

        Assert.True(game.Player.HasDeath);
        Assert.Equal(2L, Parameter("heist_fail", "crew_count"));
        game.Relaunch();
        // Crew deaths are kept over a relaunch, so this shows that the player's fall did not mark
        // anyone else as dead.
        Assert.DoesNotContain(Crew.All, member => member.HasDeath);
    }

    // Nobody fights back, so each officer must make his own way to the player, wherever the wave came in.
    [Fact]
    public void The_police_come_for_a_player_who_stays_where_the_alarm_found_him()
    {
        using var game = WithTheAlarmRinging();
        var heist = game.Heist;
        // Releases the stick that PlayHeist was using, so that the player stands still from here
        // on.
        game.LetGo();
        var wave = heist.RemainPoliceCount;
        foreach (var fighter in (CharacterCombat[])[game.Player, .. heist.CharacterAllies])
            fighter.AttackSystemBase.RemoveCurrentWeapon();

        game.RunUntil(() => heist.CharacterPolices.All(officer =>
            Vector3.Distance(officer.Transform.Position, game.Player.Transform.Position) < 6), limit: 40);
        // Nobody in the wave has fallen or gone missing, so every officer was among those who came
        // near.
        Assert.Equal((wave, wave), (heist.CharacterPolices.Count, heist.RemainPoliceCount));
    }

    [Fact]
    public void Falling_to_the_police_loses_the_heist_with_the_officers_still_standing_counted()
    {
        using var game = WithTheAlarmRinging();
        var heist = game.Heist;

        // Kills him directly, since his armour would outlast the police.
        game.Player.Death(new AttackData { Attacker = game.Player });
        Assert.False(game.PlayHeist());

        // Without an officer standing, the summary below would not show that survivors are left
        // out of the kills.
        Assert.NotEqual(0, heist.RemainPoliceCount);
        AssertSummary(game, game.Panel<LoseGamePanel>()!);
        Assert.Equal("PLAYERDIE", Parameter("heist_fail", "fail_cause"));
    }

    [Fact]
    public void Losing_the_last_of_the_crew_loses_the_heist_and_the_fallen_stay_fallen()
    {
        using var game = TestGame.InHeist(8, () => Progress.FieldTeamOf(Heists.Supermarket), platform);
        // Only the player is armoured this time, so the crew falls first.
        Armour([game.Player]);
        Lose(game, "ALLCREWDIE");

        Assert.False(game.Player.HasDeath);
        Assert.Equal(0L, Parameter("heist_fail", "crew_count"));
        game.ReturnToPrison();
        game.Relaunch();
        // Unlike in the test where the player falls, the deaths are still there after the
        // relaunch.
        Assert.Equal([Crew.Knuckles, Crew.Fingers], Crew.All.Where(member => member.HasDeath));
        Assert.Equal((false, true), (Heists.GoldReserve.HasCompleted, Heists.GoldReserve.HasSelected));
    }

    [Fact]
    public void A_heist_that_could_never_end_is_reported_and_the_player_driven_home()
    {
        // The property is set by reflection on the map that the whole test run shares.
        var (map, police) = (Heists.CornerShop, typeof(HeistMapData).GetProperty(nameof(HeistMapData.EndGamePoliceCount))!);
        var shipped = map.EndGamePoliceCount;
        using var game = TestGame.InPrison(() => Progress.ReadyFor(map), platform);
        var (prison, coins) = (game.Prison, game.Amount(CurrencyType.Coin));
        try
        {
            police.SetValue(map, 0);
            prison.LoadHeistLevel();
            // Being driven home loads a new prison, so the wait is for one that differs from the
            // prison the heist was started from.
            game.RunUntil(() => game.Level is PrisonLevelHolder back && back != prison && game.IsPlayable);
        }
        finally
        {
            // Puts the count back even if the wait fails, or later tests would find a shop without
            // police.
            police.SetValue(map, shipped);
        }

        game.ExpectError($"\"{map.HeistName}\" cannot be played. It lacks: police.");
        // The refusal costs and pays nothing, and no heist event is sent, not even a start.
        Assert.Equal((coins, false), (game.Amount(CurrencyType.Coin), map.HasCompleted));
        Assert.Empty(Reported());
    }

    /// <summary>Settles who will be left standing, so that these tests do not hang on the balance or the dice.</summary>
    /// <summary>The second heist, played with everyone armoured until the last loot calls the police.</summary>
    TestGame WithTheAlarmRinging()
    {
        var game = TestGame.InHeist(2, platform: platform);
        Armour([game.Player, .. game.Heist.CharacterAllies]);
        // The police count stays at 0 until the last loot is taken, so anything above it means
        // that the alarm has gone off.
        game.PlayHeist(until: () => game.Heist.RemainPoliceCount > 0);
        return game;
    }

    static void Armour(IEnumerable<IDamageable> fighters)
    {
        // The assignment runs from right to left, so the maximum is raised before the current
        // health.
        foreach (var fighter in fighters)
            fighter.HealthSystemBase.CurrentHealth = fighter.HealthSystemBase.MaxHealth = 1e7f;
    }

    /// <summary>
    /// Plays on to a loss and checks the screen, the pay and the events. The amounts are read
    /// first, as the fail reward is added at the end. The reward is looked up on the Gold Reserve,
    /// so callers must be playing that heist.
    /// </summary>
    void Lose(TestGame game, string cause)
    {
        var (coins, tokens) = (game.Amount(CurrencyType.Coin), game.Amount(CurrencyType.Token));
        Assert.False(game.PlayHeist());
        AssertSummary(game, game.Panel<LoseGamePanel>()!);
        Assert.Equal(coins + (int)Heists.GoldReserve.FailRewardValue, game.Amount(CurrencyType.Coin));
        Assert.Equal(tokens, game.Amount(CurrencyType.Token));
        Assert.Equal(["heist_start", "heist_fail", "level_failed"], Reported());
        Assert.Equal(cause, Parameter("heist_fail", "fail_cause"));
    }

    /// <summary>The result counts everyone who fell of all who were there or were to come, and the loot that was taken.</summary>
    static void AssertSummary(TestGame game, HeistResultPanel result)
    {
        game.RunUntil(() => result.IsOpen, limit: 5);
        var (map, left) = (game.Heist.HeistChunkCreator.SelectedHeistMapData, game.Heist.HeistChunkCreator.RemainHeistObjectsCount);
        // All who could have been met count, whether they had appeared or not. Three chunks with 4
        // enemies each and 5 police would make 17.
        var enemies = map.EachChunkEnemyCount * map.ChunkCount + map.EndGamePoliceCount;
        // While loot is left the police have not been called, so all of them count as standing
        // although none is on the stage. After that the living ones are counted.
        var police = left > 0 ? map.EndGamePoliceCount : Stage.FindAll<CharacterPolice>().Count(officer => !officer.HasDeath);
        // An officer is also a CharacterEnemy, so he is left out here to avoid counting him twice.
        var standing = Stage.FindAll<CharacterEnemy>().Count(enemy => enemy is not CharacterPolice && !enemy.HasDeath) + police;
        Assert.Equal($"{enemies - standing}/{enemies}", result.KilledEnemyCountText.Text);
        // A win is held to the full amount of loot, and a loss to what is no longer waiting to be
        // taken.
        var taken = result is WinGamePanel ? map.HeistObjectCount : map.HeistObjectCount - left;
        Assert.Equal($"{taken}/{map.HeistObjectCount}", result.CollectedHeistObjectText.Text);
    }

    /// <summary>
    /// Keeps the order in which the events were sent and leaves out those that have nothing to do
    /// with a heist's start or end.
    /// </summary>
    List<string> Reported() =>
    [
        .. events.Select(sent => sent.Name)
            .Where(name => name is "heist_start" or "heist_complete" or "heist_fail" or "level_completed" or "level_failed"),
    ];

    /// <summary>
    /// Single throws if the event was sent twice or not at all, so each lookup also checks that it
    /// was reported once.
    /// </summary>
    object Parameter(string eventName, string name) =>
        events.Single(sent => sent.Name == eventName).Parameters.Single(parameter => parameter.Name == name).Value;
}
