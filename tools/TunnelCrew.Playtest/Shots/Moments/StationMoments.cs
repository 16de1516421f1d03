/*
 * Leads a player through the states of each station and takes a picture of every step. Played
 * wraps each script: it starts the game with the arranged progress, sits through the cutaway, and
 * hands the script a snap callback that names the picture. Craft and AwaitCraft hold the part from
 * offer to claim that several stations share; their callers put a number before the names. Each
 * script changes the game as it goes, so its steps cannot be reordered freely.
 */
using static TunnelCrew.Content.Prices;

namespace TunnelCrew.Playtest;

/// <summary>Every station with each face of its board, and a rescue, as the player comes upon them.</summary>
static class StationMoments
{
    public static IReadOnlyList<Moment> All { get; } =
    [
        Played("station-smithy", () => Progress.UpTo<UnlockGroundSegmentMissionData>(), Smithy),
        Played("station-gun-bench", () => Progress.UpTo<UpgradeWeaponMissionData>(), GunBench),
        Played("station-coin-press", () => Progress.UpTo<ProduceProductMissionData>(), CoinPress),
        Played("station-crew-den", () => Progress.UpTo<UnlockCrewMissionData>(), CrewDen),
        Played("station-full-crew", () => Progress.UpTo<UpgradeToolMissionData>(IsLastTool), FullCrew),
        Played("station-yard", () => Progress.UpTo<UnlockGraveyardMissionData>(), Yard),
    ];

    /// <summary>
    /// The game lives only as long as the script runs, and is disposed of when play returns.
    /// </summary>
    static Moment Played(string name, Action arrange, Action<Playthrough, Action<string>> play) => new(name, shoot =>
    {
        using var game = Shoot.Play(arrange);
        game.RunUntilPlayable();
        game.WatchCutaway();
        play(game, detail =>
        {
            // Every picture is preceded by 0.7 of play, so a script can snap right after an action
            // and still show its outcome settled.
            game.Run(0.7f);
            shoot.Snap(detail);
        });
    });

    static void Smithy(Playthrough game, Action<string> snap)
    {
        var smithy = game.Station<GroundSegmentToolCrafter>();
        game.GoTo(Beside(smithy, 3.6f));
        snap("1-buried");
        game.Unlock(smithy);
        snap("2-unlocked");
        game.Run(4);
        snap("3-no-keeper");
        game.GoTo(new Place(PrisonMap.Spawn + 1));
        snap("4-keeper-waiting");
        game.Free(Keepers.Smith);
        game.GoTo(Beside(smithy, 2.2f));
        game.RunUntil(() => smithy.HasActivate);
        snap("5-passive");
        // Emptying the wood makes the offer unaffordable whatever the arrangement left. The grant
        // below then pays for the order in Craft.
        Currencies.Wood.SetCurrency(0);
        game.Visit<ItemSubPanelActive>(smithy);
        snap("6-too-dear");
        Progress.Grant(Wood(8), Rock(12));
        // Names are joined here, so the step b-working is saved as 7-b-working.
        Craft(game, smithy, detail => snap($"7-{detail}"));
    }

    static void GunBench(Playthrough game, Action<string> snap)
    {
        var bench = game.Station<GroundSegmentWeaponCrafter>();
        Progress.Grant(Coins(400));
        game.GoTo(Beside(bench, 2.2f));
        snap("1-passive");
        Craft(game, bench, detail => snap($"2-{detail}"));
        // Craft has already ordered and claimed one upgrade; this second round moves the board on
        // to the next offer, for which only coins, and no tokens, were granted.
        game.Order(bench);
        game.Claim(bench);
        game.Visit<ItemSubPanelActive>(bench);
        game.Run(2);
        snap("3-no-token");
        // The heist's completed flag is cleared in place, and the board is visited again so that
        // it shows the gated face. This comes last because the earlier faces need the flag as it
        // was.
        Heists.Supermarket.HasCompleted = false;
        game.Visit<ItemSubPanelActive>(bench);
        snap("4-gated");
    }

    static void CoinPress(Playthrough game, Action<string> snap)
    {
        var press = game.Station<GroundSegmentConverter>();
        Progress.Grant(Coins(130));
        game.GoTo(Beside(press, -2.2f));
        snap("1-passive");
        var board = game.Visit<ConverterSubPanelActive>(press);
        game.Slide(board.Slider, 2);
        snap("2-offer");
        game.Press(board.CraftButton);
        AwaitCraft(game, press, detail => snap($"3-{detail}"));
    }

