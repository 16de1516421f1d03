namespace TunnelCrew.Game;

/// <summary>A tool that breaks the ground, up to a certain hardness.</summary>
public sealed class DiggingToolData : CloseRangeWeaponData
{
    /// <summary>The level of the hardest ground that it breaks.</summary>
    public int WeaponQualityIndex { get; init; }

    public override WeaponType WeaponType => WeaponType.DiggingTool;

    public override void SetUnlockAndSelect()
    {
        base.SetUnlockAndSelect();
        new PickerUpgradeEvent(ShopKey).SendEvent();
    }
}
