/*
 * The story's missions are laid out here as one ordered list, each made in three steps from the
 * inside out. A helper such as Craft or Rob creates the kind of goal and sets its target, At adds
 * the place to point at, the icon and the camera flag, and Mission adds the id, the text and the
 * prize. The order carries meaning: a station is dug out before a mission needs it, and a crew
 * member is hired, then freed, then trained. Moving an entry can ask the player for something that
 * is not yet within reach.
 */
using static TunnelCrew.Content.Prices;

namespace TunnelCrew.Content;

/// <summary>The chain that leads from the first stool to the last gate.</summary>
public static class Missions
{
    // The graveyard comes before the jeep: a crew that falls on the very first heist must be able to get up again.
    public static readonly MissionDataOrderList Chain = new()
    {
        Name = "Missions",
        MissionDatasOrder =
        [
            // Out of the cell
            Mission("701cb4c8-ecc9-4e0a-b03f-277f23b7d4e7", "Smash the stool",
                Smash(Markers.Stool, Icons.Stool), Wood(3), Coins(5)),
            Mission("2456e3b2-4966-4e56-96b4-41866b5dd7a1", "Raid the locker",
                Smash(Markers.Locker, Icons.Locker), Wood(3), Coins(5)),
            Mission("b04ffc3d-a0a6-4eeb-a1b1-ba6cc727c686", "Spoon through the cell door",
                Smash(Markers.CellDoor, Icons.CellDoor), Wood(2), Rock(4)),
            Mission("3e3cdfd3-698b-4f5d-9527-cf09dab92b99", "Get past the guard to the crate",
                Smash(Markers.Crate, Icons.Crate), Rock(8), Coins(5)),
            Mission("609c0dda-2c72-4233-8e40-0dd83dabcf9f", "Climb down and dig out the smithy",
                DigOut(Stations.Smithy, Markers.Smithy, Icons.Anvil), Coins(5)),
            Mission("f26665a2-43f2-473d-b29a-a59f07042269", "Free the smith from your cell",
                Free(Keepers.Smith, Portraits.Of(Costumes.ToolSmith)), Coins(5)),
            Mission("b2a19750-779d-4cc9-9883-eda166318687", "Craft a trowel at the smithy",
                Craft(Tools.Trowel), Coins(5)),

            // The first job
            Mission("737fdfa1-355f-4432-9111-2033e01a9821", "Dig out the crew den",
                DigOut(Stations.CrewDen, Markers.CrewDen, Crew.Knuckles.CrewSprite), Coins(5)),
            Mission("b65946fb-dbe8-4759-8c79-2382f2e5ea78", "Hire Knuckles at the den",
                Hire(Crew.Knuckles), Coins(5)),
            Mission("e60b165b-3029-49b6-9cf5-eda1bbeca6be", "Spring Knuckles from the yard",
                Free(Crew.Knuckles), Coins(10)),
            Mission("203eb4d6-3e46-4bfa-ab6f-aff72ae1fef7", "Pay your respects at the graveyard",
                OpenGraveyard(), Coins(5)),
            Mission("dba04019-ef96-4687-94de-1bca8988e2bf", "Hot-wire the jeep",
                StartJeep(), Coins(5)),
            Mission("5d9d54a3-cb8f-4ba8-b6c2-2b7f00bd0119", "Rob the corner shop",
                Rob(Heists.CornerShop, Icons.Till), Coins(20)),
            Mission("ec9f2b95-63b9-4b3c-9a73-a81119ca9fee", "Craft a crowbar",
                Craft(Tools.Crowbar), Coins(10)),
            Mission("8484adc7-0f99-4b1c-be30-e28f842a74aa", "Dig out the gun bench",
                DigOut(Stations.GunBench, Markers.GunBench, Icons.Revolver), Coins(10)),
            Mission("09f9b34d-9ef7-45a6-ba34-a6fff294fcf0", "Free the gunsmith from your cell",
                Free(Keepers.Gunsmith, Portraits.Of(Costumes.Welder)), Coins(10)),
            Mission("e54693d9-454d-4d90-9cd7-b98f32d6edc6", "Train Knuckles at the den",
                Train(Crew.Knuckles), Coins(10)),
            Mission("664faa8c-cfeb-44e0-8b3d-3a46d482bbcc", "Hire Fingers",
                Hire(Crew.Fingers), Coins(10)),
            Mission("bb4221d6-ea73-4b98-b1bb-585e0f97a38f", "Spring Fingers from the yard",
                Free(Crew.Fingers), Coins(15)),
            Mission("232ceaa9-030c-4dd4-84d9-2a447fa2017f", "Clean out the supermarket",
                Rob(Heists.Supermarket, Icons.SweetCrate), Coins(25)),

            // A taste for art
            Mission("f15ccf56-88f2-4d83-81f7-23db3a764aa7", "Craft a shovel",
                Craft(Tools.Shovel), Coins(15)),
            Mission("d7e67cad-872d-4c0a-adf6-063eaa58bd01", "Dig out the coin press",
                DigOut(Stations.CoinPress, Markers.CoinPress, Icons.CoinPress), Coins(20)),
            Mission("fa949417-bbee-4ba5-888f-662a4417dda4", "Press coins into a token",
                PressTokens(), Coins(20)),
            Mission("2d3115de-c7ec-4fee-bfd9-b7778c31ce76", "Upgrade your way to the revolver",
                Arm(Weapons.Revolver), Coins(20)),
            Mission("72c42061-427e-41ec-98c6-70e891d17d55", "Train Fingers",
                Train(Crew.Fingers), Coins(15)),
            Mission("dbce07fb-b621-4fd9-8667-fffed70ee979", "Hire Granny Boom",
                Hire(Crew.Granny), Coins(15)),
            Mission("19f8035f-58ae-4c30-acf4-e77de6eea51e", "Spring Granny Boom",
                Free(Crew.Granny), Coins(20)),
            Mission("7934568b-f159-4abc-9914-91c3b1e91dbf", "Redecorate the art gallery",
                Rob(Heists.ArtGallery, Icons.Painting), Coins(30), Tokens(1)),
            Mission("a22b6be2-fa9c-457f-8b0a-285111aaf980", "Craft a pickaxe",
                Craft(Tools.Pickaxe), Coins(25)),
            Mission("0335a3c2-d87c-4008-a546-813a4340a10e", "Upgrade your way to the nail gun",
                Arm(Weapons.Nailgun), Coins(25)),
            Mission("a2a40263-8cd4-4a66-bcb1-415dd07bfc9d", "Train Knuckles again",
                Train(Crew.Knuckles), Coins(25)),
            Mission("9c97bb2a-f418-4a13-bb41-49ccbb33e24c", "Train Granny Boom",
                Train(Crew.Granny), Coins(25)),
            Mission("316bec2e-5391-4e7d-8c34-f880c6f70e86", "Borrow from the museum",
                Rob(Heists.Museum, Icons.Vase), Coins(40), Tokens(1)),

            // The house always loses
            Mission("1d811ed9-eaa4-4907-bf37-5d40f2d90e81", "Craft a sledgehammer",
                Craft(Tools.Sledgehammer), Coins(30)),
            Mission("c23bd7c0-6e73-4f5f-8a1d-795683af9e0f", "Crack the stash on floor six",
                Smash(Markers.Stash, Icons.Safe), Coins(30)),
            Mission("0cecd124-2615-474c-ad27-ff40b4a4cc7d", "Upgrade your way to the shotgun",
                Arm(Weapons.Shotgun), Coins(30)),
            Mission("8c4824a3-a525-404d-9cb1-992f9747e51f", "Train Fingers again",
                Train(Crew.Fingers), Coins(30)),
            Mission("9779bae5-12f0-4e41-9f59-12e618da37d6", "Hire Doc",
                Hire(Crew.Doc), Coins(30)),
            Mission("49d3e566-6749-49ff-bbf3-66cda4b2a970", "Spring Doc from the yard",
                Free(Crew.Doc), Coins(30)),
            Mission("6a6a2cfd-f098-4cc0-887c-ab1650247db5", "Cash out the card club",
                Rob(Heists.CardClub, Icons.ChipStack), Coins(50), Tokens(1)),
            Mission("ebb9eecd-2a77-4f05-bdd0-6652896367f9", "Craft a mattock",
                Craft(Tools.Mattock), Coins(40)),
            Mission("7b7e0ee1-f68a-465b-bd92-6a086985d766", "Upgrade your way to the tommy gun",
                Arm(Weapons.TommyGun), Coins(40)),
            Mission("68fb8919-84de-4de3-9167-96e2d2fbbbb4", "Teach Knuckles to count",
                Train(Crew.Knuckles), Coins(40)),
            Mission("16632464-cceb-4445-ae5f-322ebc10247f", "Give Granny a shorter fuse",
                Train(Crew.Granny), Coins(40)),
            Mission("49643eee-6960-4ab4-b06c-06e358ccb262", "Train Doc",
                Train(Crew.Doc), Coins(40)),
            Mission("c1709241-dfce-4a60-b580-8b153d0a3be8", "Break the bank at the casino",
                Rob(Heists.Casino, Icons.SlotTrophy), Coins(55), Tokens(1)),

            // The big one
            Mission("ae006c2c-4e52-48d5-abb5-81f8788d26ff", "Craft the golden pick",
                Craft(Tools.GoldenPick), Coins(50)),
            Mission("298a3877-cb39-414b-b24e-56824533a370", "Limber up Fingers",
                Train(Crew.Fingers), Coins(50)),
            Mission("5848b6c7-87d8-41c5-bfe5-8f9c68a3590f", "Hire the Duchess",
                Hire(Crew.Duchess), Coins(50)),
            Mission("3a2dc06d-98ed-4d21-be5f-97899692d199", "Spring the Duchess",
                Free(Crew.Duchess), Coins(50)),
            Mission("feeff5e5-ee37-4b31-be6e-fbb2ec27fbf3", "Craft a jackhammer",
                Craft(Tools.Jackhammer), Coins(50)),
            Mission("639103aa-f53d-4cad-a549-9c4d3ef6e614", "Make a withdrawal at the bank",
                Rob(Heists.SavingsBank, Icons.MoneyBag), Coins(55), Tokens(2)),
            Mission("1294a56f-f05c-4d76-baea-56a6ece38f47", "Upgrade your way to the bazooka",
                Arm(Weapons.Bazooka), Coins(60)),
            Mission("d566c6bb-37b2-497c-b732-889b27cde69e", "Make Knuckles a legend",
                Train(Crew.Knuckles), Coins(60)),
            Mission("26403276-27f0-4552-86e0-e5d1aee56fa0", "Train the Duchess",
                Train(Crew.Duchess), Coins(60)),
            Mission("7d981787-75c4-4b69-b099-c9fc1266d6bc", "Craft the power drill",
                Craft(Tools.PowerDrill), Coins(60)),
            Mission("010216e1-278c-4040-be5d-b250138e9587", "Empty the gold reserve",
                Rob(Heists.GoldReserve, Icons.GoldBars), Coins(55), Tokens(2)),
            Mission("d454dabb-4ec5-48b4-8773-8dcf11aa2167", "Break the sewer gate. Be free!",
                Smash(Markers.SewerGate, Icons.SewerGate), Coins(60)),
        ],
    };

