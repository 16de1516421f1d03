/*
 * Describes each figure as a costume: colours, proportions and up to three callbacks that model
 * its extras. The callbacks do not run here but when the head, chest or pelvis mesh is first
 * looked at, so a mistake in one shows only then. They work in the frame of their joint, with y up
 * and the front at -z, and for a girth of 1; Girth later stretches what is on the chest and hips,
 * but not what is on the head. The lists at the end group the finished costumes and depend on
 * being declared after them.
 */
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>The whole cast. Enemies go bareheaded or nearly so, because they are handed a hat when they appear.</summary>
public static class Costumes
{
    // Inmates

    public static readonly Costume Player = new(nameof(Player))
    {
        Skin = SkinFair,
        Top = InmateOrange,
        Trousers = InmateOrange,
        Shoes = White,
        Soles = Slate,
        Scowl = 7,
        Mouth = Mouth.Grin,
        OnHead = b => b.Scalp(HairBrown).Fringe(HairBrown)
            .Tuft(HairBrown, (0, 0.56, -0.17), (0.04, 0.76, -0.36), 0.13)
            .Tuft(HairBrown, (0.13, 0.56, -0.13), (0.22, 0.72, -0.28), 0.11)
            .Tuft(HairBrown, (-0.13, 0.56, -0.13), (-0.16, 0.74, -0.28), 0.11),
        OnChest = b => b.ShirtFront(White, downTo: 0.29).Collar(DarkOrange).PrisonNumber("07").Hoop(DarkOrange, 0, 0.05),
    };

    /// <summary>
    /// The beard and moustache take the place of a drawn mouth, hence Mouth.Hidden. The dark band
    /// of the cap has a radius of 0.225 against the cap's 0.22, because at an equal radius the two
    /// surfaces would coincide.
    /// </summary>
    public static readonly Costume OldTimer = new(nameof(OldTimer))
    {
        Size = 0.95f,
        Girth = 0.9f,
        Skin = SkinPale,
        Hair = HairGrey,
        Top = White,
        Trousers = Charcoal,
        Cuffs = Charcoal,
        Scowl = -12,
        NoseSize = 1.35f,
        Mouth = Mouth.Hidden,
        OnHead = b => b.Fringe(HairGrey).Beard(HairGrey, 0.2).Moustache(White, 1.2)
            .Cylinder(White, (0, 0.63, 0), 0.22, 0.16).Lathe(Charcoal, 0, [(0.225, 0.61), (0.225, 0.67)]),
        OnChest = b => b.Stripes(Charcoal),
    };

    /// <summary>
    /// Sleeves repeats the skin colour to bare the arms, since an unset sleeve takes the white of
    /// the top. The red band is an open ring of radius 0.345, which clears the head's widest radius
    /// of 0.31 by 0.035.
    /// </summary>
    public static readonly Costume Lifter = new(nameof(Lifter))
    {
        Brawn = 1.18f,
        Skin = SkinDark,
        Hair = HairBlack,
        Top = White,
        Sleeves = SkinDark,
        Trousers = DarkOrange,
        Mouth = Mouth.Grin,
        OnHead = b => b.Scalp(HairBlack).Lathe(Red, (0, 0.37, 0), [(0.345, -0.01), (0.345, 0.08)], 10, (23, 0, 0)),
        OnChest = b => b.PrisonNumber("52").Hoop(DarkOrange, -0.01, 0.07),
    };

    /// <summary>
    /// Mouth is left out, which gives Mouth.Smile, the first member of the enum. Girth 1.15 makes
    /// the trunk 1.15 wide and 0.92 deep, and the limbs 1.105 thick.
    /// </summary>
    public static readonly Costume Rookie = new(nameof(Rookie))
    {
        Size = 0.92f,
        Girth = 1.15f,
        Skin = SkinTan,
        Hair = HairGinger,
        Top = Yellow,
        Trousers = DarkOrange,
        Scowl = -16,
        OnHead = b => b.Fringe(HairGinger).Scalp(Teal).Sphere(White, (0, 0.71, 0.13), 0.08, 6),
        OnChest = b => b.Collar(DarkOrange).Buttons(DarkOrange).PrisonNumber("99"),
    };

    // The crew

