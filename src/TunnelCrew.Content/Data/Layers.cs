namespace TunnelCrew.Content;

/// <summary>The kinds of thing that physics tells apart. Ladders, shots and most other triggers stay on the default layer.</summary>
public static class Layers
{
    public static readonly Layer Ground = Layer.Named(LayerKeyContainer.Ground);

    /// <summary>Floors as path-finding sees them, without their holes.</summary>
    public static readonly Layer GroundBake = Layer.Named(LayerKeyContainer.GroundBake);

    public static readonly Layer Wall = Layer.Named(LayerKeyContainer.Wall);
    public static readonly Layer Breakeable = Layer.Named(LayerKeyContainer.Breakeable);

    /// <summary>The player, and keepers who are still locked up.</summary>
    public static readonly Layer Character = Layer.Named(nameof(Character));

    /// <summary>The crew are fighters who give way to the player, since one could otherwise bar the way out of a nook for good.</summary>
    public static readonly Layer Ally = Layer.Named(nameof(Ally));

    /// <summary>Enemies and police. Their paths know nothing of what can be broken, so it must not stop them.</summary>
    public static readonly Layer Fighter = Layer.Named(nameof(Fighter));

    /// <summary>Keepers who are free, and whom nothing may keep from their stations.</summary>
    public static readonly Layer NPC = Layer.Named(nameof(NPC));

    /// <summary>Fallen bodies and lost hats.</summary>
    public static readonly Layer Debris = Layer.Named(nameof(Debris));

    /// <summary>Unseen walls that keep debris from tumbling out of the cut-away.</summary>
    public static readonly Layer DebrisFence = Layer.Named(nameof(DebrisFence));

    /// <summary>The radars of opponents, who look only for the player and the crew.</summary>
    public static readonly Layer Lookout = Layer.Named(nameof(Lookout));

    public static void SetUpCollisions()
    {
        Layer[] all = [Layer.Default, Ground, GroundBake, Wall, Breakeable, Character, Ally, Fighter, NPC, Debris, DebrisFence, Lookout];
        Physics.Ignore(GroundBake, all);
        Physics.Ignore(Ally, Breakeable, Character);
        Physics.Ignore(Fighter, Breakeable);
        Physics.Ignore(NPC, Breakeable, Character, Ally, Fighter, NPC);
        Physics.Ignore(Debris, Layer.Default, Character, Ally, Fighter, NPC, Debris);
        Physics.Ignore(DebrisFence, [.. all.Where(layer => layer != Debris)]);
        Physics.Ignore(Lookout, [.. all.Except([Character, Ally])]);
    }
}
