/*
 * Lays out the prison's scenery and its idle characters. The iterators CellBlock, Yard,
 * Countryside and Underground yield pairs of mesh and position, which are gathered once into
 * Pieces; Build then makes an entity for each pair and adds the inmates and the warder. Static
 * fields are initialised in the order in which they are written, so Grandstand and LeftBehind,
 * which the iterators read, must stay above Pieces.
 */
namespace TunnelCrew.Content;

/// <summary>Everything in the prison that is only looked at or listened to.</summary>
public static class PrisonScenery
{
    /// <summary>How far the scenery runs on to either side, which is farther than the camera ever sees.</summary>
    const float Reach = 39;

    /// <summary>
    /// The z of the wall's face, where the paving ends and the grass begins.
    /// </summary>
    const float OuterWall = 7;
    /// <summary>
    /// Solid rock goes on this many floors under the deepest tunnel, so that the view there does
    /// not end in nothing.
    /// </summary>
    const int FloorsOfBedrockBelow = 4;

    /// <summary>
    /// Shared by the bleachers and the inmate on top of them, so that they move together.
    /// </summary>
    static readonly Vector3 Grandstand = new(PrisonMap.Graveyard - 0.3f, 0, 6.2f);

    static readonly SpeechData OldTimer = Says(
        "Forty years. You get fond of the gruel.",
        "That spoon has a good edge on it.",
        "Psst. There’s a hole in the yard.",
        "I’d dig, but me knees are doing life.");

    static readonly SpeechData Lifter = Says(
        "Nine hundred and ninety-eight...",
        "Hard ground? Get a harder tool.",
        "Who leaves the keys in a jeep?",
        "Never skip dig day.");

    static readonly SpeechData Rookie = Says(
        "I only came to fix the boiler.",
        "Stand by the loot. The crew does the lifting.",
        "They say the gravedigger does refunds.",
        "Is it always this shaky underfoot?");

    /// <summary>
    /// What those who dug before left against each floor's back wall, from the top floor down and from left to right. Roots
    /// and vermin near the surface, the miners' gear half way, heat, fossils and treasure at the bottom; no two floors alike,
    /// so that going down reads as a journey.
    /// </summary>
    static readonly Mesh[][] LeftBehind =
    [
        [Models.Rat, Models.Toadstools, Models.HangingRoots, Models.Mole],
        [Models.SpoilSacks, Models.LeakyPipe, Models.Toadstools, Models.OldTimber, Models.HangingRoots],
        [Models.LeakyPipe, Models.Mole, Models.Rat],
        [Models.OldTimber, Models.SpoilSacks, Models.OreCart],
        [Models.LostPick, Models.Dynamite, Models.LeakyPipe, Models.Predecessor, Models.OreCart, Models.Rat],
        [Models.SpoilSacks, Models.Toadstools, Models.Dynamite, Models.OldTimber, Models.LostPick],
        [Models.Dynamite, Models.FossilSlab, Models.CrystalCluster, Models.Predecessor, Models.OreCart],
        [Models.Strongbox, Models.CrystalCluster, Models.WarmCrack, Models.LostPick, Models.FossilSlab],
        [Models.Predecessor, Models.Rat, Models.WarmCrack, Models.Toadstools, Models.Strongbox, Models.SteamVent],
        [Models.CrystalCluster, Models.FossilSlab, Models.SteamVent, Models.WarmCrack],
    ];

    /// <summary>Laid out once, so that every visit shows the same meshes instead of building new ones.</summary>
    static readonly List<(Mesh Mesh, Vector3 At)> Pieces = [.. CellBlock(), .. Yard(), .. Countryside(), .. Underground()];

    public static void Build(Entity root)
    {
        root.Add(new Atmosphere { BackdropTop = Palette.Sky, BackdropBottom = Palette.Horizon });
        // Only the entities are new on each visit; the meshes come from the shared list.
        foreach (var (mesh, at) in Pieces)
            root.AddChild(mesh.Name, at).Add(new MeshView(mesh) { IsScenery = true });

        AddInmate(root, Costumes.OldTimer, new(PrisonMap.CellDoor + Models.BayWidth / 2, 0, 2.9f), 170, Cues.Sit, OldTimer);
        AddInmate(root, Costumes.Lifter, new(PrisonMap.CorridorEnd - 1.7f, Models.Storey, 0.8f), 175, Cues.Exercise, Lifter);
        AddInmate(root, Costumes.Rookie, Grandstand + Vector3.UnitY * Models.BleachersHeight, 195, Cues.Talk, Rookie);

        var warder = root.AddChild("Warder", new(-14.4f, Models.Storey, 0.6f), new(0, 190, 0));
        _ = new Figure(warder, Costumes.Officer);
        warder.Add(new BackGroundCharacter { AnimKey = Cues.StandGuard });
    }

