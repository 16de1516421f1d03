/*
 * Checks ArrowCrowd.Spread, which rewrites an array of arrow positions in place so that neighbours
 * on a rectangle's edge end up Spacing apart. The edge is treated as a closed loop: Along turns a
 * position into a distance round it, and order, shift and gaps are then judged on those distances
 * modulo Perimeter. The crowd theory compares each array with its spread copy index by index, so
 * an index identifies one arrow throughout. The two facts pin exact positions for arrows that need
 * no move and for pairs placed on one spot.
 */
namespace TunnelCrew.Tests;

public sealed class ArrowCrowdTests
{
    // The heist HUD's arrow rectangle: 0.82 of the half screen, below a covered top of 200.
    static readonly Vector2 Low = new(97.2f, 172.8f);
    static readonly Vector2 High = new(982.8f, 1720);
    const float Spacing = 96;
    const float Perimeter = 2 * (885.6f + 1547.2f);

    /// <summary>
    /// Each row needs at least two arrows, because the gap check would measure a lone arrow against
    /// itself and get 0. The sixty arrows would need 60 * 96 = 5760 of an edge 4865.6 long, so they
    /// must settle for less than Spacing. The 49 of the last row need 4704 and just fit, though
    /// each heap of 24 spans 23 * 96 = 2208 and so meets the other across a gap of 1899.6.
    /// </summary>
    public static TheoryData<string, Vector3[]> Crowds => new()
    {
        { "three on one spot at the top", [At(500, 1720), At(500, 1720), At(500, 1720)] },
        { "a pair, a lone one and a near pair", [At(300, 1720), At(700, 1720), At(320, 1720), At(982.8f, 600), At(982.8f, 640)] },
        { "a heap in the upper right corner", [.. Enumerable.Repeat(At(982.8f, 1720), 5), At(960, 1720), At(982.8f, 1700)] },
        { "across the lower left corner, where the edge begins", [At(97.2f, 173.8f), At(98.2f, 172.8f), At(97.2f, 172.8f)] },
        { "more than the edge can hold", [.. Enumerable.Range(0, 60).Select(i => At(400 + i, 172.8f))] },
        {
            "two crowds that reach round to each other across the widest gap, and a lone one between",
            [.. Enumerable.Repeat(At(982.8f, 487.2f), 24), At(732.6f, 1720), .. Enumerable.Repeat(At(97.2f, 872.4f), 24)]
        },
    };

    [Theory]
    [MemberData(nameof(Crowds), DisableDiscoveryEnumeration = true)]
    public void Crowded_arrows_end_up_apart_along_the_edge_in_their_order_and_on_screen(string crowd, Vector3[] arrows)
    {
        // Spread overwrites its argument, so it gets a copy and the input stays available for
        // comparison.
        var spread = arrows.ToArray();
        ArrowCrowd.Spread(spread, Low, High, Spacing);

        Assert.All(spread, arrow =>
        {
            Assert.InRange(arrow.X, Low.X - 0.01f, High.X + 0.01f);
            Assert.InRange(arrow.Y, Low.Y - 0.01f, High.Y + 0.01f);
            Assert.True(DistanceToEdge(arrow) < 0.01f, $"{crowd}: {arrow} is off the edge.");
        });

        // Nothing is shoved further than its whole crowd could need.
        var reach = (arrows.Length - 1) * Spacing + 0.05f;
        Assert.All(arrows.Zip(spread), pair => Assert.InRange(CyclicGap(Along(pair.First), Along(pair.Second)), 0, reach));

        // Going round the edge, the arrows come in the same order as before, only further apart.
        var before = RoundTheEdge(arrows);
        // Equal distances fall back to the index, so arrows on one spot count as ordered by their
        // place in the array.
        var after = RoundTheEdge(spread);
        // Spreading can push an arrow back over the point where distances restart at 0, which
        // moves it from first to last. Rotating the new order to begin with the old first arrow
        // makes the two lists comparable.
        var turn = after.IndexOf(before[0]);
        Assert.Equal(before, [.. after[turn..], .. after[..turn]]);
        // The required gap is Spacing, or an equal share of the edge when that is smaller: sixty
        // arrows get 4865.6 / 60, about 81.1. The 0.05 absorbs rounding.
        var room = MathF.Min(Spacing, Perimeter / arrows.Length) - 0.05f;
        for (var k = 0; k < after.Count; k++)
        {
            var next = after[(k + 1) % after.Count];
            var (from, to) = (Along(spread[after[k]]), Along(spread[next]));
            // Adding Perimeter before the remainder keeps the step from the last arrow to the
            // first positive: from 4800 to 40 gives 105.6.
            Assert.True((to - from + Perimeter) % Perimeter >= room, $"{crowd}: arrows {after[k]} and {next} overlap.");
        }
    }

