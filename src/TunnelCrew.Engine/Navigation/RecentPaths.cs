namespace TunnelCrew.Engine;

/// <summary>The paths last found, so that a character who asks for the same goal every frame costs one search a leg.</summary>
sealed class RecentPaths
{
    const int Capacity = 32;

    /// <summary>How far a walker may have strayed from its leg before the rest may no longer be the shortest way.</summary>
    const float Stray = 0.1f;

    // The most recently used comes first.
    readonly List<List<Vector3>> paths = [.. Enumerable.Range(0, Capacity).Select(_ => new List<Vector3>(capacity: 32))];

    /// <summary>Fills the list with the rest of a path to this goal on whose first leg the start lies, if there is one.</summary>
    public bool TryResume(Footing start, Vector3 goal, List<Vector3> corners)
    {
        for (var i = 0; i < Capacity; i++)
        {
            if (paths[i] is not [var from, var turn, .., var end] || end != goal || !IsOnLeg(start, from, turn))
                continue;
            corners.AddRange(BringToFront(i));
            corners[0] = start.Position;
            return true;
        }
        return false;
    }

    public void Remember(List<Vector3> corners)
    {
        var path = BringToFront(Capacity - 1);
        path.Clear();
        path.AddRange(corners);
    }

    static bool IsOnLeg(Footing start, Vector3 from, Vector3 to)
    {
        var leg = to - from;
        var share = Vector3.Dot(start.Position - from, leg) / leg.LengthSquared();
        return leg.Y == 0 && share is >= 0 and < 1 && Vector3.Distance(start.Position, from + leg * share) <= Stray
            && start.Floor.IsClear(start.Position, to);
    }

    List<Vector3> BringToFront(int index)
    {
        var path = paths[index];
        paths.RemoveAt(index);
        paths.Insert(0, path);
        return path;
    }
}
