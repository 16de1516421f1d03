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

    // The pool tells templates apart by identity, so two guns that leave one colour of trail draw on one stock of it.
    [Fact]
    public void A_tinted_effect_asked_for_twice_is_one_template()
    {
        Assert.Same(Effects.ShotTrail(Palette.Yellow), Effects.ShotTrail(Palette.Yellow));
        Assert.Same(Effects.RockChips(Palette.Granite), Effects.RockChips(Palette.Granite));
        Assert.NotSame(Effects.ShotTrail(Palette.Yellow), Effects.ShotTrail(Palette.Cyan));
    }

    // The prison's scenery is laid out once, so that a visit draws the meshes that are already made instead of new ones.
    [Fact]
    public void Every_visit_to_the_prison_shows_the_same_scenery()
    {
        using var game = TestGame.InPrison();
        var first = Scenery();

        game.Relaunch();

        Assert.NotEmpty(first);
        Assert.True(first.SetEquals(Scenery()));

        static HashSet<Mesh> Scenery() => [.. Stage.FindAll<MeshView>().Where(view => view.IsScenery).Select(view => view.Mesh)];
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
