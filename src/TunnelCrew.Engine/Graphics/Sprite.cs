namespace TunnelCrew.Engine;

/// <summary>A picture for a widget, a particle or a marker. It is not painted until someone looks at it.</summary>
public sealed class Sprite(string name, Vector2 size, Func<Picture> paint)
{
    readonly Lazy<Picture> picture = new(paint);

    public string Name => name;

    /// <summary>The size that it is meant to be shown at, in logical pixels.</summary>
    public Vector2 Size => size;

    /// <summary>The point that it is held by, as a share of its size from the lower left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The rims (left, bottom, right, top, in logical pixels) that keep their size when it is stretched in slices.</summary>
    public Vector4 Border { get; init; }

    public Picture Picture => picture.Value;

    public override string ToString() => name;
}
