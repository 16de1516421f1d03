using static TunnelCrew.Content.Prices;

namespace TunnelCrew.Content;

/// <summary>The ten kinds of ground.</summary>
public static class Ground
{
    /// <summary>The hits that a tile takes from the tool of its own level, less a little so that rounding never adds one.</summary>
    const float HitsToBreak = 3.8f;

    public static readonly IReadOnlyList<BreakablePropData> Kinds =
    [
        Kind(0, "Topsoil",   Palette.Topsoil,   Rock(2)),
        Kind(1, "Clay",      Palette.Clay,      Rock(2), Iron(1)),
        Kind(2, "Sandstone", Palette.Sandstone, Rock(3), Iron(1)),
        Kind(3, "Gravel",    Palette.Gravel,    Rock(3), Iron(2)),
        Kind(4, "Shale",     Palette.Shale,     Rock(3), Iron(2)),
        Kind(5, "Granite",   Palette.Granite,   Rock(3), Iron(2), Coins(1)),
        Kind(6, "Bluestone", Palette.Bluestone, Rock(3), Iron(3)),
        Kind(7, "Amethyst",  Palette.Amethyst,  Rock(3), Iron(3)),
        Kind(8, "Basalt",    Palette.Basalt,    Rock(3), Iron(3)),
        Kind(9, "Magma",     Palette.Magma,     Rock(1), Iron(1), Coins(4)),
    ];

    /// <summary>The health that takes the tool of a level this many hits.</summary>
    public static float HealthFor(int level, float hits) => Tools.All[level].GetDamageByLevel(0) * hits;

    static BreakablePropData Kind(int level, string name, Color color, params CurrencyBundle[] loot) => new()
    {
        Name = name,
        ObjectName = name,
        PropQualityIndex = level,
        Health = HealthFor(level, HitsToBreak),
        CurrencyBundle = loot,
        UiHealthBarAsset = Widgets.PropHealthBar,
        GetHitParticle = Effects.RockChips(color),
    };
}