    public static readonly Costume Knuckles = new(nameof(Knuckles))
    {
        Size = 1.05f,
        Brawn = 1.42f,
        Girth = 1.08f,
        HeadSize = 0.92f,
        Skin = SkinTan,
        Hair = HairBlack,
        Top = Red,
        Sleeves = SkinTan,
        Gloves = Bone,
        Trousers = Denim,
        Shoes = Leather,
        Scowl = 18,
        NoseSize = 1.3f,
        Mouth = Mouth.Smirk,
        OnHead = b => b.Box(HairBlack, (0, 0.6, 0.04), (0.13, 0.24, 0.54), bevel: 0.06)
            .Box(SkinTan.InShade(0.2), (0, 0.055, -0.17), (0.4, 0.15, 0.3), bevel: 0.06)
            .OnFace(-42, 0.23, cheek => cheek.Panel(Cream, (0, 0, -0.01), 0.13, 0.045, (0, 0, 30))),
        OnChest = b => b.Belt(Charcoal, Gold).OnTrunk(0, 0.25, front => front.Polygon(White, 0, Outlines.Star(0.1, 0.045))),
    };

    /// <summary>
    /// The long nose is a skin-coloured tuft that reaches z = -0.52, so NoseSize does not change
    /// it, only the small ball at its root. The scarf's radius of 0.25 clears the chest, which is
    /// 0.22 at that height, and Girth then narrows both to 0.72 of their width.
    /// </summary>
    public static readonly Costume Fingers = new(nameof(Fingers))
    {
        Size = 1.08f,
        Girth = 0.72f,
        HeadSize = 0.86f,
        Skin = SkinPale,
        Hair = HairBlack,
        Top = Cream,
        Sleeves = Green,
        Cuffs = Green,
        Gloves = White,
        Trousers = Charcoal,
        Shoes = Leather,
        Scowl = 10,
        NoseSize = 0.8f,
        Mouth = Mouth.Smirk,
        OnHead = b => b.Fringe(HairBlack).Tuft(SkinPale, (0, 0.26, -0.29), (0, 0.22, -0.52), 0.065)
            .Sphere(DarkGreen, (0, 0.59, -0.02), (0.38, 0.14, 0.38), 10, (-6, 0, 6)).Peak(DarkGreen.InShade(), 0.52),
        OnChest = b => b.Stripes(DarkGreen).Cylinder(Red, (0, 0.49, 0), 0.25, 0.1)
            .Box(Red, (0.12, 0.33, -0.28), (0.13, 0.3, 0.04), turn: (6, 0, 10)),
    };

    /// <summary>
    /// The flame starts at (0.27, 0.9, 0.1), exactly where the red rod ends, so move both together.
    /// On the chest, i - 1 turns 0, 1 and 2 into -1, 0 and 1, which centres the three red boxes on
    /// the front. The skirt is part of the rigid pelvis mesh and does not follow the legs.
    /// </summary>
    public static readonly Costume GrannyBoom = new(nameof(GrannyBoom))
    {
        Size = 0.84f,
        Girth = 1.2f,
        HeadSize = 1.1f,
        Skin = SkinPale,
        Hair = HairGrey,
        Top = Pink,
        Cuffs = Pink,
        Trousers = Bone,
        Shoes = Plum,
        Scowl = -8,
        Mouth = Mouth.Grin,
        OnHead = b => b.Scalp(HairGrey).Sphere(HairGrey, (0, 0.76, 0.1), 0.17).Spectacles(Plum)
            .Rod(Red, (-0.27, 0.72, 0.1), (0.27, 0.9, 0.1), 0.045, sides: 5).Tuft(Flame, (0.27, 0.9, 0.1), (0.37, 1, 0.1), 0.03),
        OnChest = b => b.Collar(White).Each(3, (_, i) => b.OnTrunk(i - 1, 0.14, belt => belt.Box(Red, 0, (0.09, 0.22, 0.07))))
            .Hoop(Leather, 0.1, 0.16),
        OnHips = b => b.Skirt(Purple, 0.32, 0.4),
    };

    /// <summary>
    /// The coat is spread over several meshes, so Top, Cuffs and the skirt must keep the same
    /// colour to look like one garment. The hair is written for one side only, and Mirrored makes
    /// eight tufts out of the four.
    /// </summary>
    public static readonly Costume Doc = new(nameof(Doc))
    {
        Girth = 0.92f,
        HeadSize = 1.05f,
        Skin = SkinBrown,
        Hair = White,
        Top = Porcelain,
        Cuffs = Porcelain,
        Gloves = Lime,
        Trousers = DarkTeal,
        Scowl = -14,
        Mouth = Mouth.Grin,
        OnHead = b => b.Goggles(Brass, Cyan).Mirrored(side => side
            .Tuft(White, (0.2, 0.42, 0.08), (0.58, 0.46, 0.1), 0.14)
            .Tuft(White, (0.16, 0.48, 0.08), (0.48, 0.76, 0.1), 0.14)
            .Tuft(White, (0.06, 0.52, 0.08), (0.17, 0.9, 0.14), 0.14)
            .Tuft(White, (0.08, 0.38, 0.18), (0.24, 0.5, 0.54), 0.16)),
        OnChest = b => b.ShirtFront(Teal).BowTie(Yellow)
            .OnTrunk(1, 0.24, pocket => pocket.Box(Lime.Glowing(), 0, (0.05, 0.14, 0.04))),
        OnHips = b => b.Skirt(Porcelain, 0.26, 0.35),
    };