    static SpeechData Says(params string[] lines) => new() { Speeches = lines };

    static void AddInmate(Entity root, Costume costume, Vector3 at, float yaw, string pastime, SpeechData speech)
    {
        var inmate = root.AddChild("Inmate", at, new(0, yaw, 0));
        // The figure is made for what its constructor does to the entity, and the object itself is
        // not kept.
        _ = new Figure(inmate, costume);
        inmate.Add(new UselessCharacter { SpeechData = speech, LoopAnimKey = pastime });
    }

    static IEnumerable<(Mesh, Vector3)> CellBlock()
    {
        // The cell block is measured leftwards from the cell door: the frame starts at its left
        // edge, while the cell and the canteen above it are placed by their middles.
        var left = PrisonMap.CellDoor - Models.CellWidth;
        yield return (Models.CellBlockFrame, new(left, 0, 0));
        yield return (Models.OwnCell, new(left + Models.CellWidth / 2, 0, 0));
        yield return (Models.CellFront, new(PrisonMap.CellDoor, 0, 0));
        yield return (Models.Canteen, new(left + Models.CellWidth / 2, Models.Storey, 0));
        // Bays are placed by their middles, and a bay is added as long as its middle falls short
        // of the corridor's end. With a door at 0, bays of 4 and an end at 11, the middles are 2,
        // 6 and 10, and the last bay runs on to 12.
        for (var x = PrisonMap.CellDoor + Models.BayWidth / 2; x < PrisonMap.CorridorEnd; x += Models.BayWidth)
        {
            yield return (Models.CorridorBay, new(x, 0, 0));
            yield return (Models.CorridorBay, new(x, Models.Storey, 0));
        }
    }

    static IEnumerable<(Mesh, Vector3)> Yard()
    {
        yield return (Models.YardGround(-Reach, Reach, OuterWall), Vector3.Zero);
        yield return (Models.TunnelMouth, new(GroundPlan.LadderTo(1), 0, 0));
        yield return (Models.YardEnd, new(GroundPlan.SpanOf(0).Right, 0, 0));
        yield return (Models.Bleachers, Grandstand);
        yield return (Models.Hoop, new(PrisonMap.Barrel, 0, 5.5f));
        foreach (var x in (float[])[-6, 13, 26])
            yield return (Models.Watchtower, new(x, 0, OuterWall + 2));
        // The pens stand at the same spots where PrisonScene puts the captives. They are numbered
        // from 1, the index from 0.
        foreach (var (index, x) in PrisonMap.HoldingSpots.Index())
            yield return (Models.HoldingPen(index + 1), new(x, 0, 0));
        // The steps run from -39 to 39 by 6, and of these only -21 falls in the gap left for the
        // cell block.
        for (var x = -Reach; x <= Reach; x += Models.WallLength)
        {
            // Nobody sees the wall where the cell block stands in front of it.
            if (x is < -22 or > -16)
                yield return (Models.YardWall, new(x, 0, OuterWall));
        }
    }

    static IEnumerable<(Mesh, Vector3)> Countryside()
    {
        // The remainders break up the even spacing. In C# they take the sign of i, so the offsets
        // go both ways: trees stand at depths from 11 to 15, all of them behind the wall at 7.
        for (var i = -4; i <= 4; i++)
        {
            yield return (Models.Tree, new(i * 9.5f + 1, i % 2 * 0.4f, 13 + i % 3));
            yield return (Models.Firs, new(i * 9.5f + 5.8f, i % 3 * 0.3f, 16));
            yield return (Models.Hill, new(i * 17, i % 2 - 1, 26 + i % 2));
            // The sum in brackets is not negative for any i used here, so the remainder is 0, 1 or
            // 2 and the clouds hang at 9.9, 11.5 or 13.1.
            yield return (Models.FairCloud, new(i * 11 + 3, 9.9f + (i * i + i / 2) % 3 * 1.6f, 20));
        }
    }

