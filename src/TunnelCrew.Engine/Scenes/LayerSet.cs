/*
 * Holds layers as one bit per index, so indices 0 and 3 make 9; Of registers a name that is not
 * yet known.
 */
namespace TunnelCrew.Engine;

/// <summary>Some of the layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<string> names)
    {
        var bits = 0u;
        foreach (var name in names)
            bits |= 1u << Layer.Named(name).Index;
        return new LayerSet(bits);
    }

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;
}