    /// <summary>
    /// The pink inner ears lie further towards -z than the plum ones, or they would be buried
    /// inside them. The tail hangs on the hips and is squeezed with the trunk: its depth scale is
    /// 0.78 * 0.8 = 0.624, so the point at z = 0.8 ends up 0.499 behind the joint.
    /// </summary>
    public static readonly Costume Duchess = new(nameof(Duchess))
    {
        Girth = 0.78f,
        Skin = SkinFair,
        Hair = HairBlond,
        Top = Plum,
        Cuffs = Ink,
        Gloves = Ink,
        Trousers = Plum,
        Shoes = Ink,
        Soles = Magenta,
        Scowl = 12,
        NoseSize = 0.7f,
        Mouth = Mouth.Lipstick,
        OnHead = b => b.Scalp(Plum).HeadBand(Ink, 0.26, 0.42)
            .Mirrored(side => side.Tuft(Plum, (0.17, 0.56, 0), (0.29, 0.88, 0), 0.14)
                .Tuft(Pink, (0.18, 0.6, -0.07), (0.275, 0.81, -0.035), 0.075))
            .Pipe(HairBlond, [(0, 0.46, 0.26), (0, 0.5, 0.44), (0, 0.28, 0.52), (0, 0.02, 0.46)], 0.11, 0.03, 5),
        OnChest = b => b.Belt(Magenta, Gold).Cylinder(White, (0, 0.49, 0), 0.24, 0.06)
            .OnTrunk(0, 0.35, gem => gem.Disc(Cyan.Glowing(), 0, 0.06, 4)),
        OnHips = b => b.Pipe(Ink, [(0, -0.04, 0.22), (0, -0.12, 0.55), (0, 0.1, 0.8), (0, 0.36, 0.72)], 0.055, 0.04, 4),
    };

    // Enemies

    public static readonly Costume Clerk = new(nameof(Clerk))
    {
        Girth = 1.12f,
        Skin = SkinFair,
        Hair = HairGinger,
        Top = White,
        Trousers = DarkWood,
        Scowl = 20,
        NoseSize = 1.2f,
        Mouth = Mouth.Frown,
        OnHead = b => b.Crop(HairGinger).Moustache(HairGinger),
        OnChest = b => b.ApronBib(ShopTrim).Collar(White),
        OnHips = b => b.ApronSkirt(ShopTrim),
    };

    /// <summary>
    /// Cuffs repeats the top's colour to make the sleeves long, because an unset cuff leaves the
    /// forearm bare. NoseSize swells the nose about a fixed centre, from a half width of 0.052 to
    /// 0.073.
    /// </summary>
    public static readonly Costume Watchman = new(nameof(Watchman))
    {
        Girth = 0.95f,
        Skin = SkinPale,
        Hair = HairGrey,
        Top = DarkTeal,
        Cuffs = DarkTeal,
        Gloves = White,
        Trousers = Charcoal,
        Scowl = 16,
        NoseSize = 1.4f,
        Mouth = Mouth.Hidden,
        OnHead = b => b.Fringe(HairGrey).Moustache(HairGrey, 1.45),
        OnChest = b => b.Buttons(Gold).Collar(Gold).Belt(Ink, Gold).Badge(),
    };

    /// <summary>
    /// The gold ball beside the ear stands outside any Mirrored call, so only one ear wears it.
    /// Brawn is not built into the meshes, and with Girth left at 1 these keep their ordinary
    /// width.
    /// </summary>
    public static readonly Costume Bouncer = new(nameof(Bouncer))
    {
        Brawn = 1.26f,
        Skin = SkinDark,
        Hair = HairBlack,
        Top = Charcoal,
        Cuffs = Charcoal,
        Trousers = Charcoal,
        Shoes = White,
        Scowl = 16,
        Mouth = Mouth.Frown,
        OnHead = b => b.Shades().Sphere(Gold, (0.33, 0.2, 0), 0.04, 5),
        OnChest = b => b.ShirtFront(White).BowTie(Red).Hoop(Gold, 0, 0.07),
    };

