namespace TunnelCrew.Game;

/// <summary>A kind of loot that the crew carries out of a heist.</summary>
public class HeistObjectData : DataAsset
{
    public required string ObjectName { get; init; }

    /// <summary>The seconds that it takes to prise the thing loose.</summary>
    public required float HeistDuration { get; init; }

    /// <summary>Its share of the heist's reward, relative to the other loot.</summary>
    public required float Weight { get; init; }

    public required Template<Indicator> OffScreenIndicator { get; init; }

    public required Template<Indicator> InScreenIndicator { get; init; }
}

/// <summary>The loot that stands for a heist's token.</summary>
public sealed class TokenObjectData : HeistObjectData;
