/*
 * Checks the authored missions, gear, crew, heists and ground against one another. Some tests read
 * just the static tables, while others open a prison or a heist with TestGame to inspect what is
 * built from them. The two tests that walk the whole Chain call Progress.Finish after judging each
 * mission, so that a mission meets the state left by those before it. IsOpen states what each kind
 * of mission needs at that moment, and Total adds up one currency for the price checks.
 */
namespace TunnelCrew.Tests;

/// <summary>What must hold of the authored data for the game to be played to its end.</summary>
public sealed class ContentCheckTests
{
    /// <summary>
    /// A tool that costs 40 of a currency needs ground holding at least 60 of it.
    /// </summary>
    const float Margin = 1.5f;

    static IReadOnlyList<MissionData> Chain => Missions.Chain.MissionDatasOrder;

    /// <summary>
    /// Sidearms are not in here, which keeps them out of the price and craft checks; the id and
    /// sound tests append them.
    /// </summary>
    static IEnumerable<WeaponBaseData> Gear => [.. Tools.All, .. Weapons.All];

    /// <summary>
    /// Numbers start at one, so the heist test subtracts one to index Heists.All.
    /// </summary>
    public static TheoryData<int> HeistNumbers => [.. Enumerable.Range(1, Heists.All.Count)];

    [Fact]
    public void Everything_that_is_saved_has_an_id_of_its_own()
    {
        // One array for all kinds, so that an id shared by, say, a mission and a weapon is caught
        // as well.
        string[] ids =
        [
            .. Chain.Select(mission => mission.MissionID),
            .. Gear.Concat(Artwork.In<WeaponBaseData>(typeof(Sidearms))).Select(item => item.ID),
            .. Crew.All.Select(member => member.Id),
            .. Heists.All.Select(heist => heist.Id),
            .. Artwork.In<NonCombatNpcData>(typeof(Keepers)).Select(keeper => keeper.Id),
            .. Artwork.In<GroundSegmentData>(typeof(Stations)).Select(station => station.Id),
            .. PrisonProps.All.Select(prop => prop.Data).OfType<SavedBreakablePropData>().Select(prop => prop.Id),
            PrisonScene.CorridorGuardId,
        ];

        // Parsing rejects whatever is not a Guid, and makes two spellings of one id that differ in
        // letter case equal.
        Assert.Distinct(ids.Select(Guid.Parse));
    }

    [Fact]
    public void Every_mission_is_of_a_kind_in_use_and_has_one_marker_in_the_prison()
    {
        using var game = TestGame.InPrison();
        var markers = Stage.FindAll<MissionObject>();

        // Compares whole sets: a value added to the enum without a mission that uses it fails
        // here.
        Assert.Equal(Enum.GetValues<MissionTypes>(), Chain.Select(mission => mission.MissionTypes).Distinct().Order());
        Assert.All(Chain, mission =>
        {
            // Single fails on a missing marker as well as on a second one for the same object.
            var marker = Assert.Single(markers, marker => marker.ReleatedMissionObjectData == mission.MissionObjectData);
            // Applies to destroy missions alone: their target must take damage and carry the saved
            // kind of prop data, the kind that has an Id.
            Assert.True(mission is not DestroyDamageableMissionData
                || marker.Entity.Find<IDamageable>() is { BaseObjectData: SavedBreakablePropData });
            // Holds in both directions: a heist mission must be at heist level, and no other
            // mission may be.
            Assert.Equal(mission is CompleteHeistMissionData, mission.MissionLevelType == LevelType.HeistLevel);
            // A pin above the ceiling would seem to stand on the floor above.
            Assert.InRange(marker.IndicatorTarget.Transform.Position.Y - marker.CamFocusTransform.Position.Y, 0.5f, GroundPlan.FloorHeight - 0.5f);
        });
    }

    [Fact]
    public void Every_icon_paints_something()
    {
        Sprite?[] icons =
        [
            .. Chain.Select(mission => mission.MissionSprite),
            .. Gear.Select(item => item.ShopIcon),
            .. Crew.All.Select(member => member.CrewSprite),
            .. Currencies.All.Select(currency => currency.UiSprite),
        ];

        // A missing icon yields null, which Assert.True rejects. Otherwise one pixel other than
        // zero is enough.
        Assert.All(icons.Distinct(), icon => Assert.True(icon?.Picture.Pixels.ContainsAnyExcept(0u)));
    }