    /// <summary>
    /// The vest starts flush with the chest at radius 0.28, stands 0.03 proud of it from 0.08 to
    /// 0.36, and closes in again at the neck. A vest at the chest's own radius would not show.
    /// </summary>
    public static readonly Costume BankGuard = new(nameof(BankGuard))
    {
        Brawn = 1.12f,
        Skin = SkinTan,
        Hair = HairBlack,
        Top = Khaki,
        Gloves = Charcoal,
        Trousers = Olive,
        Scowl = 22,
        Mouth = Mouth.Frown,
        OnHead = b => b.Crop(HairBlack).Beard(HairBlack, 0.11),
        OnChest = b => b.Lathe(DarkIron, 0, [(0.28, 0.06), (0.31, 0.08), (0.31, 0.36), (0.22, 0.5)]).Belt(Leather, Brass)
            .OnTrunk(0, 0.24, plate => plate.Box(Gold, (0, 0, -0.02), (0.17, 0.12, 0.03))),
    };

    // Police

    public static readonly Costume Officer = new(nameof(Officer))
    {
        Girth = 1.12f,
        Skin = SkinFair,
        Top = GuardBlue,
        Trousers = Navy,
        Scowl = 16,
        NoseSize = 1.2f,
        Mouth = Mouth.Frown,
        OnHead = b => b.Fringe(HairBrown).PeakedCap(PoliceBlue, Navy).Moustache(HairBrown),
        OnChest = b => b.Collar(Navy).Tie(Navy).Belt(Ink, Gold).Badge(),
    };

    /// <summary>
    /// The helmet is the ordinary scalp made 1.1 times larger. Scaling starts from the neck, so it
    /// also lifts the shape, and the shift of -0.04 takes part of that back: a point at 0.6 goes to
    /// 0.66 and then to 0.62.
    /// </summary>
    public static readonly Costume RiotOfficer = new(nameof(RiotOfficer))
    {
        Brawn = 1.16f,
        Skin = SkinBrown,
        Hair = HairBlack,
        Top = PoliceBlue,
        Cuffs = Navy,
        Gloves = Ink,
        Trousers = Navy,
        Scowl = 20,
        Mouth = Mouth.Frown,
        OnHead = b => b.Shades().At((0, -0.04, 0), helmet => helmet.Scalp(White, 18), scale: 1.1)
            .Box(Glass, (0, 0.57, -0.33), (0.5, 0.18, 0.05), turn: (58, 0, 0))
            .Mirrored(side => side.Cylinder(Navy, (0.34, 0.33, 0.02), 0.13, 0.1, 6, turn: (0, 0, 90)))
            .Dome(SirenBlue.Glowing(), (0, 0.68, 0), (0.09, 0.14, 0.09), 6),
        OnChest = b => b.Hoop(Yellow, 0.13, 0.2).Belt(Ink, Steel).Badge(),
    };

    // Keepers

    public static readonly Costume ToolSmith = new(nameof(ToolSmith))
    {
        Brawn = 1.12f,
        Girth = 1.15f,
        Skin = SkinFair,
        Hair = HairGinger,
        Top = Cream,
        Gloves = DarkWood,
        Trousers = Slate,
        Shoes = DarkWood,
        NoseSize = 1.35f,
        Mouth = Mouth.Hidden,
        OnHead = b => b.Scalp(Red).Beard(HairGinger, 0.17).Moustache(HairGinger.InShade(0.15), 1.2),
        OnChest = b => b.ApronBib(Leather),
        OnHips = b => b.ApronSkirt(Leather),
    };

    /// <summary>
    /// Mask and window are modelled upright and tipped up as one. The window sits at -0.064, just
    /// beyond the front of the box at -0.06, or it would be hidden inside. Place 4 on the trunk is
    /// the back, where -z points away from the body.
    /// </summary>
    public static readonly Costume Welder = new(nameof(Welder))
    {
        Skin = SkinBrown,
        Hair = HairBlack,
        Top = Mist,
        Cuffs = Yellow,
        Gloves = Yellow,
        Trousers = Denim,
        Shoes = Leather,
        Mouth = Mouth.Grin,
        OnHead = b => b.Scalp(HairBlack).At((0, 0.67, -0.17), mask => mask
            .Box(DarkTeal, 0, (0.52, 0.44, 0.12), bevel: 0.05).Panel(Cyan.Glowing(), (0, 0, -0.064), 0.3, 0.12), (52, 0, 0)),
        OnChest = b => b.ApronBib(Denim).OnTrunk(4, 0.22, back => back.Cylinder(Red, (0, 0, -0.1), 0.13, 0.46, 6, bevel: 0.05)),
    };

