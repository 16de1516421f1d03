/*
 * Plays two stretches of the real game and compares everything the analytics client was sent with
 * a written list. The constructor hooks the platform's client, and the same platform must be
 * handed to the game for its reports to land in sent. Each test drives the game through TestGame,
 * then Reported turns the events into text for an exact, ordered comparison. Dug tiles are held
 * apart: DugCells sets their reports against the grid's own record of removed cells.
 */
using static TunnelCrew.Content.Prices;

namespace TunnelCrew.Tests;

/// <summary>
/// What the analytics client hears while the game is played, event by event and in order. Each dug tile has its own
/// report, checked against the cells that the save says were dug rather than written out here.
/// </summary>
public class EventsInPlayTests
{
    /// <summary>Parameters that timing decides, or that are not this page's to settle; only their kind is checked.</summary>
    static readonly string[] Vague = ["heist_play_time", "level_number"];

    readonly Platform platform = new();
    readonly List<AnalyticsEvent> sent = [];
    /// <summary>
    /// Keeps only the latest time for each name, which is enough because each test plays a single
    /// heist. The times come from the platform's clock.
    /// </summary>
    readonly Dictionary<string, DateTimeOffset> lastSentAt = [];

    /// <summary>
    /// Hooked up before a game exists, so that even the first report of a launch is caught.
    /// </summary>
    public EventsInPlayTests() => platform.Analytics.Sent += report =>
    {
        sent.Add(report);
        lastSentAt[report.Name] = platform.Clock.GetUtcNow();
    };

    /// <summary>
    /// Carries out the opening missions one by one, robs the first shop and quits, with the order
    /// of the reports as important as their content.
    /// </summary>
    [Fact]
    public void The_opening_reports_each_smashed_prop_opened_station_mission_tool_and_the_first_heist_in_turn()
    {
        using var game = new TestGame(platform: platform);
        game.RunUntilPlayable();
        var missions = game.Service<MissionService>();
        game.RunUntil(() => game.Panel<PoliceSpeechPopup>() is { IsOpen: true });
        // Keeps following the tutorial until the letterbox popup exists, and gives up at the
        // limit.
        game.Keep(game.FollowTutorial, until: () => game.Panel<LetterBoxPopup>() is not null, limit: 60);
        // Each pass breaks the prop that the current mission points at, until the next mission is
        // of another kind; the four props appear in the list below.
        while (game.Mission is DestroyDamageableMissionData)
            Do(() => game.Break(missions.CurrentMission!.MissionObject!.Entity.Get<IDamageable>()));
        var smithy = game.Station<GroundSegmentToolCrafter>();
        Do(() => game.Unlock(smithy));
        Do(() => game.Free(Keepers.Smith));
        // Ordering and claiming are one errand, since both belong to the single mission of
        // crafting the trowel.
        Do(() =>
        {
            game.Order(smithy);
            game.Claim(smithy);
        });
        Do(() => game.Unlock(game.Station(Stations.CrewDen)));
        Do(() => game.Hire(Crew.Knuckles));
        Do(() => game.Free(Crew.Knuckles));
        Do(() => game.Unlock(game.Station(Stations.Graveyard)));
        Do(() => game.Unlock(game.Station(Stations.Jeep)));

        game.JoinHeist();
        // With the guards down and the crew armoured, the win does not hang on how a fight turns
        // out.
        FellEveryGuard(game);
        Armour([game.Player, .. game.Heist.CharacterAllies]);
        Assert.True(game.PlayHeist());
        game.ReturnToPrison();
        // Waits for the next mission, so that the reports of the finished heist are in before the
        // game quits.
        game.RunUntil(() => missions.CurrentMission is not null);
        // Quitting brings the average_fps report at the end; the other test does not quit and has
        // none.
        game.World.Quit();

        // The whole sequence must match, so a new event anywhere along this path has to be added
        // here at its place. A number with a d was sent as a double and one without as a whole
        // number: heist_object_ratio=1d, but crew_count=1.
        Assert.Equal(
            [
                "D0_Playtime",
                // Smashing is its own reward: those missions send nothing of their own.
                "destroy_prison_object object_id='Stool'",
                "destroy_prison_object object_id='Locker'",
                "destroy_prison_object object_id='Cell door'",
                "destroy_prison_object object_id='Supply crate'",
                "segment_unlock segment_name='SMITHY'",
                "mission_complete mission_name='Climb down and dig out the smithy'",
                "mission_complete mission_name='Free the smith from your cell'",
                "mission_complete mission_name='Craft a trowel at the smithy'",
                "picker_upgrade picker_name='Trowel'",
                "segment_unlock segment_name='CREW DEN'",
                "mission_complete mission_name='Dig out the crew den'",
                "mission_complete mission_name='Hire Knuckles at the den'",
                "crew_member_upgrade crew_name='Knuckles' new_level='0'",
                "mission_complete mission_name='Spring Knuckles from the yard'",
                "segment_unlock segment_name='GRAVEYARD'",
                "mission_complete mission_name='Pay your respects at the graveyard'",
                "segment_unlock segment_name='JEEP'",
                "mission_complete mission_name='Hot-wire the jeep'",
                "ground_grid_break_fail session_fail_count=0",
                "heist_start heist_name='Corner Shop' crew_count=1 weapon_name='Slingshot' has_enemy_overpower='False'",
                "heist_object_collect heist_name='Corner Shop' heist_object_ratio=1d",
                "heist_complete heist_name='Corner Shop' crew_count=1 weapon_name='Slingshot' has_enemy_overpower='False' "
                + "heist_play_time=#",
                "mission_complete mission_name='Rob the corner shop'",
                "level_completed level_number='…'",
                "average_fps average_fps=60",
            ],
            Reported());
        // Each removed cell must be reported once, in the order of removal.
        Assert.Equal(game.Grid.RemovedPointer.Select(Text), DugCells());
        // Guards against two empty lists passing as equal.
        Assert.InRange(DugCells().Count, 2, int.MaxValue);
        AssertPlayTime("heist_complete");

        // Runs one errand for the mission at hand and returns once that mission is complete.
        void Do(Action errand)
        {
            // Held in a local because game.Mission can move on to the next one as soon as this one
            // is done.
            var mission = game.Mission!;
            // The mission service may lag behind, so the errand waits until it has the same
            // mission as current.
            game.RunUntil(() => missions.CurrentMissionData == mission);
            game.WatchCutaway();
            errand();
            // Completion must follow the errand promptly; the description tells which mission was
            // stuck if it does not.
            game.RunUntil(() => mission.HasMissionCompleted, limit: 1, mission.MissionDescription);
        }
    }

