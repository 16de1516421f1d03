using TunnelCrew.Content;

namespace TunnelCrew.Playtest;

/// <summary>What the renderer can do, shown on one toy.</summary>
static class RendererMoments
{
    static readonly Mesh Toy = MeshBuilder.Model(b => b
        .Block(Palette.Orange.Shaded(), 0, (0.8, 0.7, 0.6), bevel: 0.1)
        .Sphere(Palette.SkinFair, (0, 1.05, 0), 0.42, sides: 14)
        .Mirrored(side => side.Sphere(Palette.Ink, (0.15, 1.1, -0.38), 0.05))
        .Rod(Palette.Steel, (0.45, 0.3, 0), (0.65, 1, 0), 0.06)
        .Sphere(Palette.Lamplight.Glowing(), (0.65, 1.1, 0), 0.13));

    static readonly Mesh Jar = MeshBuilder.Model(b => b
        .Add(Toy, (0, 0.1, 0), scale: 0.7)
        .Block(Palette.DarkWood, 0, (1.2, 0.1, 1.2), bevel: 0.03)
        .Block(Palette.Glass.WithAlpha(0.35f), (0, 0.1, 0), (1.1, 1.3, 1.1)));

    public static Moment[] All => [new("renderer-materials", Materials)];

    static void Materials(Shoot shoot)
    {
        var studio = shoot.OpenStudio();
        MeshView[] views =
        [
            new(Toy),
            new(Toy) { Material = { OutlineSize = 100 } },
            new(Toy) { Material = { Emission = Color.White.Darker(0.4f) } },
            new(Toy) { Material = { Tint = Palette.Cyan } },
            new(Toy) { Material = { Tint = Color.White.WithAlpha(0.5f) } },
            new(Jar),
            new(Toy) { IsScenery = true },
            new(Toy) { IsScenery = true },
            new(Toy) { Material = { OutlineSize = 100 } },
        ];
        var toys = Array.ConvertAll(views, view => new Entity("Toy").Add(view).Entity);
        foreach (var mirrored in toys[^2..])
            mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);
        studio.LineUp(toys, yaw: 25);
        shoot.Snap();
    }
}
