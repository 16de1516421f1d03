/*
 * Plays the prison workshops from order to claim in a simulated game. A test builds a TestGame at
 * a chosen mission, orders at a station's board, lets time run, claims, and then checks the tool
 * or weapon in use, the purse and the state of the station. Where money is no concern, the setup
 * goes through Rich, which moves the progress on and grants Fortune; tests about shortage or
 * change grant their own sums. After a Relaunch the tests look their stations up again, since the
 * ones they held belong to the closed game.
 */
using static TunnelCrew.Content.Prices;

namespace TunnelCrew.Tests;

/// <summary>The smithy, the gun bench and the coin press, through the stick and the buttons on their boards.</summary>
public class WorkshopTests
{
    /// <summary>
    /// Comes on top of whatever the progress already left in the purse, so the tests compare
    /// balances before and after an order and do not count on these sums.
    /// </summary>
    static readonly CurrencyBundle[] Fortune = [Wood(500), Rock(500), Iron(500), Coins(500), Tokens(9)];

    [Fact]
    public void A_tool_is_paid_for_once_takes_its_time_and_ends_up_in_the_hand()
    {
        using var game = AtTheFirstCraft();
        var smithy = game.Station<GroundSegmentToolCrafter>();
        // Price and duration come from the tool's own data, so a change of balance does not break
        // the test.
        var (price, seconds) = (Tools.Trowel.GetResourceBundle(), Tools.Trowel.GetProgressionDuration());
        // With nothing ordered, the board shows no timer, and so no claim.
        game.Run(2);
        Assert.False(smithy.CrafterSegmentCanvasBase!.SubPanelProgressionBase.IsOpen);
        var board = game.Visit<ItemSubPanelActive>(smithy);
        // ToList fixes the balances now. A lazy query would read them again after the purchase,
        // and every difference below would be zero.
        var before = price.Select(entry => game.Amount(entry.CurrencyType)).ToList();

        // Filled again while it is open, as happens a few seconds after a station is dug out.
        smithy.GroundSegmentCanvasBase!.OpenInteractivePanel();
        game.Step();
        // PriceOn lists the text of every resource row under the board, so a refill that added
        // rows to the old ones would make this list longer than the price.
        Assert.Equal(price.Select(entry => $"{entry.CurrencyAmount}"), PriceOn(board));

        game.Press(board.BuyButton);
        // A second tap and one more refill must not charge again: the balances compared below
        // allow for one price.
        Thumb.Tap(board.BuyButton);
        smithy.GroundSegmentCanvasBase.OpenInteractivePanel();
        // RunUntil returns the seconds that passed, which is how the length of the craft is
        // measured, to within a second either way.
        var waited = game.RunUntil(() => ClaimButton(smithy).IsReachable);
        Assert.InRange(waited, seconds - 1, seconds + 1);
        Assert.False(board.BuyButton.IsReachable);
        // Pairs each entry of the price with the balance at the same index in before, so both
        // lists must keep the order of the price.
        Assert.Equal(
            price.Select(entry => entry.CurrencyAmount),
            price.Select((entry, i) => before[i] - game.Amount(entry.CurrencyType)));
        // A finished craft changes nothing in the hand until it is claimed.
        Assert.Same(Tools.Spoon, game.Tool);

        game.Claim(smithy);
        Assert.Same(Tools.Trowel, game.Tool);
        Assert.False(Tools.Spoon.HasSelected);
        // The claim also moves the smithy on to the next tool it will offer.
        Assert.Same(Tools.Crowbar, smithy.TargetDiggingToolData);
    }

    [Fact]
    public void A_craft_goes_on_and_finishes_while_the_game_is_closed()
    {
        // The condition picks the one upgrade mission that aims at the pickaxe, so that the smithy
        // has that tool on offer.
        using var game = TestGame.InPrison(() => Rich<UpgradeToolMissionData>(mission => mission.TargetDiggingTool == Tools.Pickaxe));
        var seconds = Tools.Pickaxe.GetProgressionDuration();
        game.Order(game.Station<GroundSegmentToolCrafter>());
        // Read right after the order, so that the time left can be worked out from the clock after
        // the relaunch, however long the relaunch itself takes.
        var due = game.Platform.Clock.GetUtcNow().AddSeconds(seconds);

        game.Relaunch(secondsAway: 5);
        var smithy = game.Station<GroundSegmentToolCrafter>();
        var job = smithy.CrafterSegmentCanvasBase!.SubPanelProgressionBase;
        Assert.False(job.ProgressionDoneObj.IsActive);
        // The slider shows the share of time still left, not the share done. With 15 of 20 seconds
        // to go it stands at 0.75, and 0.75 * 20 gives the 15 seconds up to due.
        Assert.Equal((due - game.Platform.Clock.GetUtcNow()).TotalSeconds, job.FillSlider.Value * seconds, tolerance: 2);

        // Being away for a whole craft length passes the due time, whatever was left before. The
        // limit of two seconds then shows that the claim is there at once and that no new
        // countdown has begun.
        game.Relaunch(secondsAway: seconds);
        smithy = game.Station<GroundSegmentToolCrafter>();
        game.RunUntil(() => ClaimButton(smithy).Interactable, limit: 2);
        game.Claim(smithy);
        Assert.Same(Tools.Pickaxe, game.Tool);
    }

