namespace TunnelCrew.Game;

/// <summary>Adds up the force of the hits that a fighter takes, until one too many sends it reeling.</summary>
public sealed class PostureSystemBase : Component
{
    const float LongestReel = 5;

    IDamageableCharacter componenetOwner = null!;

    public event Action? OnPostureBreak;

    /// <summary>Gathered since the last recovery.</summary>
    public float CurrentPosture { get; set; }

    public float PostureBreakPoint { get; set; }

    /// <summary>False while the fighter reels, when it neither attacks nor gathers more.</summary>
    public bool HasPostureExist { get; set; }

    public void Initialize(IDamageableCharacter damageable)
    {
        componenetOwner = damageable;
        CurrentPosture = 0;
        PostureBreakPoint = damageable.BaseCharacterData.PostureBreakPoint;
        HasPostureExist = true;
        damageable.AnimatorEventControllerBase.OnPostureRecover += PostureRecover;
    }

    public void Deinitialize() => componenetOwner.AnimatorEventControllerBase.OnPostureRecover -= PostureRecover;

    public void ApplyPostureDamage(AttackData attackData)
    {
        if (!HasPostureExist)
            return;
        CurrentPosture += attackData.PostureDamage;
        if (CurrentPosture <= PostureBreakPoint)
            return;

        var mark = componenetOwner.CharacterIndicatorController.SpawnIndicator<BreakPostureIndicator>();
        mark?.SetData(attackData, componenetOwner.HitTransform.Position);
        OnPostureBreak?.Invoke();
        HasPostureExist = false;
        BreakPosture();
        // The reeling clip usually ends it sooner.
        DelayMethod.DelayConstTime(this, PostureRecover, LongestReel);
    }

    public void BreakPosture() => componenetOwner.BreakPosture();

    public void PostureRecover()
    {
        componenetOwner.PostureRecover();
        CurrentPosture = 0;
        HasPostureExist = true;
    }
}