    /// <summary>
    /// Writes into the goal it is given rather than making a copy, so every entry needs a goal of
    /// its own; one shared by two entries would end up with the later id, text and prize. The
    /// helpers see to that by creating a new object on each call. The prize takes any number of
    /// bundles: Coins(30), Tokens(1) becomes an array of two.
    /// </summary>
    static MissionData Mission(string id, string description, MissionData goal, params CurrencyBundle[] prize)
    {
        (goal.MissionID, goal.MissionDescription, goal.MissionCompletePrizeBundle) = (id, description, prize);
        // The same object that came in, so the call can stand directly in the list.
        return goal;
    }

    /// <summary>
    /// Sets what all kinds of goal have in common. Several missions may share a marker, as those at
    /// the smithy do, since the goal only refers to it. The flag is false unless a helper asks for
    /// it.
    /// </summary>
    static MissionData At(this MissionData goal, MissionObjectData marker, Sprite? icon, bool showTheWay = false)
    {
        (goal.MissionObjectData, goal.MissionSprite, goal.HasOtoFocus) = (marker, icon, showTheWay);
        // The result is typed as the base class, so a helper has to set the fields of its own kind
        // of goal in the initializer, before it calls this.
        return goal;
    }

    /// <summary>
    /// The goal names no prop, only a marker, so the link to the furniture is the same marker
    /// object on an entry in PrisonProps. The camera flag is set for the stash and the sewer gate,
    /// which stand on floors 6 and 10; the stool, locker, cell door and crate are on the surface
    /// and go without.
    /// </summary>
    static MissionData Smash(MissionObjectData prop, Sprite icon) =>
        new DestroyDamageableMissionData().At(prop, icon, showTheWay: prop == Markers.Stash || prop == Markers.SewerGate);