    /// <summary>
    /// Starts from a prepared save further on, and loses the heist on purpose to cover the reports
    /// of failure.
    /// </summary>
    [Fact]
    public void A_later_visit_reports_the_revival_new_gun_failed_digging_and_a_heist_lost_by_a_fall()
    {
        using var game = TestGame.InPrison(
            () =>
            {
                Progress.UpTo<UpgradeToolMissionData>(mission => mission.TargetDiggingTool == Tools.Shovel);
                Progress.Grant(Rock(500), Iron(500), Coins(500), Tokens(9));
                // Levels count from zero, so Count - 1 is the last. With the slingshot at its top,
                // the bench makes the next weapon, the revolver, instead of another level.
                Weapons.Slingshot.WeaponUpgradeLevel = Weapons.Slingshot.WeaponLevelStats.Count - 1;
                // Gives the revival below someone to revive.
                Crew.Knuckles.HasDeath = true;
            },
            platform);
        // The grid already has cells removed by the set-up; this count lets the later comparison
        // skip them.
        var dugBefore = game.Grid.RemovedPointer.Count;
        // Drops what was reported while the game was brought to this point, so the list starts at
        // the revival.
        sent.Clear();

        game.Revive(Crew.Knuckles);
        var bench = game.Station<GroundSegmentWeaponCrafter>();
        game.Order(bench);
        game.Claim(bench);
        // The crowbar cannot break the third floor, however long it is swung.
        game.HeadFor(new Place(GroundPlan.LadderTo(GroundPlan.Floors), GroundPlan.Floors), () => game.Player.DigFailCount >= 2);
        // The number of failed swings varies with timing, so it is read here, before the heist,
        // and put into the expected text.
        var fails = game.Player.DigFailCount;
        game.JoinHeist();
        // Only the allies are armoured. The player, left with a single point of health, goes down
        // first, which gives the cause PLAYERDIE.
        Armour(game.Heist.CharacterAllies);
        game.Player.HealthSystemBase.CurrentHealth = 1;
        Assert.False(game.PlayHeist());
        game.ReturnToPrison();

        Assert.Equal(
            [
                "crew_revive crew_name='Knuckles'",
                "weapon_upgrade weapon_name='Revolver'",
                $"ground_grid_break_fail session_fail_count={fails}",
                "heist_start heist_name='Art Gallery' crew_count=2 weapon_name='Revolver' has_enemy_overpower='True'",
                "player_die heist_name='Art Gallery' chunk_remain_enemy_count=100 has_killed_by_police='False'",
                "heist_fail heist_name='Art Gallery' crew_count=2 weapon_name='Revolver' has_enemy_overpower='True' "
                + "heist_play_time=# fail_cause='PLAYERDIE'",
                "level_failed level_number='…'",
            ],
            Reported());
        // Only cells removed since the count was taken are compared with the reports.
        Assert.Equal(game.Grid.RemovedPointer.Skip(dugBefore).Select(Text), DugCells());
        Assert.NotEmpty(DugCells());
        AssertPlayTime("heist_fail");
    }

