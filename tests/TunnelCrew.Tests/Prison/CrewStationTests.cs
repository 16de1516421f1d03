/*
 * Plays through the crew's stations in the prison: the captives' cells, the den, the graveyard and
 * the jeep. A test passes a callback to TestGame.InPrison that sets up progress through static
 * data such as Crew, Heists and Progress, then visits a station and reads or presses the panel
 * that it gets back. Expected prices are worked out from heist rewards or read from CrewRoster, so
 * retuning the rewards does not break the tests. The theories take a row name that picks both the
 * state to set up and the result to expect.
 */
using static TunnelCrew.Content.Prices;

namespace TunnelCrew.Tests;

/// <summary>Hiring, freeing, training and reviving the crew, and what the jeep makes of it.</summary>
public class CrewStationTests
{
    [Fact]
    public void Two_rescues_that_were_paid_for_both_survive_a_restart()
    {
        using var game = TestGame.InPrison(() =>
        {
            Progress.UpTo<UnlockCrewMissionData>(mission => mission.CrewCharacterData == Crew.Fingers);
            Heists.Supermarket.HasCompleted = true;
            Progress.Grant(Coins(1000));
        });
        game.Hire(Crew.Granny);
        // The cast binds before the division, so this is whole-number division: a reward of 100
        // would make the price 33, not 33.3. Only the first hire is checked to the coin; the
        // second just has to go through.
        Assert.Equal(1000 - (int)Heists.Supermarket.MapTotalRewardValue / 3, game.Amount(CurrencyType.Coin));
        game.Hire(Crew.Fingers);

        game.Relaunch();
        // Granny was hired first but Fingers is expected first, because Captives lists them in the
        // order in which their spots are found and not in the order of hiring.
        Assert.Equal([Crew.Fingers, Crew.Granny], Captives(game));
        game.Free(Crew.Fingers);

        game.Relaunch();
        // Freeing one captive must take only him out of the save, so the second restart has to
        // bring back Granny alone.
        Assert.Equal([Crew.Granny], Captives(game));
        game.Free(Crew.Granny);
        Assert.False(game.Prison.SaveCrewController.HasSequenceExist);
    }

    // The captive waits a step back from the walking line, so that the player who comes for him stands before him.
    [Fact]
    public void The_player_who_comes_to_free_a_captive_stands_before_him_and_not_inside_him()
    {
        using var game = TestGame.InPrison(() => Progress.UpTo<SaveCrewMissionData>());
        // Single makes the test fail at once if no spot, or more than one, holds a captive.
        var spot = game.Prison.Entity.FindAllInChildren<SaveCrewHandler>().Single(spot => spot.CharacterAlly is not null);
        // The officers are looked up afresh on every pass, and the loop ends when Find returns
        // null because none is left alive.
        while (spot.Entity.FindAllInChildren<CharacterPolice>().Find(officer => !officer.HasDeath) is { } officer)
            game.Break(officer);

        game.GoTo(Place.Under(spot.CrewTransform.Position));

        var apart = (spot.CharacterAlly!.Transform.Position - game.Player.Transform.Position).Flat().Length();
        Assert.True(apart > 0.7f, $"The player stands {apart} from the captive.");
    }

