/*
 * Builds the walls, doorways, bridge parts and plinth of one venue from its three colours and two
 * decorating callbacks. Each mesh is made when first asked for and kept, so a callback runs once
 * per mesh and its result is shared by whoever uses that mesh. Walls come from Masonry, with
 * Decorated adding posts and hangings, and fences come from Railing. Side pieces lie towards +z,
 * but Facade is built through the origin.
 */
using static TunnelCrew.Content.MeshBuilder;
using static TunnelCrew.Content.Palette;
using static TunnelCrew.Content.RoomSizes;

namespace TunnelCrew.Content;

/// <summary>One venue's walls, railings and plinths. Whatever belongs to a side is modelled along the far side of a room.</summary>
/// <param name="wallDecor">What hangs on a wall at (0, 0, 0), told how many along it is.</param>
/// <param name="frontage">What dresses the front wall, which runs through the origin, and the pavement before it.</param>
public sealed class Architecture(Color wall, Color dado, Color trim, Action<MeshBuilder, int> wallDecor, Action<MeshBuilder> frontage)
{
    /// <summary>
    /// Heights of the masonry alone; the trim on top adds 0.12, and the posts of a decorated wall
    /// rise 0.2 above it.
    /// </summary>
    const double FarHeight = 3, SideHeight = 2.4, FrontHeight = 1.7, LowHeight = 0.95;

    public Mesh FarWall => field ??= Model(b => Decorated(b, FarHeight, count: 4, hungAt: 2.05));

    public Mesh SideWall => field ??= Model(b => Decorated(b, SideHeight, count: 3, hungAt: 1.65));

    public Mesh NearWall => field ??= Model(b => Masonry(b, -HalfSide, HalfSide, WallLine, LowHeight));

    /// <summary>
    /// The threshold floats at 0.004 so that it does not flicker against a floor at 0. Each pillar
    /// reaches 0.05 into the opening and so hides the raw end of the wall.
    /// </summary>
    public Mesh Doorway => field ??= Model(b => b
        .Panel(trim.InShade(0.15), (0, 0.004, WallLine), Opening, WallThickness, Flooring.FaceUp)
        .Mirrored(side => Masonry(side, Opening / 2, HalfSide, WallLine, LowHeight)
            .Block(trim.Shaded(), (Opening / 2 + 0.2, 0, HalfSide - 0.19), (0.5, 1.3, 0.38))
            .Taper(trim, (Opening / 2 + 0.2, 1.3, HalfSide), (0.6, 0.2, 0.86), (0.25, 0.4))));

    /// <summary>
    /// The lamps are centred at 2.3 with radius 0.22, which sinks them 0.02 into the piers' tops.
    /// </summary>
    public Mesh Facade => field ??= Model(b => b
        .Panel(trim.InShade(0.15), (0, 0.004, 0), Entrance, WallThickness, Flooring.FaceUp)
        .Mirrored(side => Masonry(side, Entrance / 2, HalfSide, 0, FrontHeight)
            .Block(trim.Shaded(), (Entrance / 2 + 0.26, 0, 0), (0.5, 2.1, 0.56), 0.05)
            .Sphere(Lamplight.Glowing(), (Entrance / 2 + 0.26, 2.3, 0), 0.22))
        .At(0, frontage));

    /// <summary>
    /// The trim ends 0.01 below PlinthHeight, leaving the top panel clear of it at exactly that
    /// height.
    /// </summary>
    public Furnishing Plinth => field ??= Furnishing.Low(PlinthSide, PlinthSide, b => b
        .Block(dado, 0, (PlinthSide * 0.85, PlinthHeight - 0.12, PlinthSide * 0.85))
        .Block(trim, (0, PlinthHeight - 0.14, 0), (PlinthSide * 1.1, 0.13, PlinthSide * 1.1), 0.04)
        .Panel(wall.Lighter(0.15f), (0, PlinthHeight, 0), PlinthSide * 0.8, PlinthSide * 0.8, Flooring.FaceUp));

    /// <summary>The canal under a bridge.</summary>
    public Mesh Quays => field ??= Model(b => b.Waterway(dado));

