namespace TunnelCrew.Content;

public enum Mouth
{
    Smile,
    Grin,
    Smirk,
    Frown,
    Lipstick,
    Hidden,
}

/// <summary>
/// Who a figure is: build, face and clothes. The extras are modelled round the joint that carries them, on a body of
/// ordinary build, and with their front towards -z like every other model.
/// </summary>
public sealed class Costume(string name)
{
    public string Name => name;

    /// <summary>Scales the whole figure.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Scales the chest and arms on top of the same legs.</summary>
    public float Brawn { get; init; } = 1;

    /// <summary>Widens the trunk and limbs.</summary>
    public float Girth { get; init; } = 1;

    public float HeadSize { get; init; } = 1;

    public required Color Skin { get; init; }

    public Color Hair { get; init; } = Palette.HairBrown;

    public required Color Top { get; init; }

    /// <summary>The colour of the top, unless given.</summary>
    public Color? Sleeves { get; init; }

    /// <summary>Bare, unless given.</summary>
    public Color? Cuffs { get; init; }

    public Color? Gloves { get; init; }

    public required Color Trousers { get; init; }

    public Color Shoes { get; init; } = Palette.Charcoal;

    public Color Soles { get; init; } = Palette.Ink;

    /// <summary>Degrees by which the brows dip towards the nose: cross above 0, worried below.</summary>
    public float Scowl { get; init; }

    public float NoseSize { get; init; } = 1;

    public Mouth Mouth { get; init; }

    public Action<MeshBuilder>? OnHead { get; init; }

    public Action<MeshBuilder>? OnChest { get; init; }

    public Action<MeshBuilder>? OnHips { get; init; }

    public BodyParts Parts => field ??= new BodyParts(this);

    public override string ToString() => name;
}
