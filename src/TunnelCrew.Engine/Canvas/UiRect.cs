namespace TunnelCrew.Engine;

/// <summary>
/// The rectangle that a widget fills, pinned to its parent's. The transform alone holds the position, so a widget may be
/// moved through either; the anchors only say how it follows when the parent's rectangle changes.
/// </summary>
public sealed class UiRect : Component
{
    Vector2 anchorPoint;
    Vector2 positionBeforeAttached;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 LowerAnchor
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>The upper right anchor. Where the two anchors differ, the rectangle stretches with its parent.</summary>
    public Vector2 UpperAnchor
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>The point that it is placed by and that it turns and grows about, as a share of its own size.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>How much larger it is than the span of its anchors: simply its size while they are together.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Entity is null ? positionBeforeAttached : Transform.LocalPosition.AsVector2() - anchorPoint;
        set
        {
            if (Entity is null)
                positionBeforeAttached = value;
            else
                Transform.LocalPosition = new Vector3(anchorPoint + value, Transform.LocalPosition.Z);
        }
    }

    /// <summary>Setting it resizes the rectangle and leaves the anchors as they are.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Cuts off whatever its children draw, or would be clicked on, outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Area Area { get; private set; }

    /// <summary>
    /// The logical pixels that it spans, whether or not it shows; empty when it is on no canvas or behind the camera.
    /// </summary>
    public Area ScreenBounds => Placement?.Bounds(Area) ?? default;

    /// <summary>
    /// True when nothing hides, fades out or shrinks away the widget, and part of it is on screen and not clipped.
    /// </summary>
    public bool IsVisible => !VisibleBounds.IsEmpty;

    /// <summary>The part of <see cref="ScreenBounds"/> that can be seen, not counting what is drawn over it.</summary>
    public Area VisibleBounds
    {
        get
        {
            var bounds = ScreenBounds.Intersect(Screen.SafeArea);
            for (var transform = Transform; transform is not null; transform = transform.Parent)
            {
                if (UiNode.Of(transform) is not { IsShown: true } node)
                    return default;
                if (node.Rect is { Clips: true } frame)
                    bounds = bounds.Intersect(frame.ScreenBounds);
            }
            return bounds;
        }
    }

    UiPlacement? Placement => UiCanvas.RootOf(Transform)?.Lens is { } lens ? new UiPlacement(Transform.Matrix, lens) : null;

    Area ParentArea =>
        Entity is null ? default
        : Transform.Parent?.Rect is { } parent ? parent.Area
        : Entity.Find<UiCanvas>() is { Space: UiSpace.Screen } ? Screen.SafeArea
        : default;

    Vector2 AnchorSpan => ParentArea.Size * (UpperAnchor - LowerAnchor);

    /// <summary>Pins both anchors to one point of the parent.</summary>
    public void AnchorAt(Vector2 share) => LowerAnchor = UpperAnchor = share;

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (LowerAnchor, UpperAnchor) = (Vector2.Zero, Vector2.One);
        ExtraSize = -new Vector2(left + right, bottom + top);
        AnchoredPosition = new Vector2(left, bottom) + ExtraSize * Pivot;
    }

    /// <summary>
    /// The point of its own space that lies under a logical pixel; zero when it cannot be seen from the front or back.
    /// </summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => Placement?.ToLocal(pixel) ?? default;

    public Vector2 LocalToScreen(Vector2 point) => Placement?.ToScreen(point) ?? default;

    internal override void OnAttached()
    {
        Transform.Rect = this;
        Transform.LocalPosition += new Vector3(positionBeforeAttached, 0);
        FollowParent();
    }

    internal void FollowParent()
    {
        if (Entity is null)
            return;
        var point = ParentArea.At(LowerAnchor + (UpperAnchor - LowerAnchor) * Pivot);
        Transform.LocalPosition += new Vector3(point - anchorPoint, 0);
        anchorPoint = point;

        var size = Size;
        var area = new Area(-size * Pivot, size * (Vector2.One - Pivot));
        if (area == Area)
            return;
        Area = area;
        foreach (var child in Transform.ChildList)
            child.Rect?.FollowParent();
    }

    void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        FollowParent();
    }
}