    /// <summary>
    /// The first record is valid JSON that holds no object; the second breaks off and cannot be
    /// parsed. Both must lead to a claim, or the player would lose what he paid for.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("{ torn in ha")]
    public void A_craft_whose_record_is_lost_counts_as_finished(string record)
    {
        using var game = AtTheFirstCraft();
        game.Order(game.Station<GroundSegmentToolCrafter>());

        // The key has to be the one under which the smithy keeps its craft. With any other key the
        // real record would survive and the test would prove nothing.
        game.Relaunch(arrange: () => Preferences.SetText($"CraftProgression_{Stations.Smithy.SaveKeyPrefix}.CraftProgression", record));
        var smithy = game.Station<GroundSegmentToolCrafter>();
        game.RunUntil(() => ClaimButton(smithy).Interactable, limit: 2);
        game.Claim(smithy);

        Assert.Same(Tools.Trowel, game.Tool);
        // The station must also be free again, not stuck in the craft whose record was lost.
        Assert.True(smithy.CanTakeOrder);
    }

    [Fact]
    public void The_smithy_sells_nothing_after_the_last_tool()
    {
        using var game = TestGame.InPrison(() => Rich<UpgradeToolMissionData>(goal => goal.TargetDiggingTool == Tools.All[^1]));
        var smithy = game.Station<GroundSegmentToolCrafter>();
        game.Order(smithy);
        game.Claim(smithy);

        // Walks off to another floor and back, so that an arrival gets its chance to open the
        // panel. The direct call after it tries the other way in.
        game.GoTo(new Place(GroundPlan.LadderTo(1), Floor: 1));
        game.GoTo(Place.Of(smithy));
        smithy.GroundSegmentCanvasBase!.OpenInteractivePanel();
        game.Run(1);

        Assert.False(smithy.GroundSegmentCanvasBase.InteractivePanel.IsOpen);
        Assert.Equal(StationStatus.SoldOut, smithy.Status);
    }

    [Fact]
    public void The_gun_bench_improves_a_weapon_to_its_limit_and_then_makes_the_next()
    {
        using var game = TestGame.InPrison(() => Rich<UpgradeWeaponMissionData>());
        var bench = game.Station<GroundSegmentWeaponCrafter>();

        // The weapon starts at level 0 and each claim adds one. With four entries in
        // WeaponLevelStats the loop orders three times and ends at level 3, the last index.
        for (var level = 1; level < Weapons.Slingshot.WeaponLevelStats.Count; level++)
        {
            game.Order(bench);
            game.Claim(bench);
            Assert.Equal((level, true), (Weapons.Slingshot.WeaponUpgradeLevel, Weapons.Slingshot.HasSelected));
        }
        // Worked out before the order is paid. Single also demands that the revolver's price has
        // exactly one entry in tokens.
        var tokens = game.Amount(CurrencyType.Token) - Weapons.Revolver.GetResourceBundle().Single(IsTokens).CurrencyAmount;
        game.Order(bench);
        game.Claim(bench);

        // Assert.Single returns its one match, so this checks both that a single weapon is
        // selected and that it is the revolver.
        Assert.Same(Weapons.Revolver, Assert.Single(Weapons.All, weapon => weapon.HasSelected));
        Assert.Equal((0, tokens), (Weapons.Revolver.WeaponUpgradeLevel, game.Amount(CurrencyType.Token)));
    }

