namespace TunnelCrew.Game;

/// <summary>A police officer, who is pointed out on screen and makes arrests at arm's length.</summary>
public sealed class AIPoliceData : AICharacterData
{
    public required Sprite SpriteIndicator { get; init; }

    public required Template<Indicator> OffScreenIndicator { get; init; }

    public required Template<Indicator> InScreenIndicator { get; init; }

    public required WeaponBaseData UsedCloseRangeWeaponData { get; init; }
}
