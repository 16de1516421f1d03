/*
 * Lists the breakable furniture of the prison with its looks, size and place. Saved makes the
 * pieces that missions ask for, with an id, and Returning the ones that come back, without. Both
 * turn a number of hits into health through Ground.HealthFor, so toughness follows the tools'
 * damage.
 */
using static TunnelCrew.Content.Prices;

namespace TunnelCrew.Content;

/// <summary>A piece of furniture that stands in the player's way, and where.</summary>
public sealed record PrisonProp(BreakablePropData Data, IReadOnlyList<Mesh> Looks, Vector3 Size, float X)
{
    /// <summary>
    /// Counted downwards from the surface, which is 0 and the default; GroundPlan has 10 below it.
    /// </summary>
    public int Floor { get; init; }

    /// <summary>
    /// Zero unless set; the cell door and the sewer gate use it.
    /// </summary>
    public float Yaw { get; init; }

    /// <summary>
    /// Must be the very object that Missions passes to Smash. Null where no mission asks for the
    /// prop.
    /// </summary>
    public MissionObjectData? Marker { get; init; }
}

/// <summary>The furniture that can be smashed. What a mission asks for stays broken; the rest is replaced by each visit.</summary>
public static class PrisonProps
{
    /// <summary>
    /// Underground props stand in open cells of GroundPlan: column 19 on floor 6 and column 22 on
    /// floor 10 are dots there.
    /// </summary>
    public static readonly IReadOnlyList<PrisonProp> All =
    [
        new(Saved("Stool", "fbf9780f-0314-4d50-bf73-49f1a034ec45", level: 0, hits: 2.8f, Effects.WoodSplinters, Wood(3)),
            Models.Stool, new(0.8f, 0.8f, 0.8f), PrisonMap.Stool) { Marker = Markers.Stool },
        new(Saved("Locker", "25144489-1c3e-412b-b0b8-9a81ac45cab6", level: 0, hits: 3.8f, Effects.MetalSparks, Wood(2), Coins(4)),
            Models.Locker, new(1.1f, 2, 0.7f), PrisonMap.Locker) { Marker = Markers.Locker },
        new(Saved("Cell door", "8529add9-6cea-407c-abfd-0eb575a42488", level: 0, hits: 5.8f, Effects.MetalSparks, Iron(4)),
            Models.CellDoor, new(0.9f, 2.8f, 1.5f), PrisonMap.CellDoor) { Marker = Markers.CellDoor, Yaw = Models.GateYaw },
        new(Saved("Supply crate", "7b7d93e8-340f-4b55-ab52-05dac159671d", level: 0, hits: 3.8f, Effects.WoodSplinters, Wood(4), Coins(2)),
            Models.Crate, new(1.1f, 1.1f, 1.1f), PrisonMap.Crate) { Marker = Markers.Crate },
        new(Saved("Old lag's stash", "eec6aef8-4b16-44da-a651-c1384e02c3a4", level: 5, hits: 7.8f,
                Effects.MetalSparks, Coins(40), Tokens(1)),
            Models.Safe, new(1.4f, 1.6f, 1.2f), GroundPlan.MiddleOf(19)) { Marker = Markers.Stash, Floor = 6 },
        new(Saved("Sewer gate", "73b64367-00de-4726-820b-a4537c78438e", level: 9, hits: 11.8f, Effects.MetalSparks, Coins(60)),
            Models.SewerGate, new(0.9f, 2.8f, 1.5f), PrisonMap.SewerGate)
        { Marker = Markers.SewerGate, Floor = 10, Yaw = Models.GateYaw },

        new(Returning("Toilet", Effects.DustPuff, Coins(4), Iron(2)), Models.Toilet, new(0.9f, 1.35f, 1.1f), PrisonMap.Toilet),
        new(Returning("Hooch barrel", Effects.WoodSplinters, Wood(1), Coins(5)), Models.Barrel, new(1, 1.2f, 1), PrisonMap.Barrel),
    ];

    /// <summary>
    /// Hits are counted with the tool of the given level before upgrades, and end in .8 so that
    /// rounding adds none: 2.8 breaks on the third. Ids must differ from each other.
    /// </summary>
    static SavedBreakablePropData Saved(
        string name, string id, int level, float hits, Template<ParticleEffect> debris, params CurrencyBundle[] loot) => new()
        {
            Name = name,
            ObjectName = name,
            Id = id,
            PropQualityIndex = level,
            Health = Ground.HealthFor(level, hits),
            CurrencyBundle = loot,
            UiHealthBarAsset = Widgets.PropHealthBar,
            GetHitParticle = debris,
        };

    /// <summary>
    /// Level 0 and 4.8 hits for all, so the first tool needs five.
    /// </summary>
    static BreakablePropData Returning(string name, Template<ParticleEffect> debris, params CurrencyBundle[] loot) => new()
    {
        Name = name,
        ObjectName = name,
        Health = Ground.HealthFor(level: 0, hits: 4.8f),
        CurrencyBundle = loot,
        UiHealthBarAsset = Widgets.PropHealthBar,
        GetHitParticle = debris,
    };
}