    [Fact]
    public void Every_sound_that_the_rules_ask_for_is_there()
    {
        // Efforts and Steps hold several keys each, so they are spread into the list beside the
        // single ones.
        string[] keys = [.. Artwork.In<string>(typeof(SfxKeyContainer)), .. SfxKeyContainer.Efforts, .. SfxKeyContainer.Steps];

        // Fails both when a key has no entry and when its entry has no clip.
        Assert.All(keys, key => Assert.NotNull(Sounds.Container.GetSfxData(key)?.SfxClip));
        Assert.All(Gear.Concat(Artwork.In<WeaponBaseData>(typeof(Sidearms))), item => Assert.NotNull(item.SfxData.SfxClip));
    }

    [Fact]
    public void Every_template_that_the_data_names_can_be_built_and_every_heist_played()
    {
        using var game = TestGame.InPrison();
        var root = DataBaseManager.ItemContainer;

        Assert.Equal(Crew.All, root.CharacterContainer.CrewDatas);
        Assert.All(Enum.GetValues<GroundSegmentsType>(), type => Assert.NotNull(root.SegmentContainer.GetGroundSegment(type)));
        // Goes from the type to its indicator and back to the type, so two currencies with swapped
        // indicators fail, as does one without data.
        Assert.All(Enum.GetValues<CurrencyType>(), type => Assert.Equal(
            type, game.Service<CurrencyService>().GetCurrencyData(type)?.ResourceIndicator.Prototype.CurrencyType));
        Assert.All(Gear, item => Assert.NotNull(game.Player.CharacterCustomization.GetWeapon(item)));
        // FindFault gives null for a map in which it finds nothing wrong.
        Assert.All(Heists.All, heist => Assert.Null(HeistMapCheck.FindFault(heist, root.CharacterContainer)));
    }

    [Fact]
    public void Every_hardness_has_its_tool_which_breaks_it_in_two_to_four_hits()
    {
        // The hardnesses in the ground must be exactly 0 to 9, with no gap and none beyond.
        Assert.Equal(Enumerable.Range(0, 10), GroundPlan.Tiles.Select(tile => tile.Hardness).Distinct().Order());
        Assert.All(Ground.Kinds, kind =>
        {
            // Tool and ground are matched on an equal quality index, though a better tool may dig
            // the same ground; First throws if a hardness has no tool of its own.
            var tool = Tools.All.First(tool => tool.WeaponQualityIndex == kind.PropQualityIndex);
            // Rounded up, as a partly used blow is still a blow: health 50 against damage 20 gives
            // 2.5, so 3 hits. Damage is taken at level 0.
            Assert.InRange(MathF.Ceiling(kind.Health / tool.GetDamageByLevel(0)), 2, 4);
        });
        // Each tool is swung a little faster than the last.
        Assert.All(Tools.All.Zip(Tools.All.Skip(1)), pair => Assert.True(pair.Second.WeaponFireRate > pair.First.WeaponFireRate));
    }

    [Fact]
    public void The_ground_that_each_tool_opens_up_holds_half_as_much_again_as_the_next_one_costs()
    {
        using var game = TestGame.InPrison();
        // Carried over from tool to tool, so that a tile is credited just to the first tool that
        // can dig it.
        List<GroundGrid> dug = [];

        foreach (var (tool, next) in Tools.All.Zip(Tools.All.Skip(1)))
        {
            var opened = game.DiggableTiles(tool).Except(dug).ToList();
            dug.AddRange(opened);
            // Wood is left out, so a price in wood is not held against the ground.
            foreach (var (currency, price) in next.GetResourceBundle().Where(part => part.CurrencyType != CurrencyType.Wood))
            {
                var held = Total(opened.SelectMany(tile => tile.BreakablePropData.CurrencyBundle), currency);
                Assert.True(held >= Margin * price, $"The {tool.Name} opens up {held} {currency}; the {next.Name} costs {price}.");
            }
        }
    }

