namespace TunnelCrew.Engine;

/// <summary>
/// One kind of speck in an effect, such as its chips or its dust: what they look like, when they are born and how they fly.
/// Places and directions are in the effect's own space, times in seconds and angles in degrees.
/// </summary>
public sealed record Emitter
{
    /// <summary>Lit, solid specks. Let them shrink rather than fade: see-through meshes are drawn one by one.</summary>
    public Emitter(Mesh mesh) => Mesh = mesh;

    /// <summary>Flat, unlit specks.</summary>
    public Emitter(Sprite sprite) => Sprite = sprite;

    public Mesh? Mesh { get; }

    public Sprite? Sprite { get; }

    /// <summary>How many are born at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second from then until it is stopped.</summary>
    public float Rate { get; init; }

    public Between Delay { get; init; }

    public Between Life { get; init; } = 0.5;

    public Vector3 Offset { get; init; }

    /// <summary>How far from the offset one may be born.</summary>
    public float Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far from the direction one may set off; 180 is all round.</summary>
    public float Spread { get; init; } = 180;

    public Between Speed { get; init; }

    /// <summary>Downwards in the world; smoke has less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes the starting speed away: a speck gets as far as its speed over its drag.</summary>
    public float Drag { get; init; }

    /// <summary>How fast they circle the effect's y axis.</summary>
    public float Orbit { get; init; }

    /// <summary>Whether they move with the effect, instead of staying behind where they were born.</summary>
    public bool IsCarried { get; init; }

    public Between Size { get; init; } = 0.2;

    public Envelope Scale { get; init; } = Envelope.Lingering;

    /// <summary>Draws each one out by the way that it covers in this long.</summary>
    public float Stretch { get; init; }

    /// <summary>How fast each turns. Spinning specks start at any angle; the others stand as the effect does.</summary>
    public Between Spin { get; init; }

    public Facing Facing { get; init; } = Facing.Viewer;

    /// <summary>Each speck takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The colour that they turn to as they age.</summary>
    public Color? EndColor { get; init; }

    public Envelope Opacity { get; init; } = Envelope.Steady;

    /// <summary>At 0 a sprite covers what is behind it; at 1 it only adds light.</summary>
    public float Glow { get; init; }

    internal float LongestLife => Delay.Max + Life.Max;

    /// <summary>A speck's whole flight follows from its seed, so nothing needs to be moved while nobody is looking.</summary>
    internal Particle? Trace(uint seed, float sinceBirth, Vector3 origin, Quaternion rotation, float scale)
    {
        var chance = new Scatter(seed);
        var age = sinceBirth - chance.Next(Delay);
        var share = age / chance.Next(Life);
        if (share is < 0 or >= 1)
            return null;

        rotation *= Rotations.Yaw(Orbit * age);
        var start = Offset + chance.InCone(180) * (Radius * MathF.Sqrt(chance.Next()));
        var launch = Vector3.Transform(chance.InCone(Spread), rotation * Rotations.Look(Direction)) * chance.Next(Speed);
        var slowing = MathF.Exp(-Drag * age);
        var fall = -Vector3.UnitY * (Gravity * age);
        var way = Vector3.Transform(start, rotation) + launch * (Drag > 0 ? (1 - slowing) / Drag : age) + fall * (age / 2);

        var roll = Spin == default ? 0 : chance.Next() * MathF.Tau + float.DegreesToRadians(chance.Next(Spin) * age);
        var axis = Mesh is not null ? chance.InCone(180) : Facing == Facing.Flat ? Vector3.UnitY : Vector3.UnitZ;
        var color = chance.Pick(Colors);
        color = Color.Lerp(color, EndColor ?? color, share);
        var swell = Scale.At(share) * scale;
        return new Particle(
            this,
            origin + way * scale,
            rotation * Quaternion.CreateFromAxisAngle(axis, roll),
            roll,
            (launch * slowing + fall) * (Stretch * swell),
            chance.Next(Size) * swell,
            color.WithAlpha(color.A * Opacity.At(share)));
    }
}