    /// <summary>
    /// The one helper that sets the camera flag every time: its stations lie underground, among the
    /// letters of GroundPlan. The smithy's S cells, for example, are on floor 1. The marker has to
    /// be passed along with the station, as nothing here derives one from the other.
    /// </summary>
    static MissionData DigOut(GroundSegmentData station, MissionObjectData marker, Sprite? icon) =>
        new UnlockGroundSegmentMissionData { TargetGroundSegment = station }.At(marker, icon, showTheWay: true);

    /// <summary>
    /// The graveyard stands on the surface and has its own kind of goal, so DigOut does not fit it.
    /// The camera flag stays false.
    /// </summary>
    static MissionData OpenGraveyard() =>
        new UnlockGraveyardMissionData { TargetGroundSegment = Stations.Graveyard }.At(Markers.Graveyard, Icons.Headstone);

    /// <summary>
    /// Shares its marker with Rob, so the mission to start the jeep and the heists after it point
    /// at the same spot and differ in their icons.
    /// </summary>
    static MissionData StartJeep() =>
        new UnlockHeistProviderMissionData { TargetGroundSegment = Stations.Jeep }.At(Markers.Jeep, Icons.Jeep);

    /// <summary>
    /// For the keepers of stations, who wait in the player's cell, so the marker is fixed. The
    /// caller passes a portrait as the icon. The type of the first argument decides between this
    /// and the overload for crew members.
    /// </summary>
    static MissionData Free(NonCombatNpcData keeper, Sprite icon) => new SaveNPCMissionData { TargetNPC = keeper }.At(Markers.Cell, icon);