    [Fact]
    public void Tools_and_weapons_never_compete_for_a_currency_and_the_opening_missions_pay_for_the_first_tool()
    {
        // Tools.All[0] is passed over, so this is the price of the first step to another tool; the
        // prizes of the missions before the first tool upgrade must cover it.
        var firstPrice = Tools.All[1].WeaponLevelStats[0].UpgradeResourceBundle;
        var opening = Chain.TakeWhile(mission => mission is not UpgradeToolMissionData)
            .SelectMany(mission => mission.MissionCompletePrizeBundle);

        Assert.All(firstPrice, part => Assert.True(Total(opening, part.CurrencyType) >= part.CurrencyAmount, $"Short of {part}"));
        // Skips the first two tools, whose prices may use other currencies. PaidIn sorts by enum
        // value, so the expected currencies must be listed in that order.
        Assert.Equal([CurrencyType.Iron, CurrencyType.Rock], PaidIn(Tools.All.Skip(2)));
        Assert.Equal([CurrencyType.Coin, CurrencyType.Token], PaidIn(Weapons.All));

        static IEnumerable<CurrencyType> PaidIn(IEnumerable<WeaponBaseData> items) => items.SelectMany(item => item.WeaponLevelStats)
            .SelectMany(step => step.UpgradeResourceBundle).Select(part => part.CurrencyType).Distinct().Order();
    }

    [Fact]
    public void Amounts_stay_few_enough_to_fly_and_crafts_short_enough_to_wait_for()
    {
        // Sums over all currencies of a bundle: 1 iron and 4 rock make 5, which is within bounds.
        Assert.All(Ground.Kinds, kind => Assert.InRange(kind.CurrencyBundle.Sum(part => part.CurrencyAmount), 1, 6));
        Assert.All(Chain, mission => Assert.InRange(mission.MissionCompletePrizeBundle.Sum(part => part.CurrencyAmount), 1, 60));
        Assert.All(Heists.All, heist => Assert.InRange(heist.MapTotalRewardValue, 60, 900));
        // Gear that is unlocked from the start has its first step skipped, since nobody has to
        // wait for it.
        Assert.All(Gear.SelectMany(item => item.WeaponLevelStats.Skip(item.HasDefaultUnlocked ? 1 : 0)),
            step => Assert.InRange(step.RequiredTime, 5, 90));
    }

    // Everyone who fights the team on a heist, the police that the last piece of loot calls in as well, strikes or fires a
    // little slower than the weapon's own pace, at which it would go in the player's hands. A team that turns up without a
    // member is hit harder than the map's share for the team that it expects, though not overwhelmingly so.
    [Theory]
    [MemberData(nameof(HeistNumbers))]
    public void Opponents_guns_fall_a_little_short_of_the_players_and_hit_a_team_below_the_reference_harder(int number)
    {
        var map = Heists.All[number - 1];
        using var game = TestGame.InHeist(number, () => Crew.Knuckles.HasDeath = true);
        // Has to come before the opponents are gathered, because the count below includes the
        // police that it calls in.
        game.Heist.AllHeistObjectCollected();
        var (share, _) = map.GetEnemyDifficultyDataEachEnemy();
        var guns = Stage.FindAll<CharacterEnemy>().Select(opponent => opponent.AttackSystemBase.ActiveWeapon).ToList();

        // With 3 chunks of 4 enemies and 5 police, 17 guns are expected. It also keeps the check
        // below from passing on an empty list.
        Assert.Equal(map.ChunkCount * map.EachChunkEnemyCount + map.EndGamePoliceCount, guns.Count);
        Assert.All(guns, gun =>
        {
            // The stat holds the values this opponent fights with, the data the weapon's own.
            // Damage 6 at rate 2 makes 12, which against a share of 10 gives 1.2 and passes.
            var (stat, data) = (gun!.WeaponStat, gun.WeaponBaseData);
            Assert.InRange(stat.WeaponFireRate / data.WeaponFireRate, 0.5f, 0.9f);
            Assert.InRange(stat.WeaponDamage * stat.WeaponFireRate / share, 1.1f, 1.5f);
        });
    }

