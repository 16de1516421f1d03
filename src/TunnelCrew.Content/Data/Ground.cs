using static TunnelCrew.Content.Prices;

namespace TunnelCrew.Content;

/// <summary>The ten kinds of ground, and the tile and ladder that the plan is built from.</summary>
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

    public static readonly Template<GroundGrid> Tile = new("Tile", BuildTile);

    public static readonly Template<GridStairController> Ladder = new("Ladder", ladder =>
    {
        // Wider than its hole and a little taller than its floor, so that the hole can be walked across.
        const float Height = GroundPlan.FloorHeight + 0.1f;
        ladder.Tag = TagKeyContainer.Stair;
        ladder.Add(new BoxShape { IsTrigger = true, Center = new(0, Height / 2, 0), Size = new(GroundPlan.CellSize - 0.3f, Height, 1) });
        ladder.Add(new WalkLink { End = new(0, GroundPlan.FloorHeight, 0) });
        ladder.AddChild("Rungs", new(0, 0, 0.55f)).Add(new MeshView(Models.Ladder));
        return ladder.Add<GridStairController>();
    });

    static readonly Mesh BreakableGlint = MeshBuilder.Model(b => b.Sparkle((0.48, 0.46, -0.79), 0.15));

    /// <summary>Buries a station under tiles of one hardness.</summary>
    public static void AddCover(Entity station, int level)
    {
        for (var x = GroundPlan.CellSize / 2; x < PrisonMap.StationWidth; x += GroundPlan.CellSize)
        {
            for (var y = GroundPlan.CellSize / 2; y < GroundPlan.FloorHeight; y += GroundPlan.CellSize)
                BuildTile(station.AddChild("Cover", new(x, y, PrisonMap.StationSetback))).SetLevel(Kinds[level]);
        }
    }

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

    static GroundGrid BuildTile(Entity entity)
    {
        var glint = entity.AddChild("Breakable glint");
        glint.Add(new MeshView(BreakableGlint));
        var tile = new GroundGrid { CanBreakIndicator = glint };
        var view = Breakables.Assemble(entity, tile, new Vector3(GroundPlan.CellSize), Vector3.Zero, Models.GroundTile(0)[0], () => LooksOf(tile));
        // A whole tile gone pure white would outshine the tool, the chips and the number.
        view.Entity.Add(new GridGroundEmissionController { HitColor = Palette.DarkStone });
        return tile;
    }

    // Ground that is harder than its floor is a vein, and so is whatever hides a station: both are worth a second look.
    static IReadOnlyList<Mesh> LooksOf(GroundGrid tile)
    {
        var (level, place) = (tile.GridData.GridLevel, tile.Transform.Position / GroundPlan.CellSize);
        var variant = (int)MathF.Floor(place.X) * 7 + (int)MathF.Floor(place.Y) * 5 + (int)MathF.Floor(place.X * place.Y / 3);
        var isVein = tile.HasGridElement ? level >= GroundPlan.FloorOf(tile.GridPointer) : (variant & 1) == 0;
        return Models.GroundTile(level, isVein, variant);
    }
}