    /// <summary>What fences one side of a bridge whether or not a gangway leaves it.</summary>
    public Mesh Parapets => field ??= Model(b => b.Mirrored(side =>
    {
        Masonry(side, CanalWidth / 2, HalfSide, WallLine, LowHeight);
        // Starts at the gangway's edge, leaving a gap in the middle for MiddleRail or Gangway to
        // fill.
        Railing(side, (GangwayWidth / 2, 0, DeckWidth / 2), (CanalWidth / 2, 0, DeckWidth / 2));
        Railing(side, (CanalWidth / 2, 0, DeckWidth / 2), (CanalWidth / 2, 0, WallLine));
        // Stands where the two railings meet and covers the corner.
        side.Block(dado.Shaded(), (CanalWidth / 2, 0, DeckWidth / 2), (0.4, 1.25, 0.4))
            .Sphere(Lamplight.Glowing(), (CanalWidth / 2, 1.45, DeckWidth / 2), 0.24);
    }));

    public Mesh MiddleRail =>
        field ??= Model(b => Railing(b, (-GangwayWidth / 2, 0, DeckWidth / 2), (GangwayWidth / 2, 0, DeckWidth / 2)));

    /// <summary>
    /// The planks run from the deck's edge to HalfSide, with their top at -0.01, just under floor
    /// level.
    /// </summary>
    public Mesh Gangway => field ??= Model(b => b
        .Box(Wood, (0, -0.12, (HalfSide + DeckWidth / 2) / 2), (GangwayWidth, 0.22, HalfSide - DeckWidth / 2))
        .Mirrored(side => Railing(side, (GangwayWidth / 2, 0, DeckWidth / 2), (GangwayWidth / 2, 0, HalfSide))));

    /// <summary>
    /// Hangings sit in the middle of equal bays and posts stand at the bay ends, hence one more
    /// post than hangings. With a count of 4 the posts fall at -1, -0.5, 0, 0.5 and 1 times the
    /// reach.
    /// </summary>
    void Decorated(MeshBuilder b, double height, int count, double hungAt) => Masonry(b, -HalfSide, HalfSide, WallLine, height)
        .Each(count, (_, i) => b.At(((i + 0.5) * Side / count - HalfSide, hungAt, HalfSide - WallThickness - 0.01), spot =>
            wallDecor(spot, i)))
        .Each(count + 1, (_, i) => b.Block(
            trim.Shaded(0.2), ((i * 2.0 / count - 1) * (HalfSide - 0.22), 0, HalfSide - 0.22), (0.42, height + 0.2, 0.42)));

    /// <summary>
    /// The dado covers half the height up to 0.85: 0.475 on a wall of 0.95, 0.85 on one of 3.
    /// Thickness and length differ from layer to layer so that no two faces coincide.
    /// </summary>
    MeshBuilder Masonry(MeshBuilder b, double from, double to, double z, double height) => b.At(((from + to) / 2, 0, z), run => run
        .Block(wall.Shaded(0.2), 0, (to - from - 0.02, height, WallThickness - 0.02))
        .Block(dado.Shaded(), 0, (to - from - 0.01, Math.Min(height * 0.5, 0.85), WallThickness + 0.04))
        .Block(trim, (0, height, 0), (to - from, 0.12, WallThickness + 0.1)));

    MeshBuilder Railing(MeshBuilder b, Xyz from, Xyz to)
    {
        // Rounding up keeps the spacing at 0.55 or less: a run of 2 gives 4 gaps of 0.5. Balusters
        // stand in the middle of the gaps, so railings that share a corner do not double up there.
        var gaps = (int)MathF.Ceiling(Vector3.Distance(from, to) / 0.55f);
        var up = Vector3.UnitY;
        return b
            .Beam(trim, from + up * 0.85f, to + up * 0.85f, 0.2, 0.12)
            .Beam(dado, from + up * 0.02f, to + up * 0.02f, 0.26, 0.24)
            .Each(gaps, (_, i) => b.Block(wall.Shaded(), Vector3.Lerp(from, to, (i + 0.5f) / gaps), (0.14, 0.8, 0.14)));
    }
}
