/*
 * Turns a costume into the meshes of a figure's body. The constructor settles the names and the
 * girth scales and hands each Build method to Part, but shapes are made only when a mesh is first
 * looked at. A Build method then models its piece round the joint and lets the costume's extras
 * add to the head, chest or pelvis. Part's scale and half turn come last, so the extras are
 * widened and turned together with the body under them.
 */
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>The rigid pieces of one costume, each round its own joint. Left and right share a mesh.</summary>
public sealed class BodyParts
{
    const double TrunkDepth = 0.8;

    readonly Costume costume;

    internal BodyParts(Costume costume)
    {
        // Must be set before the first call to Part, which reads the costume's name at once to
        // name the mesh.
        this.costume = costume;
        Xyz trunk = (costume.Girth, 1, costume.Girth * TrunkDepth);
        // Limbs take on 70% of a change in girth: at 1.28 the trunk is 1.28 wide and 1.28 * 0.8 =
        // 1.024 deep, but limbs are 1 + 0.7 * 0.28 = 1.196 both ways. Heights stay at 1, so girth
        // makes no piece longer.
        var thickness = double.Lerp(1, costume.Girth, 0.7);
        Xyz limb = (thickness, 1, thickness);
        Head = Part(BuildHead, 1);
        Eyes = Part(BuildEyes, 1);
        Chest = Part(BuildChest, trunk);
        Pelvis = Part(BuildPelvis, trunk);
        Arm = Part(BuildArm, limb);
        Forearm = Part(BuildForearm, limb);
        Thigh = Part(BuildThigh, limb);
        Shin = Part(BuildShin, limb);
        Foot = Part(BuildFoot, 1);
    }

    public Mesh Head { get; }

    /// <summary>Apart from the head, so that they can blink.</summary>
    public Mesh Eyes { get; }

    public Mesh Chest { get; }

    public Mesh Pelvis { get; }

    public Mesh Arm { get; }

    public Mesh Forearm { get; }

    public Mesh Thigh { get; }

    public Mesh Shin { get; }

    public Mesh Foot { get; }

    // Modelled looking at the camera, then turned to face +z, the way a character walks.
    Mesh Part(Action<MeshBuilder> build, Xyz scale) =>
        MeshBuilder.Model(b => b.At(0, build, (0, 180, 0), scale), $"{costume.Name}.{build.Method.Name}");

    /// <summary>
    /// Ears, cheeks and brows are given for one side and reflected, which also flips the brow's
    /// roll, so one Scowl serves both. The mouth stays outside Mirrored because a smirk is
    /// lopsided.
    /// </summary>
    void BuildHead(MeshBuilder b)
    {
        var (skin, nose) = (costume.Skin, costume.NoseSize);
        var flushed = Color.Lerp(skin, Blush, 0.45f);
        b.Lathe(skin, 0,
                [(0, 0), (0.2, 0.025), (0.29, 0.11), (0.31, 0.2), (0.31, 0.44), (0.27, 0.54), (0.16, 0.605), (0, Skeleton.CrownHeight)],
                sides: 12)
            .Sphere(flushed, (0, 0.25, -0.31), (0.052 * nose, 0.044 * nose, 0.055 * nose), 6)
            .Mirrored(side => side
                .Sphere(skin, (0.315, 0.28, 0.01), (0.045, 0.07, 0.055), 5)
                .OnFace(45, 0.215, cheek => cheek.Oval(flushed, 0, 0.05, 0.034, 6))
                .OnFace(23, 0.448, brow => brow.Box(costume.Hair.InShade(0.2), 0, (0.135, 0.036, 0.04), turn: (0, 0, costume.Scowl))))
            .OnFace(0, 0.15, BuildMouth);
        costume.OnHead?.Invoke(b);
    }