    [Fact]
    public void No_mission_needs_what_only_a_later_one_brings()
    {
        using var game = TestGame.InPrison();
        // ToDictionary throws if two markers stand for the same mission object.
        var markers = Stage.FindAll<MissionObject>().ToDictionary(marker => marker.ReleatedMissionObjectData);

        // The save moves on mission by mission, under a prison that stays as it was before the first blow.
        foreach (var mission in Chain)
        {
            // Looked up anew for each mission, as finishing the one before may have put a better
            // tool in hand. Single also demands that exactly one is selected.
            var tool = Tools.All.Single(tool => tool.HasSelected);
            var marker = markers[mission.MissionObjectData!];
            // A marker without a breakable prop counts as hardness 0, which leaves reach as the
            // deciding condition.
            var hardness = marker.Entity.Find<BreakableProp>()?.BreakablePropData.PropQualityIndex ?? 0;
            var isInReach = game.CanReach(Place.Of(marker), tool) && hardness <= tool.WeaponQualityIndex;
            Assert.True(isInReach, $"\"{mission.MissionDescription}\" is out of reach of the {tool.Name}.");
            Assert.True(IsOpen(mission), $"\"{mission.MissionDescription}\" comes before what it needs.");
            // Must follow the checks, or a mission could supply what it needs itself.
            Progress.Finish(mission);
        }
    }

    [Fact]
    public void The_missions_before_a_heist_put_its_reference_team_together()
    {
        using var game = TestGame.InPrison();

        foreach (var mission in Chain)
        {
            // The heist stands on both sides so that a failure names it; the powers alone decide.
            // They are compared before the mission is finished, with the team as it would set out.
            if (mission is CompleteHeistMissionData { HeistMapData: var heist })
                Assert.Equal((heist, heist.GetCrewTotalPower()), (heist, HeistDifficultyConfiguration.GetPlayerCurrentPowers()));
            Progress.Finish(mission);
        }
    }

    /// <summary>
    /// Judges a mission by the state of the save at the time of the call, so the earlier missions
    /// must be finished and this one must not. For a training, a member at level 1 with a
    /// RequiredCount of 2 is checked against the gate of AiLevelStats[3], the level to be reached.
    /// For a weapon, the gates of all steps of the weapons before it count, together with that of
    /// its own first step. Kinds not listed need nothing beyond the reach that the caller checks.
    /// </summary>
    static bool IsOpen(MissionData mission) => mission switch
    {
        SaveNPCMissionData { TargetNPC: var keeper } =>
            Database.Root.SegmentContainer.GetGroundSegment(keeper.ReleatedSegmentType)!.Prototype.GroundSegmentData.HasUnlocked,
        UpgradeToolMissionData { TargetDiggingTool: var tool } =>
            Keepers.Smith.HasSaved && Database.Root.WeaponContainer.GetNextLockedToolData() == tool,
        // The press is what turns coins, which never run out, into the tokens that a weapon may cost.
        UpgradeWeaponMissionData { TargetWeaponBaseData: var weapon } =>
            Keepers.Gunsmith.HasSaved && Stations.CoinPress.HasUnlocked && Weapons.All.TakeWhile(earlier => earlier != weapon)
                .SelectMany(earlier => earlier.WeaponLevelStats).Append(weapon.WeaponLevelStats[0])
                .All(step => IsWon(step.RequiredHeist)),
        ProduceProductMissionData => Stations.CoinPress.HasUnlocked && Stations.Jeep.HasUnlocked,
        UnlockCrewMissionData { CrewCharacterData: var member } =>
            Stations.CrewDen.HasUnlocked && IsWon(member.AiLevelStats[0].RequiredHeist),
        SaveCrewMissionData { CrewCharacterData: var member } => member.HasSaveStart,
        UpgradeCrewMissionData { CrewCharacterData: var member } =>
            member.HasUnlock && IsWon(member.AiLevelStats[member.CharacterLevel + mission.RequiredCount].RequiredHeist),
        // A crew that falls on its very first job must be able to get up again.
        UnlockHeistProviderMissionData => Stations.Graveyard.HasUnlocked,
        CompleteHeistMissionData { HeistMapData: var heist } =>
            Stations.Jeep.HasUnlocked && heist.HasSelected && heist.RequiredCrews.All(member => member.HasUnlock),
        _ => true,
    };

    /// <summary>
    /// No gate means that no heist is asked for, which counts as won.
    /// </summary>
    static bool IsWon(HeistMapData? gate) => gate?.HasCompleted ?? true;

    /// <summary>
    /// Repeated entries add up: 3 iron, 2 rock and 4 iron hold 7 iron. A currency that does not
    /// occur gives 0.
    /// </summary>
    static int Total(IEnumerable<CurrencyBundle> bundles, CurrencyType currency) =>
        bundles.Where(part => part.CurrencyType == currency).Sum(part => part.CurrencyAmount);
}
