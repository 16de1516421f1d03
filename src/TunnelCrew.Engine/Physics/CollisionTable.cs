namespace TunnelCrew.Engine;

/// <summary>Which layers meet one another. All do until told otherwise.</summary>
sealed class CollisionTable
{
    readonly uint[] ignored = new uint[32];

    public LayerSet MetBy(Footprint footprint) => new(~ignored[footprint.Layer.Index]);

    public void Ignore(Layer a, Layer b)
    {
        ignored[a.Index] |= 1u << b.Index;
        ignored[b.Index] |= 1u << a.Index;
    }
}
