namespace TunnelCrew.Engine;

/// <summary>An upright rectangle, from its lower left corner to its upper right.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at a share of the width and of the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Area other) => Contains(other.Min) && Contains(other.Max);

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Overlaps(Area other) => !Intersect(other).IsEmpty;

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