    /// <summary>
    /// White sleeves and cuffs under a green top make a waistcoat. The hat is built round its own
    /// origin so that one turn tilts it whole. Its crown widens from 0.24 to 0.27 over 0.36, which
    /// gives 0.242 and 0.249 at the ends of the gold band, so the band's 0.25 and 0.257 stay about
    /// 0.008 outside.
    /// </summary>
    public static readonly Costume Banker = new(nameof(Banker))
    {
        Size = 0.96f,
        Girth = 1.28f,
        Skin = SkinPale,
        Hair = HairGrey,
        Top = DarkGreen,
        Sleeves = White,
        Cuffs = White,
        Trousers = Charcoal,
        Scowl = -8,
        OnHead = b => b.Fringe(HairGrey).Spectacles(Gold).At((0, 0.55, 0), hat => hat
            .Cylinder(Charcoal, 0, 0.38, 0.03, 10).Cone(Charcoal, 0, 0.24, 0.36, 0.27)
            .Lathe(Gold, 0, [(0.25, 0.02), (0.257, 0.11)]), (6, 0, 6)),
        OnChest = b => b.ShirtFront(White).BowTie(Gold),
    };

    /// <summary>
    /// The brim and the ridge of the helmet are turned separately, each about its own centre, so a
    /// new tilt has to be given to both.
    /// </summary>
    public static readonly Costume CrewManager = new(nameof(CrewManager))
    {
        Brawn = 1.22f,
        Skin = SkinDark,
        Hair = HairBlack,
        Top = Lime,
        Sleeves = Slate,
        Gloves = Rope,
        Trousers = Denim,
        Shoes = Wood,
        Scowl = 8,
        Mouth = Mouth.Grin,
        OnHead = b => b.Scalp(Yellow, 16).Cylinder(Yellow, (0, 0.46, -0.06), 0.4, 0.03, turn: (12, 0, 0))
            .Box(Gold, (0, 0.63, 0.02), (0.1, 0.14, 0.46), bevel: 0.04, turn: (12, 0, 0)),
        OnChest = b => b.Hoop(White, 0.14, 0.21).ShirtFront(Slate, downTo: 0.24).Belt(Leather, Steel),
    };

    /// <summary>
    /// The hat's crown narrows from 0.27 to 0.18 over 0.3, so the band narrows with it: 0.262
    /// against 0.255 at its foot and 0.24 against 0.231 at its top. Change the crown and the band
    /// has to follow.
    /// </summary>
    public static readonly Costume Gravedigger = new(nameof(Gravedigger))
    {
        Size = 1.05f,
        Girth = 0.82f,
        HeadSize = 0.94f,
        Skin = Bone,
        Hair = Slate,
        Top = Slate,
        Cuffs = Slate,
        Trousers = Charcoal,
        Shoes = DarkWood,
        Scowl = -20,
        NoseSize = 1.45f,
        Mouth = Mouth.Frown,
        OnHead = b => b.Fringe(Grey).At((0, 0.54, 0), hat => hat
            .Cone(Charcoal, (0, -0.04, 0), 0.48, 0.1, 0.25, 10).Cone(Charcoal, 0, 0.27, 0.3, 0.18)
            .Lathe(Purple, 0, [(0.262, 0.05), (0.24, 0.13)]), (10, 0, -7)),
        OnChest = b => b.Buttons(Bone).Cylinder(Purple, (0, 0.49, 0), 0.25, 0.1).Belt(Rope, Rope),
        OnHips = b => b.Skirt(Slate, 0.27, 0.37),
    };

    /// <summary>
    /// Static fields are set in the order in which they are written, so the lists must stay below
    /// the costumes. A list placed higher up would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<Costume> Inmates = [Player, OldTimer, Lifter, Rookie];
    public static readonly IReadOnlyList<Costume> Crew = [Knuckles, Fingers, GrannyBoom, Doc, Duchess];
    public static readonly IReadOnlyList<Costume> Enemies = [Clerk, Watchman, Bouncer, BankGuard];
    /// <summary>
    /// Kept apart from Enemies, who are handed a hat: these two bring a cap or helmet of their own
    /// in OnHead.
    /// </summary>
    public static readonly IReadOnlyList<Costume> Police = [Officer, RiotOfficer];
    public static readonly IReadOnlyList<Costume> Keepers = [ToolSmith, Welder, Banker, CrewManager, Gravedigger];
    /// <summary>
    /// Joined from the lists above, so it must come last, and a costume that is in none of them is
    /// missing here too. The entries are the same objects as the fields, so they share the body
    /// parts that each costume keeps.
    /// </summary>
    public static readonly IReadOnlyList<Costume> All = [.. Inmates, .. Crew, .. Enemies, .. Police, .. Keepers];
}
