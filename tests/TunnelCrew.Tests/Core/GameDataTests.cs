/*
 * Covers the saved progress of currencies, weapons, crew, stations and heists, and the rules for
 * prices and levels built on it. Tests make bare data objects, change them through their own
 * methods and read the results from the preferences, the events or the reported analytics. Data
 * objects can outlive a session, so the first test carries the same ones from one launch into the
 * next. Levels count from zero, and a table's last level ends the upgrades.
 */
namespace TunnelCrew.Tests;

public sealed class GameDataTests
{
    [Fact]
    public void Progress_is_saved_under_its_keys_and_comes_back_from_the_disk_without_the_old_subscribers()
    {
        using var folder = new TemporaryFolder();
        var (coins, gun, crew) = (BareData.Currency(CurrencyType.Coin, 5), BareData.Gun("g"), BareData.Crew("c"));
        var (keeper, station, heist) = (BareData.Keeper("k"), BareData.Station("s"), BareData.Heist("h"));
        var heard = 0;
        // The bench is disposed before the disk it writes to, and both are gone before the folder
        // is opened again.
        using (var disk = DataFolder.Open(folder.Path))
        using (var bench = new ServiceBench(assets: WithHeists(heist), platform: disk.Platform))
        {
            coins.OnCurrencyUpdate += _ => heard++;
            gun.OnUpgrade += () => heard++;
            crew.OnUnlock += () => heard++;
            crew.OnStartSaveSequence += () => heard++;
            keeper.OnCharacterSaved += () => heard++;
            station.OnUnlock += () => heard++;
            heist.OnCompleteHeist += () => heard++;
            Progress();
            // Seven handlers and seven calls: the two calls in Progress that pass false leave no
            // room for an extra event.
            Assert.Equal(7, heard);
            bench.World.World.Quit();
        }

        using var reopened = DataFolder.Open(folder.Path);
        using var relaunched = new ServiceBench(assets: WithHeists(heist), platform: reopened.Platform);
        // The whole list of keys is compared, so a renamed, missing or additional key fails.
        // Renaming one would cut existing saves off from their data.
        Assert.Equal(
            [
                "CoinAmount.Currency=6",
                "CrewDatac.CharacterLevel=1", "CrewDatac.HasDeath=true", "CrewDatac.HasSaveStart=true", "CrewDatac.HasUnlock=true",
                "GroundSegments.HasActivate=true", "GroundSegments.HasInteractable=true", "GroundSegments.HasUnlocked=true",
                "HeistMapDatah.HasCompleted=true", "HeistMapDatah.HasSelected=false", "HeistMapDatah.HasUnlocked=true",
                "ItemDatag.HasSelected=true", "ItemDatag.HasUnlocked=true", "ItemDatag.WeaponUpgradeLevel=1",
                "SegmentNPCk.HasSaved=true",
            ],
            reopened.Platform.Preferences.Keys.Order(StringComparer.Ordinal).Select(key => $"{key}={Preferences.GetText(key)}"));
        // Read before progress is made again: 5 coins to start with plus 1, and the weapon and
        // crew figures of their second level.
        Assert.Equal((6, 60f, 70f), (coins.Currency, gun.WeaponDPS, crew.CrewHealth));
        Progress();
        // The same objects change again in the new session, yet the count stays at seven, so the
        // handlers of the first session are no longer attached.
        Assert.Equal(7, heard);

        void Progress()
        {
            coins.AddCurrency(1);
            gun.SetUnlockAndSelect();
            gun.UpgradeWeapon();
            crew.SetSaveSequence(false);
            crew.SetSaveSequence(true);
            crew.UnlockCrew();
            crew.UpgradeCrew();
            crew.SetDeathData(true);
            keeper.SavedCharacter();
            station.SetUnlock(false);
            station.SetUnlock(true);
            station.SetActivate(true);
            station.SetAsInteractable();
            heist.SetCompleted();
        }
    }

    [Fact]
    public void A_price_is_affordable_only_as_a_whole_and_each_bundle_is_announced()
    {
        var (coins, wood) = (BareData.Currency(CurrencyType.Coin, 10), BareData.Currency(CurrencyType.Wood, 4));
        using var bench = new ServiceBench(new GameSettings { Currencies = [coins, wood] });
        var purse = bench.World.Spawn(new CurrencyService());
        List<int> announced = [];
        coins.OnCurrencyUpdate += announced.Add;

        // There are 4 wood, so 5 fails the whole price even though the coins suffice. An exact
        // match is enough, and an empty price is affordable.
        Assert.False(purse.CurrencyHasEnough([new(CurrencyType.Coin, 10), new(CurrencyType.Wood, 5)]));
        Assert.True(purse.CurrencyHasEnough([new(CurrencyType.Coin, 10), new(CurrencyType.Wood, 4)]));
        Assert.True(purse.CurrencyHasEnough([]));
        // Spending does not check the balance: 10 - 7 = 3, then 3 - 10 = -7, each announced.
        // Callers ask CurrencyHasEnough first if the amount must not go below zero.
        purse.SpendCurrencies([new(CurrencyType.Coin, 7), new(CurrencyType.Coin, 10)]);
        // Setting the amount directly is not announced, which is why only three values are
        // expected.
        coins.Currency = int.MaxValue - 1;
        purse.AddCurrency([new(CurrencyType.Coin, 5)]);

        Assert.Equal([3, -7, int.MaxValue], announced);
        Assert.Same(wood, purse.GetCurrencyData("Wood"));
        Assert.Null(purse.GetCurrencyData(CurrencyType.Token));
    }