    [Fact]
    public void Arrows_with_room_to_spare_stay_exactly_where_they_were()
    {
        // The first two are exactly 96 apart, the closest that still counts as room to spare. The
        // comparison below has no tolerance, so an arrow that need not move must keep its very
        // coordinates.
        Vector3[] arrows = [At(300, 1720), At(396, 1720), At(982.8f, 900.123f), At(97.2f, 1500), At(640.5f, 172.8f)];
        var spread = arrows.ToArray();
        ArrowCrowd.Spread(spread, Low, High, Spacing);
        Assert.Equal(arrows, spread);

        // Next to a crowd, too.
        Vector3[] lone = [At(640.5f, 172.8f)];
        Vector3[] withCrowd = [At(200, 1720), lone[0], At(200, 1720)];
        ArrowCrowd.Spread(withCrowd, Low, High, Spacing);
        Assert.Equal(lone[0], withCrowd[1]);
        // The pair opens evenly about its old spot, to 152 and 248, while the lone arrow between
        // them in the array is untouched.
        Assert.Equal(Spacing, MathF.Abs(withCrowd[0].X - withCrowd[2].X), 0.01f);
        Assert.Equal(200, (withCrowd[0].X + withCrowd[2].X) / 2, 0.01f);
    }

    [Fact]
    public void A_pair_on_one_spot_keeps_the_order_in_which_it_was_placed()
    {
        // The top edge runs from right to left round the rectangle, the bottom from left to right.
        Vector3[] top = [At(500, 1720), At(500, 1720)];
        Vector3[] bottom = [At(500, 172.8f), At(500, 172.8f)];
        ArrowCrowd.Spread(top, Low, High, Spacing);
        ArrowCrowd.Spread(bottom, Low, High, Spacing);
        // The lower index comes first going round, so it lands on the right at the top (548) and
        // on the left at the bottom (452).
        Assert.Equal([548, 452, 452, 548], [top[0].X, top[1].X, bottom[0].X, bottom[1].X], (x, y) => MathF.Abs(x - y) < 0.01f);
    }

    static Vector3 At(float x, float y) => new(x, y, 0);

    static float Along(Vector3 arrow) => ArrowCrowd.DistanceAlong(arrow, Low, High);

    /// <summary>
    /// Takes the shorter way round; both distances must lie within one lap. For 4860 and 10 the
    /// direct gap is 4850, so the result is 15.6.
    /// </summary>
    static float CyclicGap(float a, float b) => MathF.Min(MathF.Abs(a - b), Perimeter - MathF.Abs(a - b));

    static List<int> RoundTheEdge(Vector3[] arrows) =>
        [.. Enumerable.Range(0, arrows.Length).OrderBy(i => Along(arrows[i])).ThenBy(i => i)];

    /// <summary>
    /// Measures to the four edge lines, which run on past the corners, so it proves a point is on
    /// the edge only together with the range checks on X and Y.
    /// </summary>
    static float DistanceToEdge(Vector3 arrow) => MathF.Min(
        MathF.Min(MathF.Abs(arrow.X - Low.X), MathF.Abs(arrow.X - High.X)),
        MathF.Min(MathF.Abs(arrow.Y - Low.Y), MathF.Abs(arrow.Y - High.Y)));
}