    /// <summary>
    /// Mouth.Hidden falls to the last arm and draws nothing. The white of the grin lies 0.004
    /// nearer the front than the dark shape, or both would share a plane.
    /// </summary>
    void BuildMouth(MeshBuilder b) => _ = costume.Mouth switch
    {
        Mouth.Smile => b.Line(Ink, 0, [(-0.08, 0.025), (-0.04, -0.008), (0.04, -0.008), (0.08, 0.025)], 0.024),
        Mouth.Smirk => b.Line(Ink, 0, [(-0.06, 0), (0.03, -0.004), (0.085, 0.035)], 0.024),
        Mouth.Frown => b.Line(Ink, 0, [(-0.07, -0.015), (-0.03, 0.008), (0.03, 0.008), (0.07, -0.015)], 0.024),
        Mouth.Lipstick => b.Polygon(Red, 0,
            [(-0.07, 0.014), (-0.022, 0.03), (0, 0.018), (0.022, 0.03), (0.07, 0.014), (0.025, -0.028), (-0.025, -0.028)]),
        Mouth.Grin => b
            .Polygon(DarkRed.InShade(0.5), 0,
                [(-0.1, 0.035), (0.1, 0.035), (0.07, -0.025), (0.025, -0.048), (-0.025, -0.048), (-0.07, -0.025)])
            .Polygon(White, (0, 0, -0.004), [(-0.088, 0.029), (0.088, 0.029), (0.072, -0.002), (-0.072, -0.002)]),
        _ => b,
    };

    /// <summary>
    /// Each oval lies 0.005 nearer the front than the last, so that white, pupil and glint cover
    /// one another in that order.
    /// </summary>
    void BuildEyes(MeshBuilder b) => b.Mirrored(side => side.OnFace(23, 0, eye => eye
        .Oval(White.Glowing(), (0, 0, -0.006), 0.068, 0.08, 10)
        .Oval(Ink, (-0.01, -0.004, -0.011), 0.042, 0.054, 8)
        .Oval(White.Glowing(), (0.002, 0.018, -0.016), 0.016, 0.018, 4)));

    void BuildChest(MeshBuilder b)
    {
        b.Lathe(costume.Top.Shaded(0.1), 0, [(0, -0.04), (0.28, 0), (0.28, 0.37), (0.22, 0.49), (0, 0.55)]);
        costume.OnChest?.Invoke(b);
    }

    void BuildPelvis(MeshBuilder b)
    {
        b.Lathe(costume.Trousers.InShade(0.1), 0, [(0, -0.16), (0.2, -0.14), (0.27, -0.05), (0.265, 0.05), (0, 0.1)]);
        costume.OnHips?.Invoke(b);
    }

    void BuildArm(MeshBuilder b) =>
        b.Lathe(costume.Sleeves ?? costume.Top, 0, [(0, -0.29), (0.088, -0.24), (0.1, -0.01), (0.065, 0.07), (0, 0.09)], 6);

    /// <summary>
    /// The hand is centred on x = 0 and its small rod points straight to the front, so one mesh
    /// suits both arms.
    /// </summary>
    void BuildForearm(MeshBuilder b) => b
        .Lathe(costume.Cuffs ?? costume.Skin, 0, [(0, -0.18), (0.078, -0.17), (0.072, 0.01), (0, 0.06)], 6)
        .Sphere(costume.Gloves ?? costume.Skin, (0, -Skeleton.ArmBone, 0), (0.098, 0.105, 0.105))
        .Rod(costume.Gloves ?? costume.Skin, (0, -0.2, -0.05), (0, -0.24, -0.135), 0.042, 0.032, 4);

    void BuildThigh(MeshBuilder b) =>
        b.Lathe(costume.Trousers.InShade(0.1), 0, [(0, -0.32), (0.105, -0.26), (0.125, 0), (0, 0.08)], 6);

    void BuildShin(MeshBuilder b) =>
        b.Lathe(costume.Trousers.InShade(0.16), 0, [(0, -0.23), (0.108, -0.22), (0.1, 0), (0, 0.06)], 6);

    void BuildFoot(MeshBuilder b) => b
        .Box(costume.Shoes, (0, -0.012, -0.05), (0.19, 0.15, 0.32), bevel: 0.055)
        .Block(costume.Soles, (0, -Skeleton.AnkleHeight, -0.05), (0.18, 0.04, 0.3));
}
