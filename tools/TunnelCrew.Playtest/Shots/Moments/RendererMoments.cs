/*
 * Shows what materials, sprites and camera do to two small models. Materials only takes pictures,
 * to be judged by eye, while Projection also reads its picture back and logs an error for a bead
 * that is not where the camera's sums put it. The models are built once and shared by the views,
 * which differ in their own settings.
 */
namespace TunnelCrew.Playtest;

/// <summary>What the renderer can do, shown on one bag of loot under its lamp.</summary>
static class RendererMoments
{
    static readonly Mesh Toy = MeshBuilder.Model(b => b
        .Add(Models.MoneyBag, (-0.1, 0, 0), scale: 1.2)
        .Block(Palette.DarkWood, (0.55, 0, 0), (0.22, 0.08, 0.22), bevel: 0.02)
        .Rod(Palette.Steel, (0.55, 0.05, 0), (0.55, 1, 0), 0.04)
        .Sphere(Palette.Lamplight.Glowing(), (0.55, 1.1, 0), 0.13));

    /// <summary>
    /// Static fields are set in the order they are written, and this one is built from Toy, so it
    /// must stay below it.
    /// </summary>
    static readonly Mesh Jar = MeshBuilder.Model(b => b
        .Add(Toy, (0, 0.1, 0), scale: 0.7)
        .Block(Palette.DarkWood, 0, (1.2, 0.1, 1.2), bevel: 0.03)
        .Block(Palette.Glass.WithAlpha(0.35f), (0, 0.1, 0), (1.1, 1.3, 1.1)));

    public static Moment[] All => [new("renderer-materials", Materials), new("renderer-projection", Projection)];

    static void Materials(Shoot shoot)
    {
        var studio = shoot.OpenStudio();
        // Later steps pick views by position: the last two are mirrored, the first gets the ring
        // and the fourth the halo. Adding or moving a view shifts these, and also breaks the pairs
        // of plain and mirrored scenery and of plain and mirrored outline.
        MeshView[] views =
        [
            new(Toy),
            new(Toy) { Material = { OutlineSize = Material.UsualOutline } },
            new(Toy) { Material = { Emission = Color.White.Darker(0.4f) } },
            new(Toy) { Material = { Tint = Palette.Cyan } },
            new(Toy) { Material = { Tint = Color.White.WithAlpha(0.5f) } },
            new(Jar),
            new(Toy) { IsScenery = true },
            new(Toy) { IsScenery = true },
            new(Toy) { Material = { OutlineSize = Material.UsualOutline } },
        ];
        var toys = Array.ConvertAll(views, view => new Entity("Toy").Add(view).Entity);
        // A scale of -1 on one axis also turns the winding of the triangles round, which is tried
        // here on a scenery view and on an outlined one.
        foreach (var mirrored in toys[^2..])
            mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);
        studio.LineUp(toys, yaw: 25);
        foreach (var toy in toys)
            toy.Add(new ContactShadow(1.6f));
        toys[0].AddChild("Ring", new Vector3(0, 0.05f, 0))
            .Add(new SpriteView(Flecks.Ring) { Facing = Facing.Flat, Size = new Vector2(1.8f) });
        toys[3].AddChild("Halo", new Vector3(0.65f, 1.1f, 0)).Add(new SpriteView(Flecks.Halo) { Facing = Facing.Viewer, Glow = 1 });
        shoot.Snap();

        studio.Camera.Entity.Add(new Vignette { Color = Color.Red });
        shoot.Snap("alarm");
    }

    /// <summary>Widgets and clicks rely on the camera's own sums, so each bead must be drawn where those say that it is.</summary>
    static void Projection(Shoot shoot)
    {
        const float pixelsAllowed = 1;
        var studio = shoot.OpenStudio();
        studio.Floor.Enabled = false;
        studio.Camera.FieldOfView = 40;
        studio.Camera.Transform.Position = new Vector3(-6, 9, -11);
        studio.Camera.Transform.Angles = new Vector3(35, 28, 10);

        (Vector3 Place, Color Color, bool IsScenery)[] beads =
        [
            (new(0, 0, 0), new(1, 0, 0), false), (new(3, 0, 0), new(0, 1, 0), true),
            (new(0, 4, 0), new(0, 0, 1), false), (new(-3, 0, -4), new(1, 0, 1), true),
        ];
        foreach (var (place, color, isScenery) in beads)
        {
            // MiddleOf looks for the exact colour, so the bead must come out in it unshaded; a
            // pixel that differs at all is not counted.
            var bead = MeshBuilder.Model(b => b.Sphere(color.Glowing(), 0, 0.15, sides: 16));
            new Entity("Bead").Add(new MeshView(bead) { IsScenery = isScenery }).Transform.Position = place;
        }

        var picture = shoot.Snap();
        foreach (var (place, color, _) in beads)
        {
            // Turns screen units into picture pixels: with a screen 1000 high and a picture 500
            // high, 300 becomes 150. Both axes use the ratio of the heights, which holds while
            // picture and screen have the same shape.
            var expected = studio.Camera.WorldToScreen(place).AsVector2() * picture.Height / Screen.Height;
            var drawn = MiddleOf(color, picture);
            if (drawn is null || Vector2.Distance(drawn.Value, expected) > pixelsAllowed)
                Log.Error($"The bead at {place} is projected to {expected} but drawn at {drawn?.ToString() ?? "no place"}.");
        }
    }

    /// <summary>
    /// Averages the centres of all pixels of the colour. The half added puts each point in the
    /// middle of its pixel, so columns 10 to 12 give 11.5. Without any such pixel the result is
    /// null, which Projection reports as an error too.
    /// </summary>
    static Vector2? MiddleOf(Color color, Picture picture)
    {
        var pixels = (
            from y in Enumerable.Range(0, picture.Height)
            from x in Enumerable.Range(0, picture.Width)
            where picture[x, y] == color
            select new Vector2(x + 0.5f, y + 0.5f)).ToList();
        return pixels.Count == 0 ? null : pixels.Aggregate(Vector2.Add) / pixels.Count;
    }
}
