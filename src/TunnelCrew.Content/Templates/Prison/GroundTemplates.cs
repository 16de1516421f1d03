namespace TunnelCrew.Content;

/// <summary>The tile and the ladder that the ground plan is built from.</summary>
public static class GroundTemplates
{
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
                BuildTile(station.AddChild("Cover", new(x, y, PrisonMap.StationSetback))).SetLevel(Ground.Kinds[level]);
        }
    }

    static GroundGrid BuildTile(Entity entity)
    {
        var glint = entity.AddChild("Breakable glint");
        glint.Add(new MeshView(BreakableGlint));
        var tile = new GroundGrid { CanBreakIndicator = glint };
        var view = Breakables.Assemble(entity, tile, new Vector3(GroundPlan.CellSize), Vector3.Zero,
            Models.GroundTile(0)[0], () => LooksOf(tile));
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
