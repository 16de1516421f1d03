namespace TunnelCrew.Game;

/// <summary>Makes a prop look as damaged as it is.</summary>
public abstract class BreakableChangerBase : Component
{
    public BreakableProp BreakableProp { get; protected set; } = null!;

    /// <summary>The share of its health that the prop has left.</summary>
    protected float Health => BreakableProp.HealthSystemBase.CurrentHealth / BreakableProp.HealthSystemBase.MaxHealth;

    public virtual void Initialize(BreakableProp prop)
    {
        BreakableProp = prop;
        SetObjectState();
    }

    public abstract void SetObjectState();
}

/// <summary>Shows damage by changing the material of one mesh.</summary>
public sealed class BreakableChangerMaterialChanger : BreakableChangerBase
{
    public required IReadOnlyList<Material> Materials { get; init; }

    public required MeshView MeshRenderer { get; init; }

    public override void SetObjectState()
    {
        var shown = Rounding.HalfToEven((1 - MathF.Max(Health, 0)) * Materials.Count);
        MeshRenderer.Material = Materials[Math.Clamp(shown, 0, Materials.Count - 1)];
    }
}

/// <summary>Shows damage by swapping whole looks, from intact to nearly broken.</summary>
public sealed class BreakableChangerMeshChanger : BreakableChangerBase
{
    public required IReadOnlyList<Entity> Looks { get; init; }

    public override void SetObjectState()
    {
        var shown = Rounding.HalfToEven((1 - Health) * Looks.Count);
        for (var i = 0; i < Looks.Count; i++)
            Looks[i].IsActive = i == shown;
    }
}

/// <summary>Shows damage by knocking pieces off, the last piece first.</summary>
public sealed class BreakableChangerMeshRemover : BreakableChangerBase
{
    public required IReadOnlyList<Entity> TargetObjects { get; init; }

    public override void SetObjectState()
    {
        var left = Rounding.HalfToEven(Health * TargetObjects.Count);
        for (var i = 0; i < TargetObjects.Count; i++)
            TargetObjects[i].IsActive = i < left;
    }
}
