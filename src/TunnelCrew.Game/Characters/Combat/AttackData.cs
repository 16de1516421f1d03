namespace TunnelCrew.Game;

public enum DamageType
{
    Simple,
    Critical,
}

/// <summary>One hit, on its way from a weapon to whatever it strikes. Every receiver has its own copy.</summary>
public record struct AttackData
{
    public required IAttackable Attacker { get; set; }

    /// <summary>None while a shot is still in the air.</summary>
    public IReadOnlyList<IDamageable>? Targets { get; set; }

    public DamageType DamageType { get; set; }

    /// <summary>Before the factor for a critical hit.</summary>
    public float Damage { get; set; }

    public float PostureDamage { get; set; }

    /// <summary>The kinds of thing that a shot stops for.</summary>
    public HashSet<Type>? AllowedTypes { get; set; }

    public Vector3 HitPosition { get; set; }

    /// <summary>Shares the set; it is neither copied nor merged.</summary>
    public void AddAllowedTypes(HashSet<Type> types) => AllowedTypes = types;
}