    /// <summary>Deals every guard in the building a blow that fells them, as a crew far stronger than this one would.</summary>
    static void FellEveryGuard(TestGame game)
    {
        var rooms = game.Heist.HeistChunkCreator.HeistChunks.Values.ToList();
        // Guards are not there at once, so this waits until every room has some; otherwise an
        // empty room would be passed over.
        game.RunUntil(() => rooms.All(room => room.CharacterEnemies.Count > 0), limit: 5);
        // The list is a copy, so the loop does not break if felled guards leave their rooms'
        // lists. Twice the full health fells a guard in one blow: one with 50 takes 100.
        foreach (var guard in rooms.SelectMany(room => room.CharacterEnemies).ToList())
            guard.GetDamage(new AttackData { Attacker = game.Player, Damage = 2 * guard.HealthSystemBase.MaxHealth });
        // Makes sure that the blows counted, before the heist is played on that footing.
        Assert.All(rooms, room => Assert.True(room.HasRoomCleared));
    }

    static void Armour(IEnumerable<IDamageable> fighters)
    {
        // Assignment runs from right to left: the maximum is raised first and the current health
        // then set to match it.
        foreach (var fighter in fighters)
            fighter.HealthSystemBase.CurrentHealth = fighter.HealthSystemBase.MaxHealth = 1e7f;
    }

    /// <summary>A heist's clock starts as it is built, two seconds before it reports that it has begun.</summary>
    void AssertPlayTime(string ending)
    {
        var played = (lastSentAt[ending] - lastSentAt["heist_start"]).TotalSeconds;
        // Demands exactly one such report with one such parameter, holding a long; another number
        // type would fail the cast.
        var reported = (long)Assert.Single(
            sent.Single(report => report.Name == ending).Parameters, parameter => parameter.Name == "heist_play_time").Value;
        // With 40 seconds between the two reports, about 42 is expected and 41.5 to 43 accepted,
        // which for whole seconds means 42 or 43.
        Assert.InRange(reported, played + 1.5, played + 3);
    }

    /// <summary>
    /// Uses the game's own formatting, so that cells from the grid and cells in the reports are
    /// written alike.
    /// </summary>
    static string Text(Cell cell) => RemoteEventBase.Text(cell);

    /// <summary>
    /// Leaves out the dug tiles, whose number depends on the way taken, and keeps the rest in the
    /// order sent.
    /// </summary>
    List<string> Reported() => [.. sent.Where(report => report.Name != "ground_grid_break").Select(Describe)];

    /// <summary>
    /// Takes the cell out of each dug-tile report, and fails if one carries no grid_pointer or more
    /// than one.
    /// </summary>
    List<string> DugCells() =>
    [
        .. sent.Where(report => report.Name == "ground_grid_break")
            .Select(report => (string)Assert.Single(report.Parameters, parameter => parameter.Name == "grid_pointer").Value),
    ];

    /// <summary>Texts are in quotes and doubles have a d; a vague parameter shows only its kind, as … or #.</summary>
    static string Describe(AnalyticsEvent report) => report.Name + string.Concat(report.Parameters.Select(parameter =>
        (parameter.Value, Vague.Contains(parameter.Name)) switch
        {
            (string, true) => $" {parameter.Name}='…'",
            (string text, false) => $" {parameter.Name}='{text}'",
            (double, true) => $" {parameter.Name}=#d",
            (double number, false) => $" {parameter.Name}={RemoteEventBase.Text(number)}d",
            (_, true) => $" {parameter.Name}=#",
            (var whole, false) => $" {parameter.Name}={(long)whole}",
        }));
}
