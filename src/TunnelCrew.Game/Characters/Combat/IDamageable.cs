namespace TunnelCrew.Game;

/// <summary>Anything with health, whether it walks or not. It dies once, and takes no hits afterwards.</summary>
public interface IDamageable : IInteractable
{
    bool HasDeath { get; }

    Transform HpBarTransform { get; }

    Template<UIHealthBar> UiHealthBarAsset { get; }

    UIHealthBar UIHealthBar { get; }

    /// <summary>Where chips, sparks and loot appear.</summary>
    Transform GetHitFxParent { get; }

    HealthSystemBase HealthSystemBase { get; }

    BaseObjectData BaseObjectData { get; }

    EmissionController EmissionController { get; }

    CharacterIndicatorController CharacterIndicatorController { get; }

    void GetDamage(AttackData attackData);

    void CreateHealthPanel();

    void Death(AttackData attackData);
}