    // A craft can end in mid-weld, before the clip reaches the moment that puts the torch out.
    [Fact]
    public void The_gunsmith_puts_his_torch_out_when_a_craft_ends_in_mid_weld()
    {
        using var game = TestGame.InPrison(() => Rich<UpgradeWeaponMissionData>());
        var bench = game.Station<GroundSegmentWeaponCrafter>();
        game.Order(bench);
        var torch = ((WeaponCrafterNPC)bench.CharacterSegmentNpc!).WeldingParticle;
        // Waits until the torch is burning, so that the jump in time below falls into the weld.
        game.RunUntil(() => torch.IsPlaying, limit: 10);

        // The clock jumps by the whole craft while the game is out of focus, and no frame runs in
        // between. The craft is therefore over although the welding clip has not moved on.
        game.World.SetFocus(false);
        ((ManualClock)game.Platform.Clock).Advance(bench.Target!.GetProgressionDuration());
        game.World.SetFocus(true);
        game.RunUntil(() => ClaimButton(bench).Interactable, limit: 2);
        game.Run(3);

        Assert.False(torch.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gun_bench_says_what_stands_in_the_way(bool isGateWon)
    {
        // Filled in by the setup callback, which needs the weapon data; the null is replaced
        // before the test reads it.
        HeistMapData gate = null!;
        using var game = TestGame.InPrison(() =>
        {
            Progress.UpTo<UpgradeWeaponMissionData>();
            // Each case leaves one obstacle. With the heist won there are no tokens for the price;
            // with the heist still open there are nine, so that money is not what blocks the sale.
            Progress.Grant(Coins(500), Tokens(isGateWon ? 0 : 9));
            // At its last level the slingshot has nothing left to improve, which brings the
            // revolver onto the board.
            Weapons.Slingshot.WeaponUpgradeLevel = Weapons.Slingshot.WeaponLevelStats.Count - 1;
            gate = Weapons.Revolver.GetRequiredHeistData()!;
            gate.HasCompleted = isGateWon;
        });
        var bench = game.Station<GroundSegmentWeaponCrafter>();
        var board = game.Visit<ItemSubPanelActive>(bench);

        Assert.Equal(isGateWon ? "Not Enough Resources" : $"COMPLETE {gate.HeistName}", board.ButtonText.Text);
        Assert.Equal(isGateWon, board.GetFromHeist.IsActive);
        Assert.False(board.BuyButton.Interactable);
    }

    // Keepers walk faster than the player, so that nobody who frees one waits for him at an empty station.
    [Fact]
    public void A_freed_smith_is_at_work_before_the_player_who_freed_him_reaches_the_smithy()
    {
        using var game = TestGame.InPrison(() => Rich<SaveNPCMissionData>(mission => mission.TargetNPC == Keepers.Smith));
        var smithy = game.Station(Stations.Smithy);
        game.Free(Keepers.Smith);

        // Nothing runs between the player's arrival and the check, so the smith must be there
        // already.
        game.GoTo(Place.Of(smithy));

        Assert.Equal(StationStatus.Open, smithy.Status);
    }

    // Nothing may keep a freed keeper from his station, not even an officer who stands in his way.
    [Fact]
    public void A_freed_smith_walks_on_through_an_officer_on_his_way()
    {
        using var game = TestGame.InPrison(() => Rich<SaveNPCMissionData>(mission => mission.TargetNPC == Keepers.Smith));
        var smithy = game.Station(Stations.Smithy);
        game.Free(Keepers.Smith);
        var keeper = smithy.Entity.Find<GroundSegmentWorkshop>()!.CharacterSegmentNpc!;
        game.Run(0.3f);
        // Sign gives 1 or -1, the direction from the keeper to the ladder. With the keeper at 10
        // and the ladder at 4 it is -1, and the officer lands at 8.5, right in his path.
        // PlaceOfficer takes an offset from the player, hence the subtraction.
        var way = MathF.Sign(GroundPlan.LadderTo(1) - keeper.Transform.Position.X);
        game.PlaceOfficer(keeper.Transform.Position + new Vector3(way * 1.5f, 0, 0) - game.Player.Transform.Position);

        game.RunUntil(() => smithy.Status == StationStatus.Open, limit: 20);
    }

    [Fact]
    public void A_gunsmith_who_was_still_walking_when_the_game_closed_is_at_work_afterwards()
    {
        using var game = TestGame.InPrison(() => Rich<SaveNPCMissionData>(mission => mission.TargetNPC == Keepers.Gunsmith));
        game.Free(Keepers.Gunsmith);
        // Makes sure that he is still walking when the game closes; otherwise the relaunch would
        // show nothing.
        Assert.Equal(StationStatus.KeeperOnTheWay, game.Station(Stations.GunBench).Status);

        game.Relaunch();
        var bench = game.Station<GroundSegmentWeaponCrafter>();
        // Facing the bench, not the way that everyone faces at the start.
        var keeper = bench.CharacterSegmentNpc!.Transform;
        // Both directions have length one, so a distance near 0 means the same way, while opposite
        // ways would be 2 apart.
        Assert.InRange(Vector3.Distance(keeper.Forward, bench.NpcPosition.Forward), 0, 0.01f);
        game.Order(bench);

        Assert.True(bench.IsCrafting);
        Assert.InRange(Vector3.Distance(keeper.Position, bench.NpcPosition.Position), 0, 0.1f);
    }

    [Fact]
    public void A_player_who_waits_at_the_bench_for_its_freed_keeper_is_offered_it_when_he_gets_there()
    {
        using var game = TestGame.InPrison(() => Rich<SaveNPCMissionData>(mission => mission.TargetNPC == Keepers.Gunsmith));
        game.Free(Keepers.Gunsmith);
        var bench = game.Station<GroundSegmentWeaponCrafter>();
        var board = bench.GroundSegmentCanvasBase!.InteractivePanel;

        // Sooner than anyone could run there, so that the keeper is sure to be the later.
        var place = Place.Of(bench);
        // Floors are counted downwards, so floor 2 lies at minus twice the floor height. The
        // player keeps his own depth.
        game.Player.Transform.Position = new Vector3(place.X, -place.Floor * GroundPlan.FloorHeight, game.Player.Transform.Position.Z);
        game.Run(0.5f);
        // The closed board shows that standing at an unmanned bench is not enough. The player does
        // not move after this, so what opens the board later is the keeper's arrival.
        Assert.Equal((StationStatus.KeeperOnTheWay, false), (game.Station(Stations.GunBench).Status, board.IsOpen));

        game.RunUntil(() => board.IsOpen, limit: 60);
    }

    [Fact]
    public void The_press_turns_the_coins_on_its_slider_into_tokens_even_across_a_restart()
    {
        using var game = TestGame.InPrison(() => Progress.UpTo<UpgradeWeaponMissionData>());
        var cost = SettingsConfiguration.GameSettings.CoinCostEachToken;
        // One coin short of a fifth token. At a cost of 10 that is 49 coins: the slider stops at 4
        // tokens for 40 coins, and an order of 3 leaves 19, which is 2 * 10 - 1.
        Progress.Grant(Coins(5 * cost - 1));
        var board = game.Visit<ConverterSubPanelActive>(game.Station(Stations.CoinPress));

        // Pressed before the slider has been moved, the button must not start a craft.
        game.Press(board.CraftButton);
        Assert.False(game.Station<GroundSegmentConverter>().IsCrafting);
        // Far beyond what the coins can pay for, so the slider has to hold at its maximum.
        game.Slide(board.Slider, 99);
        Assert.Equal(("4", $"{4 * cost}"), (board.TokenCountText.Text, board.CoinCountText.Text));
        game.Slide(board.Slider, 3);
        game.Press(board.CraftButton);
        // The coins go when the order is placed; the tokens come with the claim.
        Assert.Equal((2 * cost - 1, 0), (game.Amount(CurrencyType.Coin), game.Amount(CurrencyType.Token)));

        game.Relaunch();
        game.Claim(game.Station<GroundSegmentConverter>());
        Assert.Equal(3, game.Amount(CurrencyType.Token));
    }

    // The slider is taller than its bar, so that a thumb a little above or below it still catches the knob.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_press_slider_catches_a_drag_a_little_off_its_bar(int side)
    {
        using var game = TestGame.InPrison(() => Progress.UpTo<UpgradeWeaponMissionData>());
        Progress.Grant(Coins(5 * SettingsConfiguration.GameSettings.CoinCostEachToken));
        var slider = game.Visit<ConverterSubPanelActive>(game.Station(Stations.CoinPress)).Slider;
        game.LetGo();
        game.Run(0.5f);

        // The edge of the bar is half its height from the centre, so 0.8 lies outside. On a bar 20
        // pixels high the thumb is 16 pixels off the centre, 6 beyond the edge.
        var off = new Vector2(0, side * 0.8f * slider.Fill!.Rect.ScreenBounds.Height);
        Thumb.Drag(slider.Rect.VisibleBounds.Center + off, slider.PixelOf(slider.Max) + off);
        game.Step();

        Assert.Equal(slider.Max, slider.Value);
    }

    static TestGame AtTheFirstCraft() => TestGame.InPrison(() => Rich<UpgradeToolMissionData>());

    /// <summary>
    /// Without a condition, Progress.UpTo gets null and is asked for the mission type alone. It is
    /// called from the InPrison callback, so that progress and purse are part of the setup.
    /// </summary>
    static void Rich<T>(Func<T, bool>? fits = null) where T : MissionData
    {
        Progress.UpTo(fits);
        Progress.Grant(Fortune);
    }

    static bool IsTokens(CurrencyBundle bundle) => bundle.CurrencyType == CurrencyType.Token;

    static UiButton ClaimButton(GroundSegmentCrafterBase crafter) =>
        crafter.CrafterSegmentCanvasBase!.SubPanelProgressionBase.ClaimButton;

    static IEnumerable<string> PriceOn(ItemSubPanelActive board) =>
        board.Entity.FindAllInChildren<UIResourceUnit>().Select(row => row.CurrencyText.Text);
}
