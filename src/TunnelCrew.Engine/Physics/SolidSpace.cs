using Jitter2.Collision;
using Jitter2.LinearMath;

namespace TunnelCrew.Engine;

/// <summary>Finds the solid colliders near a place. Only those that have changed are measured again, and only when asked.</summary>
sealed class SolidSpace
{
    /// <summary>A body's colliders are filed with this much room to spare, so that most of their moves leave the tree alone.</summary>
    const float Slack = 0.5f;

    /// <summary>A tree to each layer and kind, so that a crowd costs nothing to a query that is not about it.</summary>
    readonly List<(Layer Layer, SolidKinds Kind, DynamicTree Tree)> trees = [];

    readonly List<Footprint> stale = [];
    readonly List<IDynamicTreeProxy> candidates = [];
    readonly List<Footprint> found = [];

    public event Action<Footprint>? Changed;

    public void MarkStale(Footprint footprint)
    {
        if (footprint.IsStale)
            return;
        footprint.IsStale = true;
        stale.Add(footprint);
    }

    public void CatchUp()
    {
        foreach (var footprint in stale)
        {
            footprint.IsStale = false;
            if (footprint.Collider.IsRunning)
                footprint.Measure();
            File(footprint);
            Changed?.Invoke(footprint);
        }
        stale.Clear();
    }

    /// <summary>The solids whose bounds come within a margin of the area. The next query reuses the list.</summary>
    public List<Footprint> Near(Bounds area, LayerSet layers, float margin = 0, SolidKinds kinds = SolidKinds.All)
    {
        CatchUp();
        var box = Widen(area, margin);
        foreach (var (layer, kind, tree) in trees)
        {
            if (layers.Contains(layer) && (kinds & kind) != 0)
                tree.Query(candidates, box);
        }
        found.Clear();
        foreach (var candidate in candidates)
        {
            var footprint = (Footprint)candidate;
            if (!JBoundingBox.Disjoint(Widen(footprint.Bounds, 0), box))
                found.Add(footprint);
        }
        candidates.Clear();
        return found;
    }

    /// <summary>The solids near a shape anywhere on its way. The next query reuses the list.</summary>
    public List<Footprint> Along(Bounds start, Vector3 way, LayerSet layers, float margin = 0) =>
        Near(new Bounds(start.Min + Vector3.Min(way, Vector3.Zero), start.Max + Vector3.Max(way, Vector3.Zero)), layers, margin);

    static JBoundingBox Widen(Bounds bounds, float margin) => new(bounds.Min - new Vector3(margin), bounds.Max + new Vector3(margin));

    void File(Footprint footprint)
    {
        var home = footprint.IsSolid ? TreeOf(footprint.Layer, footprint.Kind) : null;
        if (footprint.Tree is { } tree)
        {
            if (tree == home && JBoundingBox.Contains(footprint.WorldBoundingBox, Widen(footprint.Bounds, 0)))
                return;
            tree.RemoveProxy(footprint);
        }

        footprint.Tree = home;
        if (home is null)
            return;
        footprint.WorldBoundingBox = Widen(footprint.Bounds, footprint.Body is null ? 0 : Slack);
        home.AddProxy(footprint, active: false);
    }

    DynamicTree TreeOf(Layer layer, SolidKinds kind)
    {
        foreach (var filed in trees)
        {
            if (filed.Layer == layer && filed.Kind == kind)
                return filed.Tree;
        }
        trees.Add((layer, kind, new DynamicTree(static (_, _) => false)));
        return trees[^1].Tree;
    }
}

/// <summary>How a solid collider behaves when it is walked into.</summary>
[Flags]
enum SolidKinds
{
    /// <summary>Scenery and kinematic bodies.</summary>
    Unyielding = 1,
    Walking = 2,
    Tumbling = 4,
    All = Unyielding | Walking | Tumbling,
}