    [Fact]
    public void A_weapon_is_bought_step_by_step_to_its_last_level_before_the_next_is_offered()
    {
        using var bench = new ServiceBench();
        var (pistol, rifle) = (BareData.Gun("pistol"), BareData.Gun("rifle", levels: 1));
        var rack = new WeaponContainer { Weapons = [pistol, rifle] };
        List<string> bought = [];

        // The rack returns null once every weapon is at its last level; the count of 9 only stops
        // a rack that would go on offering.
        while (rack.GetNextLockedWeaponData() is { } next && bought.Count < 9)
        {
            bought.Add($"{next.ShopKey} {next.GetResourceBundle()[0].CurrencyAmount} {next.GetProgressionDuration()}");
            if (next.HasUnlocked)
                next.UpgradeWeapon();
            else
                next.SetUnlockAndSelect();
        }
        // One upgrade beyond the last level, which must leave the saved level at 2.
        pistol.UpgradeWeapon();

        Assert.Equal(["pistol 1 1", "pistol 2 2", "pistol 3 3", "rifle 1 1"], bought);
        Assert.Equal("2", Preferences.GetText("ItemDatapistol.WeaponUpgradeLevel"));
        Assert.Equal((60f, 0.25f, 300f), (pistol.WeaponDamage, pistol.CritChance, pistol.CharacterHealth));
        // One report for each weapon, although the pistol took three steps.
        Assert.Equal(["weapon_upgrade pistol", "weapon_upgrade rifle"], bench.Reported);
    }

    [Fact]
    public void A_crew_member_is_hired_trained_to_the_last_level_and_revived_and_each_step_is_reported()
    {
        using var bench = new ServiceBench();
        AILevelStats Level(int price) => new() { UpgradeCost = [new(CurrencyType.Coin, price)], Health = 50, DPSParameters = 10 };
        var crew = BareData.Crew("Moe", Level(1), Level(2), Level(3));
        List<int> prices = [crew.GetResourceBundle()[0].CurrencyAmount];

        crew.UnlockCrew();
        // Two trainings reach the last level; the third must change nothing and report nothing.
        for (var i = 0; i < 3; i++)
        {
            prices.Add(crew.GetResourceBundle()[0].CurrencyAmount);
            crew.UpgradeCrew();
        }
        crew.SetDeathData(true);
        crew.ReviveCrew();

        // Hiring costs the first level's price, each training the next level's, and the last level is the price shown once trained out.
        Assert.Equal([1, 2, 3, 3], prices);
        Assert.Equal((false, 2), (crew.HasDeath, crew.CharacterLevel));
        // Hiring is reported as level 0, the two trainings as 1 and 2.
        Assert.Equal(["crew_member_upgrade Moe 0", "crew_member_upgrade Moe 1", "crew_member_upgrade Moe 2", "crew_revive Moe"], bench.Reported);
    }

    [Theory]
    [InlineData(99, 90, 20)]
    [InlineData(-1, 30, 10)]
    public void A_saved_level_outside_the_table_is_held_to_it(int saved, float gunDps, float crewDps)
    {
        using var world = new TestWorld();
        var (gun, crew) = (BareData.Gun("g"), BareData.Crew("c"));
        // 99 reads as the last level and -1 as the first, so a save from a longer table still
        // gives usable figures.
        gun.WeaponUpgradeLevel = crew.CharacterLevel = saved;
        Assert.Equal((gunDps, crewDps), (gun.WeaponDPS, crew.DPSParameters));
    }

    [Fact]
    public void Each_won_heist_selects_the_next_and_the_last_stays_on_offer()
    {
        HeistMapData[] heists = [BareData.Heist("Shop", isFirst: true), BareData.Heist("Museum"), BareData.Heist("Bank")];
        using var world = new TestWorld(assets: WithHeists(heists));
        List<string> steps = [];

        for (var i = 0; i < 4; i++)
        {
            var next = DataBaseManager.ItemContainer.HeistMapDataContainer.GetNextHeistMapData();
            // Asking for the next heist is what selects it, so the selection is read after the
            // call. SingleOrDefault throws if two are selected at once.
            steps.Add($"{next.Name}/{heists.SingleOrDefault(heist => heist.HasSelected)?.Name}");
            next.SetCompleted();
        }

        // Completing a heist clears its selection. With all three won, the last is still returned
        // but no longer selected.
        Assert.Equal(["Shop/Shop", "Museum/Museum", "Bank/Bank", "Bank/"], steps);
        Assert.Contains("Bank        HEIST COMPLKETED", world.Logged());
    }

    [Fact]
    public void The_reference_team_s_power_is_shared_out_among_a_heist_s_enemies()
    {
        var heist = BareData.Heist("h");
        heist.HeistSeedDifficultyData = new()
        {
            AllyDatas = [new(BareData.Crew("a"), 0), new(BareData.Crew("b"), 1)],
            PlayerWeaponData = new(BareData.Gun("g"), 0),
            DpsScaleFactor = 1.5f,
            HealthScaleFactor = 3,
        };

        // Damage adds up to 10 + 20 + 30 = 60 from the first crew member at level 0, the second at
        // level 1 and the gun at level 0; health is summed over the same three.
        Assert.Equal((60f, 220f), heist.GetCrewTotalPower());
        // The totals are scaled and then divided by the heist's six enemies: 60 * 1.5 / 6 = 15 and
        // 220 * 3 / 6 = 110.
        Assert.Equal((15f, 110f), heist.GetEnemyDifficultyDataEachEnemy());
    }

    /// <summary>
    /// The container holds the very heist objects passed in, so a test can watch its own instances
    /// change.
    /// </summary>
    static AssetRegistry WithHeists(params HeistMapData[] heists) =>
        new AssetRegistry().Add("DATA_BASE", () => new ItemContainer { HeistMapDataContainer = new() { HeistMapDatas = heists } });
}
