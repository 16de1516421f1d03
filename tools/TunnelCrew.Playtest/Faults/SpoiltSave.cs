namespace TunnelCrew.Playtest;

/// <summary>A save from the middle of the campaign with nonsense under some of its keys, and whether it can be played.</summary>
public static class SpoiltSave
{
    /// <summary>Long frames keep the thousands of launches short.</summary>
    const float FrameSeconds = Time.LongestFrame;

    /// <summary>Garbage, and then the wrong type for the store and for the text in it.</summary>
    static readonly object[] Nonsense = ["\0{\"§", 7, "[{\"x\":null}]"];

    static readonly object[] ExtremeFlags = ["true", "false"];

    static readonly object[] Extremes =
    [
        "2147483647", "-2147483648", "-3e38", "\"NaN\"", "null", "\"9999-12-31T23:59:59\"",
        """[{"x":2147483647,"y":-2147483648},{"x":0,"y":0},{"x":0,"y":0}]""",
        """{"startTime":"0001-01-01T00:00:00","completeTime":"9999-12-31T23:59:59","itemID":"?"}""",
        """{"startTime":"9999-12-31T23:59:59","completeTime":"0001-01-01T00:00:00","itemID":null}""",
        // Paid crafts of what the smithy has already made, priced as the smithy never could: in no currency, in heist
        // coins, below nothing, dearer than the tool's table, and in two amounts that add up past the largest count;
        // then prices that do not read as one: an amount in words, nothing, a bundle for a list, a word, and an
        // amount past any count.
        .. ((string[])
        [
            """[{"CurrencyType":9,"CurrencyAmount":30}]""",
            """[{"CurrencyType":4,"CurrencyAmount":30}]""",
            """[{"CurrencyType":3,"CurrencyAmount":-500}]""",
            """[{"CurrencyType":3,"CurrencyAmount":85}]""",
            """[{"CurrencyType":3,"CurrencyAmount":2147483647},{"CurrencyType":3,"CurrencyAmount":2147483647}]""",
            """[{"CurrencyType":3,"CurrencyAmount":"12"}]""",
            "[null]",
            """{"CurrencyType":3,"CurrencyAmount":12}""",
            "\"thirty\"",
            """[{"CurrencyType":3,"CurrencyAmount":1e99}]""",
        ]).Select(CraftOfTheLastTool),
    ];

    static DiggingToolData LastTool => Tools.All[^1];

    /// <summary>Every key that the game reads or writes on its round, including those that it has had no cause to save yet.</summary>
    public static IReadOnlyList<string> FindKeys()
    {
        var keys = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var save in (Action[])[WriteSave, () => Progress.UpToMission(Missions.Chain.MissionDatasOrder.Count + 1)])
        {
            var platform = new Platform();
            platform.Preferences.Consulted += key => keys.Add(key);
            using var game = new Playthrough(save, platform) { FrameSeconds = FrameSeconds };
            MakeRound(game);
            keys.UnionWith(platform.Preferences.Keys);
        }
        return [.. keys];
    }

    public static IReadOnlyList<object> ValuesFor(string key) =>
        [.. Nonsense, .. key.Split('.')[^1] is ['H' or 'h', 'a', 's', ..] or ['I', 's', ..] ? ExtremeFlags : Extremes];

    /// <summary>What goes wrong on a save with these values in it; nothing if it can be played.</summary>
    public static string? FindFault(params IReadOnlyList<(string Key, object Value)> spoilt)
    {
        using var game = new Playthrough(WriteSave + Spoil(spoilt)) { FrameSeconds = FrameSeconds };
        try
        {
            MakeRound(game);
            return game.Errors is [var error, ..] ? error : null;
        }
        catch (StuckException stuck)
        {
            return stuck.Message;
        }
    }

    static Action Spoil(IReadOnlyList<(string Key, object Value)> spoilt) => () =>
    {
        foreach (var (key, value) in spoilt)
        {
            if (value is int number)
                Preferences.SetInt(key, number);
            else
                Preferences.SetText(key, (string)value);
        }
    };

    /// <summary>Every station is open, a captive is waiting and the three crafts are under way, so most keys have a say.</summary>
    /// <remarks>
    /// The smithy has made every tool and still holds a paid craft of the last, which it can only refund, so that a price
    /// kept with a craft is read at every launch.
    /// </remarks>
    static void WriteSave()
    {
        Progress.UpTo<SaveCrewMissionData>(mission => mission.CrewCharacterData == Crew.Doc);
        Progress.Grant(Prices.Coins(500), Prices.Tokens(5), Prices.Rock(100), Prices.Iron(100));
        foreach (var tool in Tools.All)
            (tool.HasUnlocked, tool.HasSelected) = (true, tool == LastTool);
        foreach (var station in (GroundSegmentData[])[Stations.Smithy, Stations.GunBench, Stations.CoinPress])
        {
            SaveService.SetData($"CraftProgression_{station.SaveKeyPrefix}.HasProgressionExist", true);
            SaveService.SetData($"CraftProgression_{station.SaveKeyPrefix}.CraftProgression", station == Stations.Smithy
                ? new CraftProgressionHandler(1, LastTool.ID, LastTool.GetResourceBundle())
                : new CraftProgressionHandler(1, ""));
        }
    }

    static string CraftOfTheLastTool(string price) =>
        $$"""{"startTime":"2026-01-01T00:00:00","completeTime":"2026-01-01T00:00:01","itemID":"{{LastTool.ID}}","price":{{price}}}""";

    /// <summary>Walks, presses what every station offers, and then starts a heist and collects its reward.</summary>
    static void MakeRound(Playthrough game)
    {
        game.RunUntilPlayable();
        var solvent = Currencies.All.Where(currency => currency.Currency >= 0).ToList();
        game.Run(1);
        game.FollowTutorial();
        Walk(game, Vector2.UnitX);

        foreach (var station in game.Prison.EnvironmentActivityService.GroundSegmentBases.Where(station => station.HasUnlock).ToList())
        {
            var place = Place.Of(station);
            game.Player.Transform.Position = new Vector3(place.X, GroundPlan.HeightOf(place.Floor), 0);
            game.Run(0.8f);
            if (Place.Of(game.Player).Floor != place.Floor)
                throw game.Stuck($"the player cannot stand at {place}");
            if (station is not GroundSegmentHeistProvider)
                station.Entity.FindAllInChildren<UiButton>().ForEach(button => Thumb.Tap(button));
            game.Step();
        }

        game.SkipToHeist();
        Walk(game, Vector2.UnitY);
        game.Heist.CompleteLevel(isFail: false);
        game.Step();
        if (solvent.Find(currency => currency.Currency < 0) is { } overdrawn)
            throw game.Stuck($"the {overdrawn.CurrencyName} purse has gone to {overdrawn.Currency}");
    }

    static void Walk(Playthrough game, Vector2 push)
    {
        var start = game.Player.Transform.Position.Flat();
        game.Keep(() => game.Push(push), () => Vector3.Distance(start, game.Player.Transform.Position.Flat()) > 0.5f,
            what: "the player to walk");
        game.LetGo();
        if (game.Player.AttackSystemBase.ActiveWeapon is null)
            throw game.Stuck("the player's hands are empty");
    }
}