    /// <summary>
    /// Needs nothing but the tool, which brings its own icon; the place is the smithy for every
    /// tool.
    /// </summary>
    static MissionData Craft(DiggingToolData tool) =>
        new UpgradeToolMissionData { TargetDiggingTool = tool }.At(Markers.Smithy, tool.ShopIcon);

    /// <summary>
    /// The same pattern as Craft, at the gun bench. The chain has the bench dug out and the
    /// gunsmith freed before the first of these.
    /// </summary>
    static MissionData Arm(WeaponBaseData weapon) =>
        new UpgradeWeaponMissionData { TargetWeaponBaseData = weapon }.At(Markers.GunBench, weapon.ShopIcon);

    /// <summary>
    /// Names the station but no amount, so how many tokens it takes is left to the default of the
    /// goal's class.
    /// </summary>
    static MissionData PressTokens() =>
        new ProduceProductMissionData { GroundSegmentData = Stations.CoinPress }.At(Markers.CoinPress, Icons.Token);

    /// <summary>
    /// Points at the den, where the hiring is done. In the chain it comes before Free for the same
    /// member.
    /// </summary>
    static MissionData Hire(CrewCharacterData member) =>
        new UnlockCrewMissionData { CrewCharacterData = member }.At(Markers.CrewDen, member.CrewSprite);

    /// <summary>
    /// A member's place in Crew.All picks the holding spot, so that list must run in the same order
    /// as PrisonMap.HoldingSpots and be no longer than its five entries. The third member has index
    /// 2, which gives "Holding spot 3" at x 17.4. A member missing from Crew.All gives index -1,
    /// and the lookup throws while Chain is being built.
    /// </summary>
    static MissionData Free(CrewCharacterData member) =>
        new SaveCrewMissionData { CrewCharacterData = member }
            .At(Markers.HoldingSpots[Crew.All.ToList().IndexOf(member)], member.CrewSprite);

    /// <summary>
    /// Holds the member but no level to reach. Knuckles is trained four times in the chain, by four
    /// separate goals that differ only in id, text and prize.
    /// </summary>
    static MissionData Train(CrewCharacterData member) =>
        new UpgradeCrewMissionData { CrewCharacterData = member }.At(Markers.CrewDen, member.CrewSprite);

    /// <summary>
    /// The only helper that sets MissionLevelType, because this goal is met in a heist and not in
    /// the prison. The marker is still the jeep, from which the player sets out. The caller chooses
    /// the icon, such as the till for the corner shop.
    /// </summary>
    static MissionData Rob(HeistMapData heist, Sprite icon) =>
        new CompleteHeistMissionData { HeistMapData = heist, MissionLevelType = LevelType.HeistLevel }.At(Markers.Jeep, icon);
}
