/*
 * Puts the game's texts into the labels that show them and fails if a label overflows or lacks a
 * glyph. Some tests sweep labels as they stand, others feed every name, line or level into a given
 * label or panel, and the last plays from start to finish and samples what appears. All of them
 * end in the AssertFits overload that takes a single label, so the rule for what fits is kept in
 * one place.
 */
namespace TunnelCrew.Tests;

/// <summary>Every word that the game can show fits where it is put, in letters that the font has.</summary>
public sealed class LabelTests
{
    [Fact]
    public void Every_label_fits_as_authored_even_those_that_are_hidden()
    {
        using var game = TestGame.InPrison();
        // Popups are created on demand, so each is made here to bring its labels into the sweep.
        foreach (var popup in Popups.All)
            popup.Create();
        var labels = Stage.FindAll<UiCanvas>()
            .SelectMany(canvas => canvas.Entity.FindAllInChildren<UiLabel>(includeInactive: true)).ToList();
        // These two words show that the sweep found labels it should; on an empty list the check
        // below would pass.
        Assert.Contains(labels, label => label.Text == "START");
        Assert.Contains(labels, label => label.Text == "REVIVE");
        Assert.All(labels, AssertFits);
    }

    [Fact]
    public void Every_line_of_talk_fits_its_bubble()
    {
        using var game = TestGame.InPrison();
        game.Run(1);
        var bubble = game.Panel<InGamePanel>()!.ObjectsInfoPanel.GetSpeechBubble();
        var chatter = Stage.FindAll<UselessCharacter>().SelectMany(inmate => inmate.SpeechData.Speeches).ToList();
        // Each pair holds one line for either actor, and both go through the same bubble as the
        // inmates' chatter.
        var banter = RescueTalk.All.SelectMany(talk => talk.Dialogues).SelectMany(pair => new[] { pair.ActorA, pair.ActorB });
        Assert.NotEmpty(chatter);
        foreach (var line in chatter.Concat(banter))
        {
            bubble.SetSpeech(game.Player.Transform, line, closeTime: 3);
            // Measured right after the text is set, with no frame in between.
            AssertFits(bubble.SpeechText);
        }
    }

    [Fact]
    public void Every_tool_and_weapon_fits_its_offer_and_its_popup_at_every_level()
    {
        using var game = TestGame.InPrison(() => Progress.UpTo<UpgradeWeaponMissionData>());
        var popups = game.Service<PopupService>();
        var smithy = game.Visit<ToolCrafterSubPanelActive>(game.Station(Stations.Smithy));
        foreach (var tool in Tools.All)
        {
            smithy.SetPanel(tool);
            // Tools are named at level 1 only, whereas the weapons below go through all their
            // levels.
            smithy.Entity.GetInChildren<OfferName>().Show(tool, level: 1);
            AssertFits(smithy.Entity);
            var popup = popups.Create<CraftToolPopup>()!;
            popup.SetPopupData(tool, tool);
            AssertFits(popup.Entity);
            // Picks the one sign built on BreakableNeedLvIndicator and fails if there is none or
            // more than one. Create returns a more general type, hence the cast.
            var refusal = FloatingIndicators.All.Single(sign => sign.Prototype is BreakableNeedLvIndicator).Create();
            ((BreakableNeedLvIndicator)refusal).SetData(tool, Vector3.Zero);
            AssertFits(refusal.Entity);
            // Removed before the next tool, so that popups do not pile up over the smithy.
            popup.Entity.Destroy();
        }

        game.Step();
        var bench = game.Visit<WeaponCrafterSubPanelActive>(game.Station(Stations.GunBench));
        foreach (var weapon in Weapons.All)
        {
            for (var level = 0; level < weapon.WeaponLevelStats.Count; level++)
            {
                // SetPanel is given only the weapon, so the level must be on it beforehand.
                weapon.WeaponUpgradeLevel = level;
                bench.SetPanel(weapon);
                // Levels are stored from 0 but named from 1: a weapon with three entries runs
                // through 0 to 2 and is shown as 1 to 3.
                bench.Entity.GetInChildren<OfferName>().Show(weapon, level + 1);
                AssertFits(bench.Entity);
                var popup = popups.Create<UpgradeWeaponPopup>()!;
                // The step from level 0 to the current one pairs the first stats with each later
                // set; at level 0 both sides are the same.
                popup.SetPopupDataWithLevel(new(0, weapon), new(level, weapon));
                AssertFits(popup.Entity);
            }
        }
    }

