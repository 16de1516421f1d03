/*
 * Gives fired weapons their projectile, distance and aiming animation, and sends an upgrade event
 * when one is unlocked.
 */
namespace TunnelCrew.Game;

/// <summary>A weapon that is aimed and fired.</summary>
public sealed class LongRangeWeaponData : WeaponBaseData
{
    public required Template<ProjectileBase> ProjectileBase { get; init; }

    public required float FireDistance { get; init; }

    public override bool AimAnimExist => true;

    public WeaponType WeaponType => WeaponType.LongRangeWeapon;

    public override void SetUnlockAndSelect()
    {
        // Saves the unlock and selection and raises OnUnlock before the event goes out.
        base.SetUnlockAndSelect();
        new WeaponUpgradeEvent(ShopKey).SendEvent();
    }
}
