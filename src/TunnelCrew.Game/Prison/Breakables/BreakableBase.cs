namespace TunnelCrew.Game;

/// <summary>Anything that can be hit and destroyed but is not a character.</summary>
public class BreakableBase : Component, IDamageable
{
    ObjectsInfoPanel? objectsInfoPanel;

    public event Action<IDamageable>? OnDie;

    /// <summary>A ground tile gets its data from the grid, after it has been made.</summary>
    public BaseObjectData BaseObjectData { get; set; } = null!;

    public Transform HitTransform { get; set; } = null!;

    public Transform GetHitFxParent { get; set; } = null!;

    public Transform HpBarTransform { get; set; } = null!;

    public Transform DamageableTransform => Transform;

    public Template<UIHealthBar> UiHealthBarAsset => BaseObjectData.UiHealthBarAsset;

    public UIHealthBar UIHealthBar { get; private set; } = null!;

    public HealthSystemBase HealthSystemBase => field ??= Entity.Get<HealthSystemBase>();

    public EmissionController EmissionController => field ??= Entity.GetInChildren<EmissionController>();

    public CharacterIndicatorController CharacterIndicatorController => field ??= Entity.Get<CharacterIndicatorController>();

    public LevelType CurrentLevelType { get; private set; }

    public bool HasDeath { get; private set; }

    protected SFXService SFXService => SFXService.Current;

    protected SceneLevelHolder SceneLevelHolder =>
        field ??= (SceneLevelHolder)GameProgressionService.Current.CurrentLevelHolder!;

    public virtual void Initialize()
    {
        CurrentLevelType = SceneLevelHolder.LevelType;
        HealthSystemBase.Initialize(this);
        CharacterIndicatorController.Initialize(this);
        objectsInfoPanel = Hud.WidgetsOf(CurrentLevelType);
        CreateHealthPanel();
    }

    public void CreateHealthPanel() => UIHealthBar = objectsInfoPanel!.CreateHealthPanel(this);

    /// <summary>Ignored by a breakable that has not been started yet, or that broke earlier in the frame.</summary>
    public void GetDamage(AttackData attackData)
    {
        if (objectsInfoPanel is not null && !HasDeath)
            TakeHit(attackData);
    }

    public void Death(AttackData attackData)
    {
        if (HasDeath)
            return;
        HasDeath = true;
        Break();
    }

    protected virtual void TakeHit(AttackData attackData) => HealthSystemBase.ApplyDamage(attackData);

    /// <summary>What dying does; it runs once.</summary>
    protected virtual void Break()
    {
        OnDie?.Invoke(this);
        objectsInfoPanel?.RemoveInfoPanel(this);
        Entity.Destroy();
    }
}
