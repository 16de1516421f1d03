/*
 * Answers a hit in one of two ways, chosen in TakeHit by comparing the quality of the attacker's
 * tool with that of the prop. A weak tool ends in DigFail, which gives feedback but does no
 * damage; anything else releases loot, shakes the mesh and passes the damage to the base class.
 * Initialize must have run first, since the base class drops hits until then.
 */
namespace TunnelCrew.Game;

/// <summary>A breakable that shrugs off a tool that is too weak, and otherwise cracks, shakes and sheds loot.</summary>
public class BreakableProp : BreakableBase
{
    Tween? hitSequence;
    Vector3 cachedScale;
    DiggingToolData? miniminQualityToolDataForBreak;

    /// <summary>The visible part, which shakes while the collider stays put.</summary>
    public Transform Mesh { get; set; } = null!;

    public BreakablePropData BreakablePropData => (BreakablePropData)BaseObjectData;

    public ResourceSpawnController ResourceSpawnController => field ??= Entity.Get<ResourceSpawnController>();

    public BreakableChangerBase BreakableChangerBase => field ??= Entity.Get<BreakableChangerBase>();

    protected virtual string BreakSound => SfxKeyContainer.iron_break;

    public override void Initialize()
    {
        // A prop already recorded as destroyed returns before the base class sets its panel, so
        // hits on it are ignored until it is gone.
        if (BreakablePropData.HasDestroyed)
        {
            Entity.Destroy();
            return;
        }
        base.Initialize();
        BreakableChangerBase.Initialize(this);
        ResourceSpawnController.Initialize(this);
        miniminQualityToolDataForBreak = DataBaseManager.ItemContainer.WeaponContainer.DiggingToolDatas
            .FirstOrDefault(tool => tool.WeaponQualityIndex == BreakablePropData.PropQualityIndex);
    }

    public void AssaignObjectStealValue(int value) => ResourceSpawnController.SetCoinCurrencyContain(value);

    protected override void OnCreated() => cachedScale = Mesh.LocalScale;

    protected override void TakeHit(AttackData attackData)
    {
        // Weapons that are not a CloseRangeTool skip this test. With a prop index of 2, tool 1
        // fails and tool 2 digs; an index of -1 lets tool 0 through.
        if (attackData.Attacker.AttackSystemBase.ActiveWeapon is CloseRangeTool tool
            && tool.DiggingToolData.WeaponQualityIndex < BreakablePropData.PropQualityIndex)
        {
            DigFail(attackData);
            return;
        }
        SFXService.PlayOneShot(BreakSound);
        BreakableChangerBase.SetObjectState();
        // Comes before the damage is applied, because the controller subtracts this hit from the
        // current health itself; afterwards the hit would count twice.
        ResourceSpawnController.SpawnResourceIndicator(attackData);
        HitAnimation(withParticle: true);
        base.TakeHit(attackData);
    }

    protected override void Break()
    {
        hitSequence?.Kill();
        if (BreakablePropData is SavedBreakablePropData saved)
        {
            saved.ChangeSaveState(true);
            new BreakPrisonObjectEvent(saved.ObjectName).SendEvent();
        }
        base.Break();
    }

    void DigFail(AttackData attackData)
    {
        attackData.Attacker.CharacterAnimationController.SetTrigger(AnimationKeyContainer.DigFail);
        SFXService.PlayOneShot(SfxKeyContainer.dig_fail);
        HitAnimation(withParticle: false);
        EmissionController.EmissionActivate(Color.Red);
        if (miniminQualityToolDataForBreak is { } needed)
            CharacterIndicatorController.SpawnIndicator<BreakableNeedLvIndicator>()?.SetData(needed, HitTransform.Position);
        (attackData.Attacker as CharacterPlayer)?.AddDigFailCount();
    }

    void HitAnimation(bool withParticle)
    {
        hitSequence?.Kill();
        // A killed shake can leave the mesh partly squeezed, so each new one starts from the scale
        // cached on creation.
        Mesh.LocalScale = cachedScale;
        hitSequence = Mesh.TweenShakeScale(new Vector3(-0.4f), 0.4f, vibrato: 1);

        if (withParticle)
            HitEffects.PlayAt(BaseObjectData.GetHitParticle, GetHitFxParent.Position);
    }
}