    static void CrewDen(Playthrough game, Action<string> snap)
    {
        var den = game.Station(Stations.CrewDen);
        game.GoTo(Beside(den, -2.2f));
        snap("1-passive");
        game.Visit<CrewManagerSubPanelActive>(den);
        snap("2-hiring");
        game.Hire(Crew.Knuckles);
        snap("3-hired");
        game.Run(2);
        snap("4-rescue-shown");
        // This is one unit further out than the officers' distance, on the low X side of the first
        // holding spot.
        game.GoTo(new Place(PrisonMap.HoldingSpots[0] - PrisonMap.OfficerDistance - 1));
        snap("5-rescue-fight");
        var spot = game.Prison.Entity.GetInChildren<SaveCrewHandler>();
        // The officers are broken first, so that the walk to the captive is not held up by the
        // fight.
        spot.Entity.FindAllInChildren<CharacterPolice>().ForEach(officer => game.Break(officer));
        // The remaining time counts down from MaxDuration, so with a maximum of 3 the walk ends
        // just under 2.97. The freeing has then begun but is far from done, and LetGo stops the
        // player for the picture; Free completes it.
        game.HeadFor(Place.Of(spot), () => spot.CharacterAlly!.CurrentSaveDuration < spot.CharacterAlly.MaxDuration * 0.99f);
        game.LetGo();
        snap("6-rescue-freeing");
        game.Free(Crew.Knuckles);
        snap("7-rescued");
    }

    static void FullCrew(Playthrough game, Action<string> snap)
    {
        Progress.Grant(Coins(200), Rock(99), Iron(99));
        // Both deaths are set before either board is visited, so the graveyard and the den show
        // the same losses.
        Crew.Fingers.HasDeath = Crew.Doc.HasDeath = true;
        game.Visit<GraveyardSubPanelActive>(game.Station(Stations.Graveyard));
        snap("1-graveyard");
        game.Visit<CrewManagerSubPanelActive>(game.Station(Stations.CrewDen));
        snap("2-den");
        var smithy = game.Station<GroundSegmentToolCrafter>();
        // The arranged progress stops at the mission for the last tool, so claiming this order
        // leaves the smithy with nothing more to sell.
        game.Order(smithy);
        game.Claim(smithy);
        game.Run(3);
        snap("3-sold-out");
    }

    static void Yard(Playthrough game, Action<string> snap)
    {
        var (graveyard, jeep) = (game.Station<GroundSegmentGraveyard>(), game.Station<GroundSegmentHeistProvider>());
        game.GoTo(Beside(jeep, 2.2f));
        snap("1-locked");
        game.GoTo(Place.Of(graveyard));
        game.Run(1);
        snap("2-opening");
        game.Unlock(graveyard);
        game.Run(4);
        snap("3-graveyard");
        game.Unlock(jeep);
        game.Run(4);
        snap("4-jeep");
        game.GoTo(Beside(jeep, 2.2f));
        snap("5-passive");
        // A death in the crew gives the no-crew face. Knuckles is revived before the next step, so
        // that the last picture shows weakness and not a missing crew.
        Crew.Knuckles.HasDeath = true;
        game.Visit<HeistProviderSubPanelActive>(jeep);
        snap("6-no-crew");
        game.Revive(Crew.Knuckles);
        Heists.CornerShop.SetCompleted();
        game.Relaunch();
        // The station is looked up again because the relaunch has replaced the level that the jeep
        // variable came from.
        game.Visit<HeistProviderSubPanelActive>(game.Station(Stations.Jeep));
        snap("7-too-weak");
    }

    /// <summary>
    /// Needs the price to be in hand already, as the order is placed right after the offer is
    /// pictured.
    /// </summary>
    static void Craft(Playthrough game, GroundSegmentWorkshop workshop, Action<string> snap)
    {
        game.Visit<ItemSubPanelActive>(workshop);
        snap("a-offer");
        game.Order(workshop);
        AwaitCraft(game, workshop, snap);
    }

    /// <summary>
    /// Expects the order to be placed. It waits until the claim button can be reached, not for a
    /// fixed time, so crafts of any length work. The cutaway is watched only after the claim.
    /// </summary>
    static void AwaitCraft(Playthrough game, GroundSegmentCrafterBase crafter, Action<string> snap)
    {
        game.Run(1.5f);
        snap("b-working");
        game.RunUntil(() => crafter.CrafterSegmentCanvasBase!.SubPanelProgressionBase.ClaimButton.IsReachable);
        snap("c-ready");
        game.Claim(crafter);
        snap("d-claimed");
        game.Run(2);
        game.WatchCutaway();
        game.Run(2);
        snap("e-after");
    }

    /// <summary>
    /// The last entry of Tools.All decides, so a tool added at the end moves the mission this looks
    /// for.
    /// </summary>
    static bool IsLastTool(UpgradeToolMissionData mission) => mission.TargetDiggingTool == Tools.All[^1];

    /// <summary>
    /// Only X changes, so the place keeps the station's floor: 2.2 is to its right and -2.2 to its
    /// left.
    /// </summary>
    static Place Beside(GroundSegmentBase station, float offset) => Place.Of(station) with { X = Place.Of(station).X + offset };
}