    static IEnumerable<(Mesh, Vector3)> Underground()
    {
        for (var floor = 0; floor <= GroundPlan.Floors; floor++)
        {
            var height = GroundPlan.HeightOf(floor);
            // Only the surface is drawn out to the edges of the scenery; deeper floors end where
            // Bedrock takes over.
            var slabs = floor == 0 ? Widened(GroundPlan.SlabsOf(0)) : GroundPlan.SlabsOf(floor);
            foreach (var (middle, width) in slabs.SelectMany(slab => Split(slab.Left, slab.Right)))
                yield return (Models.Slab(floor, width), new(middle, height, 0));
            // The deepest floor has no ladder leading on, and so no hole to rim.
            if (floor < GroundPlan.Floors)
                yield return (Models.HoleRim(floor), new(GroundPlan.LadderTo(floor + 1), height, 0));
        }
        foreach (var piece in Enumerable.Range(1, GroundPlan.Floors).SelectMany(Tunnel))
            yield return piece;
        foreach (var piece in Enumerable.Range(1, GroundPlan.Floors + FloorsOfBedrockBelow).SelectMany(Bedrock))
            yield return piece;
        yield return (Models.SewerMouth, new(PrisonMap.SewerGate, GroundPlan.HeightOf(GroundPlan.Floors), 0));
    }

    /// <summary>
    /// Covers one floor's back wall in pieces of at most 4.5. Pit props go at the middles of pieces
    /// and leavings at the joints between them, so the two don't collide, and both only where the
    /// ground is plain.
    /// </summary>
    static IEnumerable<(Mesh, Vector3)> Tunnel(int floor)
    {
        var (span, height) = (GroundPlan.SpanOf(floor), GroundPlan.HeightOf(floor));
        var found = 0;
        foreach (var (i, (middle, width)) in Split(span.Left, span.Right, longest: 4.5f).Index())
        {
            yield return (Models.TunnelWallPiece(floor, width, seed: floor * 31 + i), new(middle, height, 0));
            if (IsBare(middle))
                yield return (Models.PitProp, new(middle, height, 0));
            // The order of the tests matters: found goes up only when a joint is fit for use, so
            // an unfit one doesn't use up an item. The margin of 2 also rules out the last piece,
            // whose right edge is the end of the wall.
            if (IsBare(middle + width / 2) && middle + width < span.Right - 2 && Leaving(found++) is { } leaving)
                yield return (leaving, new(middle + width / 2, height, 0));
        }

        // The signpost takes the second or third place, and the floor's own leavings the others, in their order.
        Mesh? Leaving(int number)
        {
            // Odd floors give 2 and even floors 1. On floor 1, places 0 and 1 get the rat and the
            // toadstools, place 2 the signpost and place 3 the hanging roots, which are at index
            // 2. Past the end of the list the result is null and the joint stays empty. LeftBehind
            // needs a row for every dug floor.
            var sign = floor % 2 + 1;
            return number == sign
                ? Models.Signpost(floor)
                : LeftBehind[floor - 1].ElementAtOrDefault(number > sign ? number - 1 : number);
        }

        // Tests a point 0.7 to either side, so that there is room for an object and not just for
        // its centre.
        bool IsBare(float x) => GroundPlan.IsPlainGround(floor, x - 0.7f) && GroundPlan.IsPlainGround(floor, x + 0.7f);
    }

    static IEnumerable<(Mesh, Vector3)> Bedrock(int floor)
    {
        // Below the deepest floor the span is the default, 0 to 0, so the left and right halves
        // meet in the middle and the rock is unbroken.
        var open = floor <= GroundPlan.Floors ? GroundPlan.SpanOf(floor) : default;
        // The index runs on from the left side to the right, so no two blocks of a floor share a
        // seed.
        return Split(-Reach, open.Left).Concat(Split(open.Right, Reach)).Select((block, i) =>
            (Models.Bedrock(floor, block.Middle, block.Width, seed: floor * 17 + i),
                new Vector3(block.Middle, GroundPlan.HeightOf(floor), 0)));
    }

    /// <summary>
    /// Expects the surface to be two slabs with the one ladder hole between them. It keeps the
    /// edges of the hole and moves the outer ends out to Reach.
    /// </summary>
    static (float Left, float Right)[] Widened(IReadOnlyList<(float Left, float Right)> slabs) =>
        [(-Reach, slabs[0].Right), (slabs[1].Left, Reach)];

    // In short pieces, so that only what is near the camera gets drawn.
    static IEnumerable<(float Middle, float Width)> Split(float left, float right, float longest = 6)
    {
        // Rounding up keeps each piece within the longest width: a length of 20 with a limit of 6
        // gives 4 pieces of 5, with middles 2.5, 7.5, 12.5 and 17.5 from the left. An empty
        // stretch gives a count of 0 and yields nothing. The left end must not lie beyond the
        // right.
        var count = (int)MathF.Ceiling((right - left) / longest);
        var width = (right - left) / count;
        return Enumerable.Range(0, count).Select(i => (left + (i + 0.5f) * width, width));
    }
}
