namespace TunnelCrew.Engine;

public enum UiSpace
{
    /// <summary>Fills the screen; world positions below it are logical pixels.</summary>
    Screen,

    /// <summary>
    /// Stands in the level and is seen through the main camera, over the scenery and under every screen canvas of its own
    /// order or higher.
    /// </summary>
    World,
}

/// <summary>
/// A sheet of widgets, drawn parents first and later siblings on top. A canvas inside another is only a switch for its
/// branch, whose components keep running while it is off: the outermost one decides space and order.
/// </summary>
public sealed class UiCanvas : UiWidget
{
    static readonly Comparison<UiCanvas> BackToFront = (a, b) => a.DrawOrder.CompareTo(b.DrawOrder);

    float depth;

    public UiSpace Space { get; init; }

    /// <summary>
    /// A higher one is drawn on top; of two in one order, the one on the screen is drawn over the one in the level.
    /// </summary>
    public int SortOrder { get; set; }

    /// <summary>The interface camera that the canvas has been assigned to. A screen canvas looks the same through any.</summary>
    public Camera? Camera { get; set; }

    /// <summary>From world space to logical pixels times depth, and depth; none for a world canvas without a camera.</summary>
    internal Matrix4x4? Lens =>
        Space == UiSpace.Screen ? UiPlacement.FlatLens : Camera.Main is { } eye ? UiPlacement.LensOf(eye) : null;

    (int, bool, float, int) DrawOrder => (SortOrder, Space == UiSpace.Screen, -depth, Seniority);

    int Seniority { get; set; }

    internal static UiCanvas? RootOf(Transform? transform)
    {
        UiCanvas? outermost = null;
        for (; transform is not null; transform = transform.Parent)
            outermost = transform.Entity.Find<UiCanvas>() ?? outermost;
        return outermost;
    }

    /// <summary>The outermost running canvases in drawing order. The list is reused by the next call.</summary>
    internal static List<UiCanvas> Roots()
    {
        var roots = PerRun<Shelf>.Value.Roots;
        var camera = Camera.Main;
        roots.Clear();
        foreach (var canvas in Roster<UiCanvas>.Current)
        {
            if (RootOf(canvas.Transform.Parent) is not null)
                continue;
            canvas.depth = canvas.Space == UiSpace.World && camera is not null ? camera.WorldToScreen(canvas.Transform.Position).Z : 0;
            roots.Add(canvas);
        }
        roots.Sort(BackToFront);
        return roots;
    }

    internal override void OnAttached()
    {
        if (Space == UiSpace.Screen)
            Transform.Rect?.FollowParent();
    }

    protected override void OnCreated()
    {
        Seniority = PerRun<Shelf>.Value.Created++;
        if (Space == UiSpace.Screen && RootOf(Transform.Parent) is null && Rect.Size == Vector2.Zero)
            Rect.Stretch();
        base.OnCreated();
    }

    protected override void OnEnabled() => Roster<UiCanvas>.Current.Add(this);

    protected override void OnDisabled() => Roster<UiCanvas>.Current.Remove(this);

    sealed class Shelf
    {
        public readonly List<UiCanvas> Roots = [];
        public int Created;
    }
}
