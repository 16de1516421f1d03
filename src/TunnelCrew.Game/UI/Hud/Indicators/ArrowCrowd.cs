namespace TunnelCrew.Game;

/// <summary>Fans out edge arrows that would sit on top of one another, so that each can still be told apart.</summary>
public static class ArrowCrowd
{
    // Enough for any crowd a level gathers, kept on the stack so that a frame allocates nothing.
    const int StackLimit = 128;

    /// <summary>
    /// Moves arrows that lie closer than <paramref name="spacing"/> along the edge of the rectangle from
    /// <paramref name="low"/> to <paramref name="high"/> apart along that edge, in the order in which they go round it.
    /// An arrow that overlaps no other is left exactly where it is.
    /// </summary>
    public static void Spread(Span<Vector3> positions, Vector2 low, Vector2 high, float spacing)
    {
        var count = positions.Length;
        var size = Vector2.Max(high - low, Vector2.Zero);
        var perimeter = 2 * (size.X + size.Y);
        if (count < 2 || spacing <= 0 || perimeter <= 0)
            return;
        // A crowd too big for the edge shares it out evenly.
        spacing = MathF.Min(spacing, perimeter / count);

        Span<float> along = count <= StackLimit ? stackalloc float[count] : new float[count];
        Span<int> order = count <= StackLimit ? stackalloc int[count] : new int[count];
        for (var i = 0; i < count; i++)
        {
            along[i] = DistanceAlong(positions[i], low, high);
            order[i] = i;
        }
        SortByDistance(order, along);

        // The edge is a loop; open it at the widest gap, where a crowd is least likely to reach across.
        var first = 0;
        var widestGap = along[order[0]] + perimeter - along[order[count - 1]];
        for (var k = 1; k < count; k++)
        {
            var gap = along[order[k]] - along[order[k - 1]];
            if (gap > widestGap)
                (widestGap, first) = (gap, k);
        }

        Span<float> sums = count <= StackLimit ? stackalloc float[count] : new float[count];
        Span<int> sizes = count <= StackLimit ? stackalloc int[count] : new int[count];
        var groups = GroupOverlaps(along, order, first, perimeter, spacing, sums, sizes);
        // Should the last row still run into the first round the loop, the first joins the end and all is done again.
        for (var tries = 0; groups > 1 && tries < count && RunsIntoFirst(groups, perimeter, spacing, sums, sizes); tries++)
        {
            first = (first + sizes[0]) % count;
            groups = GroupOverlaps(along, order, first, perimeter, spacing, sums, sizes);
        }

        // Each group is centred where its arrows would have been on average: as little movement as the room allows.
        var k0 = 0;
        for (var g = 0; g < groups; g++)
        {
            if (sizes[g] > 1)
            {
                var start = Start(sums[g], sizes[g], spacing);
                for (var j = 0; j < sizes[g]; j++)
                {
                    var i = order[(first + k0 + j) % count];
                    var spot = PointAt(start + j * spacing, low, size, perimeter);
                    positions[i] = new Vector3(spot, positions[i].Z);
                }
            }
            k0 += sizes[g];
        }
    }

    /// <summary>How far round the rectangle a point lies: anticlockwise from the lower left corner.</summary>
    public static float DistanceAlong(Vector3 position, Vector2 low, Vector2 high)
    {
        var point = Vector2.Clamp(new Vector2(position.X, position.Y), low, high);
        var size = high - low;
        // Whichever side the point is nearest to is the side that it sits on.
        var (bottom, right, top, left) = (point.Y - low.Y, high.X - point.X, high.Y - point.Y, point.X - low.X);
        var nearest = MathF.Min(MathF.Min(bottom, right), MathF.Min(top, left));
        if (nearest == bottom)
            return point.X - low.X;
        if (nearest == right)
            return size.X + point.Y - low.Y;
        if (nearest == top)
            return size.X + size.Y + high.X - point.X;
        return 2 * size.X + size.Y + high.Y - point.Y;
    }

    static Vector2 PointAt(float distance, Vector2 low, Vector2 size, float perimeter)
    {
        distance = ((distance % perimeter) + perimeter) % perimeter;
        if (distance <= size.X)
            return low + new Vector2(distance, 0);
        distance -= size.X;
        if (distance <= size.Y)
            return low + new Vector2(size.X, distance);
        distance -= size.Y;
        if (distance <= size.X)
            return low + new Vector2(size.X - distance, size.Y);
        distance -= size.X;
        return low + new Vector2(0, size.Y - MathF.Min(distance, size.Y));
    }

    // Insertion sort: a handful of arrows, mostly in last frame's order, and stable, so that arrows on one spot keep
    // the order in which they were placed.
    static void SortByDistance(Span<int> order, ReadOnlySpan<float> along)
    {
        for (var k = 1; k < order.Length; k++)
        {
            var i = order[k];
            var j = k - 1;
            for (; j >= 0 && along[order[j]] > along[i]; j--)
                order[j + 1] = order[j];
            order[j + 1] = i;
        }
    }

    // Walks the arrows from the opening, merging each group that would overlap the group before it into one evenly
    // spaced row; returns how many groups there are, with the sum of their distances and their sizes.
    static int GroupOverlaps(
        ReadOnlySpan<float> along, ReadOnlySpan<int> order, int first, float perimeter, float spacing,
        Span<float> sums, Span<int> sizes)
    {
        var groups = 0;
        for (var k = 0; k < order.Length; k++)
        {
            var index = first + k;
            var distance = along[order[index % order.Length]] + (index >= order.Length ? perimeter : 0);
            (sums[groups], sizes[groups]) = (distance, 1);
            groups++;
            while (groups > 1 && Start(sums[groups - 1], sizes[groups - 1], spacing) <
                   Start(sums[groups - 2], sizes[groups - 2], spacing) + sizes[groups - 2] * spacing)
            {
                sums[groups - 2] += sums[groups - 1];
                sizes[groups - 2] += sizes[groups - 1];
                groups--;
            }
        }
        return groups;
    }

    static bool RunsIntoFirst(int groups, float perimeter, float spacing, ReadOnlySpan<float> sums, ReadOnlySpan<int> sizes) =>
        Start(sums[groups - 1], sizes[groups - 1], spacing) + sizes[groups - 1] * spacing - perimeter >
        Start(sums[0], sizes[0], spacing);

    static float Start(float sum, int size, float spacing) => sum / size - (size - 1) * spacing / 2;
}