    [Fact]
    public void Training_costs_a_third_of_the_last_heist_and_then_waits_for_a_later_one()
    {
        var price = (int)Heists.CornerShop.MapTotalRewardValue / 3;
        using var game = TestGame.InPrison(() =>
        {
            Progress.UpTo<UpgradeCrewMissionData>();
            // One coin short of the price, so that the first press must be refused and the single
            // coin granted later makes the sum exact.
            Progress.Grant(Coins(price - 1));
        });
        var row = game.Visit<CrewManagerSubPanelActive>(game.Station(Stations.CrewDen)).Entity.GetInChildren<UICrewUnit>();

        game.Press(row.UpgradeButton);
        Assert.Equal((0, price - 1), (Crew.Knuckles.CharacterLevel, game.Amount(CurrencyType.Coin)));

        Progress.Grant(Coins(1));
        // This has to be read before the press, because the training completes the mission. The
        // coins are then price - price + prize, which is why the prize alone is expected below.
        var prize = game.Mission!.MissionCompletePrizeBundle.Single().CurrencyAmount;
        game.Press(row.UpgradeButton);
        Assert.Equal((1, prize), (Crew.Knuckles.CharacterLevel, game.Amount(CurrencyType.Coin)));
        // The indicators count from one while levels count from zero, so level 1 lights two of
        // them.
        Assert.Equal(2, row.LevelIndicators.Count(pip => pip.IsActive));
        Assert.False(row.UpgradeButton.IsReachable);
        // Entry 2 holds what the step from level 1 to level 2 needs, and its heist is not won yet,
        // so the row names it and the button is out of reach.
        Assert.Equal(Crew.Knuckles.AiLevelStats[2].RequiredHeist!.HeistName, row.StateRequirementTextForUpgrade.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_dead_share_the_price_of_a_defeat_and_rise_for_nothing_when_it_cannot_be_paid(bool canPay)
    {
        // Two members are dead, so each costs half of the defeat's reward. The division comes
        // before the cast, so the fraction is dropped from the share itself.
        var share = (int)(Heists.Supermarket.FailRewardValue / 2);
        // The poor case has one coin less than a single share, so not even one revival could be
        // paid and both are expected to cost 0.
        var coins = canPay ? 2 * share : share - 1;
        using var game = TestGame.InPrison(() =>
        {
            Progress.ReadyFor(Heists.Supermarket);
            Progress.Grant(Coins(coins));
            Crew.Knuckles.HasDeath = Crew.Fingers.HasDeath = true;
        });
        var jeep = game.Visit<HeistProviderSubPanelActive>(game.Station(Stations.Jeep));
        // With both members dead there is nobody to take along, so the jeep hides its button and
        // shows the notice instead.
        Assert.Equal((false, true), (jeep.JoinHeistButton.IsReachable, jeep.Info.IsActive));
        var graveyard = game.Visit<GraveyardSubPanelActive>(game.Station<GroundSegmentGraveyard>());
        var prices = graveyard.Entity.FindAllInChildren<UICrewReviveUnit>()
            .Where(row => row.StateRevive.IsActive)
            .Select(row => row.ReviveCostText.Text);
        // Two entries are expected because just the two dead members have an active revive state;
        // the other rows are filtered out above.
        Assert.Equal([$"{(canPay ? share : 0)}", $"{(canPay ? share : 0)}"], prices);

        game.Revive(Crew.Knuckles);
        game.Revive(Crew.Fingers);

        // The two payments use up 2 * share exactly, while the free revivals leave the purse as it
        // was.
        Assert.Equal(canPay ? 0 : coins, game.Amount(CurrencyType.Coin));
        Assert.Equal(0, CrewRoster.RevivePrice);
        game.JoinHeist();
    }

    /// <summary>
    /// These names are keys for the switches in the test below. A name that they do not list falls
    /// into their default arms, so a new row needs its own arm in both.
    /// </summary>
    public static TheoryData<string> DenRows =>
        ["hire", "hire for nothing", "hire after a heist", "rescue under way", "train", "train after a heist", "at the top"];

    // Doc is hired after the fourth heist and trained after the fifth; Knuckles is hired before any, when a step costs nothing.
    [Theory]
    [MemberData(nameof(DenRows))]
    public void A_row_of_the_den_shows_the_one_thing_that_coins_can_do_for_its_member_now(string row)
    {
        // Knuckles serves the free row because he can be hired with no heist won, whereas Doc
        // needs the fourth.
        var member = row == "hire for nothing" ? Crew.Knuckles : Crew.Doc;
        using var game = TestGame.InPrison(() =>
        {
            Progress.ReadyFor(Heists.ArtGallery);
            // This overrides what ReadyFor has set: all heists are won, except in the free row,
            // where none is. It must run before the two exceptions below, or it would undo them.
            foreach (var heist in Heists.All)
                heist.HasCompleted = row != "hire for nothing";
            (member.HasUnlock, member.CharacterLevel, member.HasSaveStart) = row switch
            {
                "train" or "train after a heist" => (true, 0, false),
                "at the top" => (true, member.AiLevelStats.Count - 1, false),
                "rescue under way" => (false, 0, true),
                _ => (false, 0, false),
            };
            // Index 3 is the fourth heist, the one that Doc's hiring waits for. The later heists
            // stay won, so what blocks the row can only be this one.
            if (row == "hire after a heist")
                Heists.All[3].HasCompleted = false;
            if (row == "train after a heist")
                Heists.All[4].HasCompleted = false;
        });
        // The row is recognised by its picture, so the members' sprites have to differ or Single
        // would throw.
        var unit = game.Visit<CrewManagerSubPanelActive>(game.Station(Stations.CrewDen)).Entity.FindAllInChildren<UICrewUnit>()
            .Single(unit => unit.CrewIcon.Sprite == member.CrewSprite);

        // Picks the state that should be showing, the label to read in it and the text to find
        // there. The label is null for the two states in which no text is checked.
        var (shown, label, text) = row switch
        {
            "hire" => (unit.StateHire, unit.HireCostText, $"{CrewRoster.StepPrice}"),
            "hire for nothing" => (unit.StateHire, unit.HireCostText, "FREE"),
            "hire after a heist" => (unit.StateLessRequireForHire, unit.StateRequirementTextForHire, Heists.All[3].HeistName),
            "rescue under way" => (unit.StateResque, null, null),
            "train" => (unit.StateUpgrade, unit.UpgradeCostText, $"{CrewRoster.StepPrice}"),
            "train after a heist" => (unit.StateLessRequireForUpgrade, unit.StateRequirementTextForUpgrade, Heists.All[4].HeistName),
            _ => (unit.StateMax, null, null),
        };
        Entity[] states =
            [unit.StateHire, unit.StateLessRequireForHire, unit.StateResque, unit.StateUpgrade, unit.StateLessRequireForUpgrade, unit.StateMax];
        // Comparing the whole list of active states with a single entry catches a wrong state as
        // well as a second one left on.
        Assert.Equal([shown], states.Where(state => state.IsActive));
        if (label is not null)
            Assert.Contains(text!, label.Text);
    }

    [Theory]
    [InlineData("not yet freed")]
    [InlineData("fallen")]
    [InlineData("standing")]
    [InlineData("fallen before a heist is won")]
    public void A_row_of_the_graveyard_offers_a_revival_only_to_a_fallen_member_and_at_its_price(string row)
    {
        using var game = TestGame.InPrison(() =>
        {
            // ReadyFor gives a crew and some won heists; the lines after it change just what the
            // row is about.
            Progress.ReadyFor(Heists.ArtGallery);
            Progress.Grant(Coins(1000));
            (Crew.Granny.HasUnlock, Crew.Granny.HasDeath) = (row != "not yet freed", row.StartsWith("fallen", StringComparison.Ordinal));
            if (row == "fallen before a heist is won")
            {
                foreach (var heist in Heists.All)
                    heist.HasCompleted = false;
            }
        });
        var unit = game.Visit<GraveyardSubPanelActive>(game.Station(Stations.Graveyard)).Entity.FindAllInChildren<UICrewReviveUnit>()
            .Single(unit => unit.CrewIcon.Sprite == Crew.Granny.CrewSprite);

        // Both fallen rows land in the default arm, since a revival is offered whether it costs
        // coins or not.
        var shown = row switch { "not yet freed" => unit.StateNotOwned, "standing" => unit.StateAlive, _ => unit.StateRevive };
        Assert.Equal([shown], ((Entity[])[unit.StateNotOwned, unit.StateRevive, unit.StateAlive]).Where(state => state.IsActive));
        if (row == "fallen")
            Assert.Contains($"{CrewRoster.RevivePrice}", unit.ReviveCostText.Text);
        // Only the row without a won heist goes on to press the button; the price of the plain
        // fallen row has been checked above.
        if (row != "fallen before a heist is won")
            return;
        // Funerals are paid from what lost heists bring in, so before the first win they cost nothing.
        game.Press(unit.ReviveButton);
        Assert.Equal((false, 1000), (Crew.Granny.HasDeath, game.Amount(CurrencyType.Coin)));
    }

    // The art gallery was made for the revolver at its first level and a crew of Knuckles and Fingers at level 1 and Granny new.
    [Theory]
    [InlineData("as it was made for", false)]
    [InlineData("trained and armed beyond it", false)]
    [InlineData("a member a level short", true)]
    [InlineData("a member not yet freed", true)]
    [InlineData("the gun not yet made", true)]
    public void The_jeep_warns_of_a_crew_or_gun_below_the_team_that_the_heist_was_made_for_and_of_nothing_more(string team, bool warns)
    {
        using var game = TestGame.InPrison(() =>
        {
            Progress.ReadyFor(Heists.ArtGallery);
            // The row \"as it was made for\" matches no case on purpose: it tests the team just as
            // ReadyFor leaves it.
            switch (team)
            {
                // All three go one level above what the heist was made for: Knuckles from 1 to 2,
                // Granny and the revolver from 0 to 1.
                case "trained and armed beyond it":
                    (Crew.Knuckles.CharacterLevel, Crew.Granny.CharacterLevel, Weapons.Revolver.WeaponUpgradeLevel) = (2, 1, 1);
                    break;
                case "a member a level short":
                    Crew.Fingers.CharacterLevel = 0;
                    break;
                case "a member not yet freed":
                    Crew.Granny.HasUnlock = false;
                    break;
                case "the gun not yet made":
                    Weapons.Revolver.HasUnlocked = false;
                    break;
            }
        });

        var board = game.Visit<HeistProviderSubPanelActive>(game.Station(Stations.Jeep));

        Assert.Equal(Heists.ArtGallery.HeistName, board.HeistName.Text);
        Assert.Equal(warns, board.BeforeYouGoPanel.IsActive);
        // The panel is advice and no barrier, so the button must stay within reach in the warned
        // rows too.
        Assert.True(board.JoinHeistButton.IsReachable);
    }

    [Fact]
    public void With_a_required_member_missing_the_jeep_shows_the_way_to_the_den_and_stays_put()
    {
        using var game = TestGame.InPrison(() =>
        {
            Progress.ReadyFor(Heists.Supermarket);
            (Crew.Knuckles.HasUnlock, Crew.Fingers.HasDeath) = (false, true);
        });
        // Guards the set-up: if the heist stopped requiring Knuckles, his absence would prove
        // nothing here.
        Assert.Contains(Crew.Knuckles, Heists.Supermarket.RequiredCrews);
        // The first visit, with nobody alive, hides the button.
        game.Visit<HeistProviderSubPanelActive>(game.Station(Stations.Jeep));
        // One living member is enough to bring the button back, which leaves the missing Knuckles
        // as the reason for what the second visit shows.
        game.Revive(Crew.Fingers);

        var board = game.Visit<HeistProviderSubPanelActive>(game.Station(Stations.Jeep));
        Assert.Equal((false, true), (board.Info.IsActive, board.BeforeYouGoPanel.IsActive));
        game.Press(board.JoinHeistButton);

        var manager = game.Station<GroundSegmentCrewManagment>().CharacterSegmentNpc!;
        // The press moves the camera to the den's manager and then back to the player, so the two
        // waits must stay in this order.
        game.RunUntil(() => IsCentred(manager), limit: 3);
        game.RunUntil(() => IsCentred(game.Player), limit: 6);
        Assert.IsType<PrisonLevelHolder>(game.Level);
    }

    /// <summary>
    /// Centred means less than 300 screen units from the middle of the safe area. An offset of
    /// (180, 240) is exactly 300 long and does not count.
    /// </summary>
    static bool IsCentred(Component thing) =>
        Vector2.Distance(Camera.Main!.WorldToScreen(thing.Transform.Position).AsVector2(), Screen.SafeArea.Center) < 300;

    /// <summary>
    /// Spots without a captive yield null, which OfType drops. The query is lazy and reads the
    /// level when it is enumerated, so call it again after a relaunch.
    /// </summary>
    static IEnumerable<CrewCharacterData> Captives(TestGame game) =>
        game.Prison.Entity.FindAllInChildren<SaveCrewHandler>()
            .Select(spot => spot.CharacterAlly?.CrewCharacterData)
            .OfType<CrewCharacterData>();
}
