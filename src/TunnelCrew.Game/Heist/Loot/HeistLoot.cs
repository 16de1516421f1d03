namespace TunnelCrew.Game;

/// <summary>How much of a heist's loot is locked in safes, and what each piece is worth.</summary>
public static class HeistLoot
{
    public const string DoorName = "BreakableDoor";

    /// <summary>Every breakable in a room that is not the door is a safe.</summary>
    public static bool IsDoor(BreakableProp prop) => prop.BreakablePropData.Name == DoorName;

    public static int SafesAmong(int lootCount) => (int)((lootCount + 1) * 0.2f);

    public static float TotalWeight(IEnumerable<HeistObject> objects, IEnumerable<BreakableProp> safes) =>
        objects.Select(loot => loot.HeistObjectData.Weight)
            .Concat(safes.Select(safe => safe.BreakablePropData.Weight))
            .Aggregate(0f, (sum, weight) => sum + weight);

    /// <summary>Each share is rounded by itself, so they need not add up to the reward.</summary>
    public static int Share(float weight, float totalWeight, float totalReward) =>
        totalWeight > 0 ? Rounding.HalfToEven(weight / totalWeight * totalReward) : 0;
}
