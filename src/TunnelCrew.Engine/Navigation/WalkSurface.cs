namespace TunnelCrew.Engine;

/// <summary>
/// Says where a scene can be walked: on top of its floors and clear of its walls. It remembers them as they stood at the
/// last <see cref="Bake"/>, each as the upright box around its collider, so bake only what never moves or breaks.
/// </summary>
public sealed class WalkSurface : Component
{
    /// <summary>How far paths keep from walls and drops.</summary>
    const float WalkerRadius = 0.5f;

    const float WalkerHeight = 1.8f;

    /// <summary>Anything lower than this is walked over, and floors closer in height than this are one floor.</summary>
    const float StepHeight = 0.3f;

    List<Bounds> slabs = [];
    List<Bounds> solids = [];

    /// <summary>The layers whose colliders can be stood on.</summary>
    public required LayerSet Floors { get; init; }

    /// <summary>The layers whose colliders are only ever in the way: nobody is sent to the top of a counter.</summary>
    public LayerSet Walls { get; init; }

    /// <summary>A patch of floor that is cut off and has less area than this is nowhere to go.</summary>
    public float SmallestPatch { get; init; } = 1;

    /// <summary>Surveys the active solid colliders of the whole scene, inside the call.</summary>
    public void Bake()
    {
        var colliders = Entity.Scene!.Roots.SelectMany(root => root.FindAllInChildren<Collider>())
            .Where(collider => collider is { Enabled: true, IsTrigger: false, Entity.IsActiveInScene: true })
            .ToList();
        slabs = BoundsOn(Floors);
        solids = [.. slabs, .. BoundsOn(Walls)];
        Navigator.Rebuild();

        List<Bounds> BoundsOn(LayerSet layers) =>
            [.. colliders.Where(collider => layers.Contains(collider.Entity.Layer)).Select(collider => collider.Bounds)];
    }

    protected override void OnEnabled() => Roster<WalkSurface>.Current.Add(this);

    protected override void OnDisabled() => Roster<WalkSurface>.Current.Remove(this);

    internal IEnumerable<WalkFloor> LayFloors(IEnumerable<Bounds> obstacles)
    {
        // The largest slab of a floor sets its height, so that a rug does not lift the room.
        var left = slabs.OrderByDescending(slab => slab.Size.X * slab.Size.Z).ToList();
        while (left.Count > 0)
        {
            var height = left[0].Max.Y;
            var level = left.ToLookup(slab => MathF.Abs(slab.Max.Y - height) <= StepHeight);
            var inTheWay = solids.Concat(obstacles).Where(box => box.Max.Y > height + StepHeight && box.Min.Y < height + WalkerHeight);
            yield return new WalkFloor(height, [.. level[true]], inTheWay, WalkerRadius, SmallestPatch);
            left = [.. level[false]];
        }
    }
}
