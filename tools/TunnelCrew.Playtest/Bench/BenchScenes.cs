namespace TunnelCrew.Playtest;

/// <summary>The stretches of the game that are measured, each on a save of its own that is really written to disk.</summary>
sealed class BenchScenes(GameWindow window) : IDisposable
{
    const float DigSeconds = 30;
    const float TripSeconds = 12;

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("tunnel-crew-bench");
    int launches;

    static HeistMapData LastHeist => Heists.All[^1];

    /// <summary>The fastest tool in untouched ground, with every station open around it: the most tiles, loot and numbers.</summary>
    public Cost BusiestDig() => Play(WithDrillAndWholeGround, window, game =>
    {
        game.GoTo(new Place(GroundPlan.LadderTo(3), Floor: 3));
        var end = game.Seconds + DigSeconds;
        return game.Measure(() => game.HeadFor(new Place(GroundPlan.SpanOf(7).Right - 1, Floor: 7), () => game.Seconds >= end));
    });

    /// <summary>From the alarm of the last heist to its last officer.</summary>
    public Cost PoliceFight() => Play(() => Progress.ReadyFor(LastHeist), window, game => PlayLastHeist(game).Police);

    /// <summary>The last heist without drawing, with so many times its enemies and police, each weaker in proportion.</summary>
    public (Cost Rooms, Cost Police) Crowd(int times) => Play(() => WithMoreEnemies(times), null, PlayLastHeist);

    /// <summary>
    /// Goes to a heist and back again and again, and takes stock after the trips named. Odd trips are won, to the last officer,
    /// and even ones lost by a fall, so that what either way home leaves behind adds up; a census after an even trip
    /// compares like with like.
    /// </summary>
    public List<Census> Trips(params int[] countAfter) => Play(() => Progress.ReadyFor(LastHeist), window, game =>
    {
        List<Census> counts = [];
        for (var trip = 1; trip <= countAfter.Max(); trip++)
        {
            Progress.FieldTeamOf(LastHeist);
            game.SkipToHeist();
            if (trip % 2 == 1)
                Win(game, trip);
            else
                Lose(game);
            game.ReturnToPrison();
            game.Run(5);
            if (countAfter.Contains(trip))
                counts.Add(Census.Take());
        }
        return counts;
    });

    public void Dispose() => scratch.Delete(recursive: true);

    // The other floors are dug out, since each tile that breaks saves the whole list of dug cells again.
    static void WithDrillAndWholeGround()
    {
        Progress.ReadyFor(LastHeist);
        var cells = Enumerable.Range(0, GroundPlan.Columns * GroundPlan.Floors * GroundPlan.RowsPerFloor)
            .Select(i => new Cell(i % GroundPlan.Columns, i / GroundPlan.Columns));
        Progress.Dig(cells.Where(cell =>
            GroundPlan.FloorOf(cell) is 1 or > 7 && GroundPlan.IsPlainGround(GroundPlan.FloorOf(cell), GroundPlan.MiddleOf(cell.X))));
    }

    static void WithMoreEnemies(int times)
    {
        var (usual, items) = (LastHeist, Database.Root);
        var crowded = new HeistMapData
        {
            Id = usual.Id,
            HeistName = usual.HeistName,
            HeistChunks = usual.HeistChunks,
            ChunkSize = usual.ChunkSize,
            ChunkCount = usual.ChunkCount,
            HeistObjectCount = usual.HeistObjectCount,
            MapTotalRewardValue = usual.MapTotalRewardValue,
            HeistSeedDifficultyData = usual.HeistSeedDifficultyData,
            EachChunkEnemyCount = usual.EachChunkEnemyCount * times,
            EndGamePoliceCount = usual.EndGamePoliceCount * times,
        };
        World.Current.Assets.Add(DataBaseManager.AssetName, () => new ItemContainer
        {
            HeistMapDataContainer = new() { HeistMapDatas = [.. Heists.All.SkipLast(1), crowded] },
            CharacterContainer = items.CharacterContainer,
            WeaponContainer = items.WeaponContainer,
            SegmentContainer = items.SegmentContainer,
            BaseIndicators = items.BaseIndicators,
            BreakableGridDatas = items.BreakableGridDatas,
            DroppableHats = items.DroppableHats,
        });
        Progress.ReadyFor(usual);
    }

    static void Win(TimedPlaythrough game, int trip)
    {
        if (!game.PlayHeist())
            throw game.Stuck($"trip {trip} was lost, and was meant to be won");
    }

    static void Lose(TimedPlaythrough game)
    {
        var end = game.Seconds + TripSeconds;
        game.PlayHeist(until: () => game.Seconds >= end);
        if (!game.Heist.IsComplete)
            game.Player.Death(new AttackData { Attacker = game.Player });
        game.RunUntil(() => game.Heist.IsComplete, limit: 1, "the fall to end the heist");
        if (game.Heist.HasHeistComplete)
            throw game.Stuck("a heist meant to be lost was won");
    }

    static (Cost Rooms, Cost Police) PlayLastHeist(TimedPlaythrough game)
    {
        game.SkipToHeist();
        var rooms = game.Measure(() => game.PlayHeist(until: () => game.Heist.RemainPoliceCount > 0), draws: false);
        if (game.Heist.IsComplete)
            throw game.Stuck("the heist was lost before the police came");
        return (rooms, game.Measure(() => game.PlayHeist()));
    }

    T Play<T>(Action arrange, GameWindow? drawnIn, Func<TimedPlaythrough, T> play)
    {
        using var folder = DataFolder.Open(Path.Combine(scratch.FullName, $"{launches++}"), new Platform { Seed = 1 });
        using var game = new TimedPlaythrough(arrange, folder.Platform, drawnIn);
        game.RunUntilPlayable();
        var result = play(game);
        return game.Errors.Count == 0 ? result : throw game.Stuck("an error was logged");
    }
}