    [Fact]
    public void Every_heist_and_station_fits_wherever_it_is_named()
    {
        using var game = TestGame.InPrison(() => Progress.UpTo<UpgradeWeaponMissionData>());
        var jeep = game.Visit<HeistProviderSubPanelActive>(game.Station(Stations.Jeep));
        var bench = game.Visit<WeaponCrafterSubPanelActive>(game.Station(Stations.GunBench));
        var row = game.Visit<CrewManagerSubPanelActive>(game.Station(Stations.CrewDen)).Entity.GetInChildren<UICrewUnit>();
        foreach (var name in Heists.All.Select(heist => heist.HeistName))
        {
            // The names are written straight into the labels, so a heist is tested even in places
            // where the current progress would not show it.
            AssertFits(jeep.HeistName, name);
            AssertFits(bench.ButtonText, $"COMPLETE {name}");
            AssertFits(row.StateRequirementTextForHire, name);
            AssertFits(row.StateRequirementTextForUpgrade, name);
        }

        var popup = game.Service<PopupService>().Create<UnlockSegmentPopup>()!;
        foreach (var station in game.Prison.EnvironmentActivityService.GroundSegmentBases)
        {
            popup.SetPopupData(station, $"{station.GroundSegmentData.SegmentName}\nUNLOCKED");
            AssertFits(popup.UnlockedText);
            // Inactive signs count too, and a station must have exactly one.
            var sign = Assert.Single(station.Entity.FindAllInChildren<StationSign>(includeInactive: true));
            // The wording depends on the status and on whether the player stands on the pad, so
            // each combination is tried; a status added to the enum is covered without a change
            // here.
            foreach (var status in Enum.GetValues<StationStatus>())
            {
                AssertFits(sign.Words, sign.WordsFor(status, isPlayerOnPad: false));
                AssertFits(sign.Words, sign.WordsFor(status, isPlayerOnPad: true));
            }
        }
    }

    /// <summary>Pleas, clocks, prices, damage and results are worded by the rules, so they are read as they come up.</summary>
    [Fact]
    public void Everything_that_shows_from_the_first_minute_to_the_last_fits()
    {
        // Thirty frames make one second of play, which the sampling below relies on.
        using var game = new TestGame { FrameSeconds = 1 / 30f };
        var (player, frames) = (new SensiblePlayer(game, new Logbook(game, TextWriter.Null)), 0);
        HashSet<string> read = [];
        game.Stepped += () =>
        {
            // Checks the first frame and then every fifteenth, which is twice per second of play.
            // Looking at all labels in each frame would multiply the work of a whole playthrough.
            if (frames++ % 15 != 0)
                return;
            foreach (var label in Stage.FindAll<UiLabel>())
            {
                AssertFits(label);
                read.Add(label.Text);
            }
        };
        game.RunUntilPlayable();
        // Each Act lets the player do its next bit, and the handler above runs as frames go by.
        // The loop ends when no mission is left.
        while (game.Mission is not null)
            player.Act();

        // These texts come up only in play, so finding them shows that the sampling caught speech
        // and clocks. The first argument is the set that must be contained in the second.
        Assert.Superset(new HashSet<string> { "Hey, I’m your weapon guy!", "Thanks for saving me!", "1m : 0s" }, read);
    }

    /// <summary>
    /// Includes inactive labels, so parts of a panel that are hidden at present must fit as well.
    /// </summary>
    static void AssertFits(Entity root) => Assert.All(root.FindAllInChildren<UiLabel>(includeInactive: true), AssertFits);

    static void AssertFits(UiLabel label, string text)
    {
        // The text stays on the label afterwards, so callers should not rely on what it said
        // before.
        label.Text = text;
        AssertFits(label);
    }

    static void AssertFits(UiLabel label)
    {
        // Overflow is a matter of the label's area, a missing glyph one of its font; the message
        // gives the text and the size for both.
        if (label.Overflows || label.LacksGlyph)
            Assert.Fail($"\"{label.Text}\" does not fit {label.Rect.Area.Size} or cannot be spelt.");
    }
}
