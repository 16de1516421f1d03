namespace TunnelCrew.Tests;

public class ModelTests
{
    [Fact]
    public void Every_model_builds_into_sound_triangles()
    {
        var meshes = Artwork.In<Mesh>(typeof(Models)).ToList();

        Assert.Contains(Models.Safe[^1], meshes);
        Assert.All(meshes, mesh =>
        {
            Assert.InRange(mesh.Data.Indices.Length / 3, 1, 3500);
            Assert.All(mesh.Data.Positions.Concat(mesh.Data.Normals), vector => Assert.True(float.IsFinite(vector.Length())));
        });
    }

    // The pool tells templates apart by identity, so every blow that plays an effect in one colour must draw on one stock
    // of it, however often and from wherever it asks, while another colour has a stock of its own.
    [Theory]
    [InlineData("trail", false, 1)]
    [InlineData("trail", true, 2)]
    [InlineData("chips", false, 1)]
    public void A_tinted_effect_played_again_in_its_colour_is_lent_from_one_stock(string effect, bool inAnotherColour, int made)
    {
        using var world = new TestWorld();
        Color[] colours = effect == "trail" ? [Palette.Yellow, Palette.Cyan] : [Palette.Granite, Palette.Stone];
        HashSet<ParticleEffect> lent = [];

        for (var blow = 0; blow < 4; blow++)
        {
            var colour = colours[inAnotherColour ? blow % 2 : 0];
            lent.Add(HitEffects.PlayOn(effect == "trail" ? Effects.ShotTrail(colour) : Effects.RockChips(colour), parent: null));
            // Long enough for the effect to be back in the pool.
            world.Run(2.5f);
        }

        Assert.Equal(made, lent.Count);
    }

    // The prison's scenery is laid out once, so that a visit draws the meshes that are already made instead of new ones:
    // once the first visit has been drawn, a second shows the same pieces in the same places, and drawing them builds
    // nothing more.
    [Fact]
    public void Every_visit_to_the_prison_shows_the_same_scenery()
    {
        using var game = TestGame.InPrison();
        var first = Scenery();
        first.ForEach(view => _ = view.Mesh.Data);
        var shown = Pieces(first);

        game.Relaunch();
        var second = Scenery();

        Assert.NotEmpty(shown);
        Assert.Equal(shown, Pieces(second));
        Assert.AllocatesNothing(() =>
        {
            foreach (var view in second)
                _ = view.Mesh.Data;
        });

        static List<MeshView> Scenery() => [.. Stage.FindAll<MeshView>().Where(view => view.IsScenery)];

        static List<string> Pieces(List<MeshView> views) =>
            [.. views.Select(view => $"{view.Mesh.Name} at {view.Transform.Position}").Order(StringComparer.Ordinal)];
    }

    [Fact]
    public void Tiles_keep_to_their_cell_and_their_triangle_budget()
    {
        var looks =
            from level in Enumerable.Range(0, Palette.Grounds.Count)
            from rich in new[] { false, true }
            from variant in new[] { 0, 1, 2, int.MinValue }
            from look in Models.GroundTile(level, rich, variant)
            select look;

        Assert.All(looks, look =>
        {
            Assert.InRange(look.Data.Indices.Length / 3, 1, 119);
            Assert.Equal(Models.TileSize, look.Data.Bounds.Size.X, 0.001);
            Assert.Equal(Models.TileSize, look.Data.Bounds.Size.Y, 0.001);
        });
    }

    [Fact]
    public void A_shot_leaves_each_gun_at_its_front_end() => Assert.All(typeof(Muzzles).GetFields(), field =>
    {
        var muzzle = (Vector3)field.GetValue(null)!;
        var gun = (Mesh)typeof(Models).GetField(field.Name)!.GetValue(null)!;
        Assert.Equal(gun.Data.Bounds.Max.Z, muzzle.Z, 0.12);
        Assert.InRange(muzzle.Y, 0, gun.Data.Bounds.Max.Y);
    });
}
