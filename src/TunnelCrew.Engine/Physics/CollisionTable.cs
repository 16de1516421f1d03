namespace TunnelCrew.Engine;

/// <summary>Which layers meet one another. All do until told otherwise.</summary>
sealed class CollisionTable
{
    readonly uint[] ignored = new uint[32];

    public bool Allows(Layer a, Layer b) => !new LayerSet(ignored[a.Index]).Contains(b);

    public bool Allows(Footprint a, Footprint b) => Allows(a.Collider.Entity.Layer, b.Collider.Entity.Layer);

    public void Ignore(Layer a, Layer b)
    {
        ignored[a.Index] |= 1u << b.Index;
        ignored[b.Index] |= 1u << a.Index;
    }
}
