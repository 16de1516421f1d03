namespace TunnelCrew.Engine;

public enum UiAxis
{
    /// <summary>From left to right.</summary>
    Row,

    /// <summary>From top to bottom.</summary>
    Column,
}

/// <summary>Lines its active children up, each at its own size, at the end of every frame.</summary>
public sealed class UiStack : UiWidget
{
    public UiAxis Axis { get; init; }

    public float Spacing { get; set; }

    /// <summary>Kept free at both ends of the line.</summary>
    public float Padding { get; set; }

    /// <summary>Where the children sit in the rectangle: (0, 0) is lower left, (1, 1) upper right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Makes the rectangle as long as the line.</summary>
    public bool HugsChildren { get; init; }

    /// <summary>Lines the children up now, for a caller that cannot wait for the end of the frame.</summary>
    public void Arrange()
    {
        var along = (int)Axis;
        var length = MeasureChildren(along) + 2 * Padding;
        if (HugsChildren)
            Rect.Size = Rect.Size.WithElement(along, length);

        var room = Rect.Area;
        var start = room.Min[along] + (room.Size[along] - length) * Alignment[along];
        var travelled = Padding;
        foreach (var child in Transform.ChildList)
        {
            if (LinedUp(child) is not { Area: var area })
                continue;
            var edge = Axis == UiAxis.Row ? start + travelled : start + length - travelled - area.Height;
            var corner = (room.Min + (room.Size - area.Size) * Alignment).WithElement(along, edge);
            child.LocalPosition = new Vector3(corner - area.Min, child.LocalPosition.Z);
            travelled += area.Size[along] + Spacing;
        }
    }

    internal static void ArrangeAll()
    {
        foreach (var stack in Roster<UiStack>.Current)
            stack.Arrange();
    }

    protected override void OnEnabled() => Roster<UiStack>.Current.Add(this);

    protected override void OnDisabled() => Roster<UiStack>.Current.Remove(this);

    static UiRect? LinedUp(Transform child) => child.Entity.IsActive ? child.Rect : null;

    float MeasureChildren(int along)
    {
        var length = -Spacing;
        foreach (var child in Transform.ChildList)
        {
            if (LinedUp(child) is not { } rect)
                continue;
            if (child.Entity.Find<UiStack>() is { HugsChildren: true } inner)
                inner.Arrange();
            length += rect.Area.Size[along] + Spacing;
        }
        return MathF.Max(length, 0);
    }
}
