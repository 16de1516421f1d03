/*
 * Finds a way between two footings by trying the cheap answers first: a clear straight line, then
 * a remembered path, then a full search. The search leaves its costs and back links on the
 * waypoints themselves, so runs over the same waypoints must not overlap. Retrace follows those
 * links to list the corners, and after a failure the settled waypoints show how near the walker
 * can get. Both must read them before the next search begins.
 */
namespace TunnelCrew.Engine;

/// <summary>
/// A* over the waypoints. What it finds is the true shortest path, so a character that asks again every frame is given the
/// rest of the same path and never dithers between two.
/// </summary>
sealed class PathSearch
{
    readonly PriorityQueue<(Waypoint Waypoint, bool IsFirstLeg), float> open = new();
    readonly List<Waypoint> settled = [];
    readonly RecentPaths recent = new();
    /// <summary>
    /// Stamps the waypoints reached by the current search. Raising it makes all older marks stale
    /// at once, with no pass to clear them.
    /// </summary>
    int search;

    public PathResult Run(Footing start, Footing goal, List<Vector3>? corners)
    {
        if (start.Floor == goal.Floor && start.Floor.IsClear(start.Position, goal.Position))
        {
            Retrace(start.Position, last: null, goal.Position, corners);
            return PathResult.Complete;
        }
        if (corners is not null && recent.TryResume(start, goal.Position, corners))
            return PathResult.Complete;
        if (FindLastTurn(start, goal) is { } lastTurn)
        {
            Retrace(start.Position, lastTurn, goal.Position, corners);
            if (corners is not null)
                recent.Remember(corners);
            return PathResult.Complete;
        }
        if (corners is not null)
            RetraceNearestMiss(start, goal.Position, corners);
        return PathResult.Partial;
    }

    /// <summary>
    /// Builds the path from the end backwards and then reverses the whole list, so the list must
    /// come in empty. A point equal to the one before it is dropped.
    /// </summary>
    static void Retrace(Vector3 start, Waypoint? last, Vector3 end, List<Vector3>? corners)
    {
        if (corners is null)
            return;
        corners.Add(end);
        for (var waypoint = last; waypoint is not null; waypoint = waypoint.Previous)
        {
            if (waypoint.Position != corners[^1])
                corners.Add(waypoint.Position);
        }
        if (start != corners[^1])
            corners.Add(start);
        corners.Reverse();
    }

    Waypoint? FindLastTurn(Footing start, Footing goal)
    {
        search++;
        open.Clear();
        settled.Clear();

        // First legs are queued on trust and traced only when their turn comes, which for most it never does.
        foreach (var waypoint in start.Floor.Waypoints)
        {
            if (waypoint.IsGrazedFrom(start.Position))
                open.Enqueue((waypoint, true), Distance(waypoint, start) + Distance(waypoint, goal));
        }

        while (open.TryDequeue(out var entry, out _))
        {
            var waypoint = entry.Waypoint;
            // A waypoint is queued again whenever a cheaper way to it turns up; the cheapest entry
            // comes out first and the rest are skipped here.
            if (waypoint.ReachedIn == search && waypoint.IsSettled)
                continue;
            if (entry.IsFirstLeg)
            {
                // A blocked first leg leaves no mark, so the waypoint can still be reached by way
                // of another.
                if (!start.Floor.IsClear(waypoint.Position, start.Position))
                    continue;
                Reach(waypoint, previous: null, Distance(waypoint, start));
            }
            waypoint.IsSettled = true;
            settled.Add(waypoint);

            // With a clear last leg the estimate is exact: cost 3 and 4 to go came out at 7, and
            // nothing still queued can beat 7.
            if (waypoint.Floor == goal.Floor && waypoint.IsGrazedFrom(goal.Position)
                && goal.Floor.IsClear(waypoint.Position, goal.Position))
                return waypoint;
            foreach (var (next, length) in waypoint.Ways)
            {
                var cost = waypoint.Cost + length;
                if (next.ReachedIn == search && (next.IsSettled || cost >= next.Cost))
                    continue;
                Reach(next, waypoint, cost);
                open.Enqueue((next, false), cost + Distance(next, goal));
            }
        }
        return null;
    }

    static float Distance(Waypoint waypoint, Footing footing) => Vector3.Distance(waypoint.Position, footing.Position);

    void Reach(Waypoint waypoint, Waypoint? previous, float cost) =>
        (waypoint.ReachedIn, waypoint.IsSettled, waypoint.Previous, waypoint.Cost) = (search, false, previous, cost);

    void RetraceNearestMiss(Footing start, Vector3 goal, List<Vector3> corners)
    {
        Waypoint? last = null;
        var end = start.Floor.WalkTowards(start.Position, goal);
        foreach (var waypoint in settled)
        {
            // A waypoint without a floor yields the best end so far, which is no nearer, so it is
            // passed over.
            var stop = waypoint.Floor?.WalkTowards(waypoint.Position, goal) ?? end;
            if (Vector3.Distance(stop, goal) < Vector3.Distance(end, goal))
                (last, end) = (waypoint, stop);
        }
        Retrace(start.Position, last, end, corners);
    }
}
