namespace TunnelCrew.Game;

/// <summary>What a breakable is made of and what falls out of it.</summary>
public class BreakablePropData : BaseObjectData
{
    /// <summary>The least tool quality that can break it; below zero, anything can.</summary>
    public int PropQualityIndex { get; init; } = -1;

    public IReadOnlyList<CurrencyBundle> CurrencyBundle { get; init; } = [];

    /// <summary>Its share of a heist's reward, against the weights of the other loot.</summary>
    public float Weight { get; init; }

    public virtual bool HasDestroyed => false;

    public virtual void ChangeSaveState(bool hasDestroyed) { }
}
