/*
 * Checks the mesh builder's geometry and the icon painter's pixels by measuring what comes out.
 * The table of solids pairs each build with a volume worked out by hand, and one theory runs over
 * its keys, so a new solid needs just a new entry. The other tests follow one part through its
 * transform and one picture through its drawing.
 */
namespace TunnelCrew.Tests;

public class MeshBuilderTests
{
    static readonly Color Red = Color.Red;
    static readonly (double, double)[] LetterL = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 3), (0, 3)];

    /// <summary>
    /// Round shapes are held to the volume of the true curve; 64 sides cost a cylinder about 0.16%,
    /// well inside the 1% allowed. The bevelled box loses a prism of 0.2 * 0.2 / 2 by 1.6 at each
    /// of 12 edges and 5/6 of a 0.2 cube at each of 8 corners. The cup is 8π less a hollow of π.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Build, double Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Red, (5, 1, 2), (1, 2, 3), turn: (10, 20, 30)), 6),
        ["bevelled box"] = (b => b.Box(Red, (5, 1, 2), 2, bevel: 0.2), 8 - 12 * 0.02 * 1.6 - 8 * 0.008 * 5 / 6),
        ["beam"] = (b => b.Beam(Red, (1, 1, 1), (1, 4, 5), 2, 0.5), 5),
        ["pyramid"] = (b => b.Taper(Red, (1, 1, 1), 3, (0, 0)), 9),
        ["faceted cylinder"] = (b => b.Cylinder(Red, 1, 1, 3, sides: 4), 6),
        ["cone"] = (b => b.Cone(Red, 1, 1, 3, sides: 64), Math.PI),
        ["upright rod"] = (b => b.Rod(Red, (1, 3, 1), (1, 1, 1), 1, sides: 64), Math.Tau),
        ["pipe"] = (b => b.Pipe(Red, [(1, 1, 1), (1, 2, 1), (1, 3, 1)], 1, sides: 64), Math.Tau),
        ["egg"] = (b => b.Sphere(Red, 1, (1, 3, 1), sides: 64), 4 * Math.PI),
        ["dome"] = (b => b.Dome(Red, 1, (1, 3, 1), sides: 64), Math.Tau),
        ["cup"] = (b => b.Lathe(Red, 1, [(0, 0), (2, 0), (2, 2), (1, 2), (1, 1), (0, 1)], sides: 64), 7 * Math.PI),
        ["concave extrusion"] = (b => b.Extrude(Red, 1, LetterL, 2), 8),
        ["clockwise extrusion"] = (b => b.Extrude(Red, 1, [.. LetterL.Reverse()], 2), 8),
        ["mirrored mesh"] = (b => b.Mirrored(side => side.Add(MeshBuilder.Model(m => m.Box(Red, 2, 1)), 1, scale: (2, 1, 1))), 4),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var mesh = MeshBuilder.Model(Solids[name].Build).Data;
        var volume = 0.0;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // A sixth of the dot product with this is the signed volume between triangle and
            // origin. Over a closed surface wound outwards the parts add up to the solid's volume;
            // wound inwards they come out negative.
            var facing = Vector3.Cross(b - a, c - a);
            // Away from the origin, a missing or reversed triangle throws this sum far out.
            volume += Vector3.Dot(a, facing) / 6;
            // A normal may lean away from the flat facing, as smooth shading needs, but not to the
            // back of it.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], facing) > 0));
        }
        Assert.InRange(volume / Solids[name].Volume, 0.99, 1.01);
    }

    [Fact]
    public void A_part_is_scaled_then_turned_then_moved_and_keeps_its_paint()
    {
        var mesh = MeshBuilder.Model(b => b
            .At((10, 0, 0), part => part.Block(Red.FadingTo(Color.White).Glowing(), (0, 0, 1), 1), turn: (0, 90, 0), scale: 2)).Data;

        // Scaling takes (0, 0, 1) to (0, 0, 2), the turn takes that to (2, 0, 0) and the move to
        // (12, 0, 0). The centre is at Y 1 because the block stands on its position and is now 2
        // high.
        Assert.True(Vector3.Distance(new(12, 1, 0), mesh.Bounds.Center) < 0.001f);
        Assert.All(mesh.Normals, normal => Assert.Equal(Vector3.Zero, normal));
        Assert.Equal(mesh.Positions.Select(position => position.Y > 1 ? Color.White : Red), mesh.Colors);
    }

    [Fact]
    public void An_icon_fills_its_square_with_the_nearest_surfaces_inside_an_outline()
    {
        var blue = new Color(0, 0, 1);
        // Blue spans X 96 to 104 and Y 48 to 52, red only its upper right quarter. Red has the
        // lower Z, so it hides blue there, and picture rows count upwards.
        var picture = IconPainter.Icon(b => b
            .Panel(Red.Glowing(), (102, 51, 0), 4, 2)
            .Panel(blue.Glowing(), (100, 50, 1), 8, 4), size: 200).Picture;

        Assert.Equal(Red, picture[185, 125]);
        Assert.Equal(blue, picture[15, 125]);
        Assert.Equal(blue, picture[185, 75]);
        Assert.Equal(Palette.Ink.ToBytes(), picture[4, 100].ToBytes());
        // The width sets the scale, so a shape half as high as it is wide leaves this row empty.
        Assert.Equal(0, picture[100, 180].A);
    }
}
