/*
 * Holds the named colours that the models are painted with, each made once by Color.Hex from a
 * red, green and blue hex number, and two ordered lists drawn from them. Model code imports the
 * class with using static and writes the bare names, so a member of Models with the same name
 * would hide the colour there. Field initialisers run from top to bottom, so the lists have to
 * stay below the colours they hold, or they would pick up values not yet set. Shading, fading and
 * glow are added by the caller.
 */
namespace TunnelCrew.Content;

/// <summary>Every colour in the game: a box of bright, warm toy paints.</summary>
public static class Palette
{
    // Neutrals
    public static readonly Color Ink = Color.Hex(0x231A2E);
    /// <summary>
    /// The canteen's menu board, the lamp rods and the bed under each rich vein share this one, so
    /// a change shows in the rooms and in the ground alike.
    /// </summary>
    public static readonly Color Charcoal = Color.Hex(0x3A3646);
    public static readonly Color Slate = Color.Hex(0x5A5F73);
    public static readonly Color Grey = Color.Hex(0x8D91A0);
    public static readonly Color Mist = Color.Hex(0xC9CDD6);
    /// <summary>
    /// Slightly warm: its blue is 0xF7 against a red of 0xFF. Cloud and UiText are the pure
    /// 0xFFFFFF.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFDF7);
    /// <summary>
    /// UiPanel repeats this number rather than referring to this field, so repainting one leaves
    /// the other as it was. Ink and UiOutline are a pair of the same kind.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xFFF1D0);
    public static readonly Color Paper = Color.Hex(0xF5E3B8);
    public static readonly Color Bone = Color.Hex(0xEADFC6);

    // Hues
    public static readonly Color Red = Color.Hex(0xE8443A);
    public static readonly Color DarkRed = Color.Hex(0xA52A32);
    public static readonly Color Coral = Color.Hex(0xFF7A62);
    public static readonly Color Orange = Color.Hex(0xFF8A24);
    public static readonly Color DarkOrange = Color.Hex(0xD9621A);
    public static readonly Color Yellow = Color.Hex(0xFFD23F);
    public static readonly Color Lime = Color.Hex(0xA5DB45);
    public static readonly Color Green = Color.Hex(0x4FBF55);
    public static readonly Color DarkGreen = Color.Hex(0x2C7F4B);
    public static readonly Color Olive = Color.Hex(0x75873F);
    public static readonly Color Khaki = Color.Hex(0xC4AE76);
    public static readonly Color Mint = Color.Hex(0x93E6C0);
    public static readonly Color Teal = Color.Hex(0x25B3A7);
    public static readonly Color DarkTeal = Color.Hex(0x1B6F75);
    public static readonly Color Cyan = Color.Hex(0x5FDDF2);
    public static readonly Color Blue = Color.Hex(0x3A86E8);
    public static readonly Color Navy = Color.Hex(0x26396F);
    public static readonly Color Purple = Color.Hex(0x8B57D6);
    public static readonly Color Plum = Color.Hex(0x55306E);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Magenta = Color.Hex(0xDE3F8F);

    // Materials
    public static readonly Color PaleWood = Color.Hex(0xE2B16F);
    public static readonly Color Wood = Color.Hex(0xBC7C42);
    public static readonly Color DarkWood = Color.Hex(0x7C4A2D);
    public static readonly Color Leather = Color.Hex(0x8F5132);
    public static readonly Color Rope = Color.Hex(0xD9BC82);
    /// <summary>
    /// Besides pipes, this is the ore of shale and the colour of the two small studs in each vein,
    /// so in rich shale the ore differs from those studs in colour only by its fade.
    /// </summary>
    public static readonly Color Chrome = Color.Hex(0xE4EDF5);
    public static readonly Color Steel = Color.Hex(0xA9B8C9);
    public static readonly Color Iron = Color.Hex(0x6F7D94);
    public static readonly Color DarkIron = Color.Hex(0x454E63);
    public static readonly Color Rust = Color.Hex(0xB35A32);
    public static readonly Color Copper = Color.Hex(0xE08850);
    public static readonly Color Brass = Color.Hex(0xD9A640);
    public static readonly Color Gold = Color.Hex(0xFFC629);
    public static readonly Color DarkGold = Color.Hex(0xD98E16);
    public static readonly Color Rubber = Color.Hex(0x2F2C38);
    public static readonly Color Glass = Color.Hex(0xA9E3F5);
    public static readonly Color Porcelain = Color.Hex(0xF2F6FA);
    public static readonly Color Stone = Color.Hex(0x9C9791);
    public static readonly Color DarkStone = Color.Hex(0x68636A);
    public static readonly Color Brick = Color.Hex(0xC2604A);
    public static readonly Color Banknote = Color.Hex(0x6CC46A);

    // Lights
    public static readonly Color Lamplight = Color.Hex(0xFFF0B0);
    /// <summary>
    /// Being listed under lights does not make a colour shine: the lava seams and the lamps call
    /// Glowing() on the paint themselves.
    /// </summary>
    public static readonly Color Flame = Color.Hex(0xFFB52E);
    public static readonly Color Ember = Color.Hex(0xFF5A1F);
    public static readonly Color SirenRed = Color.Hex(0xFF3045);
    public static readonly Color SirenBlue = Color.Hex(0x35A0FF);

    // People
    public static readonly Color SkinPale = Color.Hex(0xFFDCBD);
    public static readonly Color SkinFair = Color.Hex(0xF9C39A);
    public static readonly Color SkinTan = Color.Hex(0xDE9E6B);
    public static readonly Color SkinBrown = Color.Hex(0xAE6F45);
    public static readonly Color SkinDark = Color.Hex(0x774A31);
    public static readonly Color Blush = Color.Hex(0xF58C7C);
    public static readonly Color HairBlack = Color.Hex(0x2D2530);
    public static readonly Color HairBrown = Color.Hex(0x63402B);
    public static readonly Color HairGinger = Color.Hex(0xD4622A);
    public static readonly Color HairBlond = Color.Hex(0xF2CB62);
    public static readonly Color HairGrey = Color.Hex(0xCFCFD6);
    public static readonly Color InmateOrange = Color.Hex(0xFF7F1F);
    public static readonly Color GuardBlue = Color.Hex(0x4A7FD0);
    public static readonly Color PoliceBlue = Color.Hex(0x2B4A96);
    public static readonly Color Denim = Color.Hex(0x4468A0);

    // The prison
    public static readonly Color Sky = Color.Hex(0x6EC3F5);
    /// <summary>
    /// The barred windows fade from this to Sky, so the two need to be tuned together.
    /// </summary>
    public static readonly Color Horizon = Color.Hex(0xFFE9C2);
    public static readonly Color Cloud = Color.Hex(0xFFFFFF);
    public static readonly Color Grass = Color.Hex(0x7CC84E);
    public static readonly Color Leaf = Color.Hex(0x48A34C);
    public static readonly Color Sand = Color.Hex(0xE9CB8E);
    public static readonly Color Concrete = Color.Hex(0xBDB6AC);
    public static readonly Color DarkConcrete = Color.Hex(0x8A8482);
    public static readonly Color Asphalt = Color.Hex(0x55535F);
    public static readonly Color CellWall = Color.Hex(0x9DBBB4);
    public static readonly Color Bars = Color.Hex(0x566078);
    /// <summary>
    /// Bedrock is mixed from this and Ink: RockAt goes 0.22 of the way to Ink on floor 1 and stops
    /// at 0.70 from floor 13 down.
    /// </summary>
    public static readonly Color Earth = Color.Hex(0x8A5A38);
    public static readonly Color TunnelWall = Color.Hex(0x4A3229);

    // Ground, from the surface down
    public static readonly Color Topsoil = Color.Hex(0xB97F4B);
    /// <summary>
    /// These ten follow the order of hardness, and two tables rely on it: Grounds below and
    /// GroundKinds behind the tiles. Bedrock counts floors from 1 and looks up Grounds[floor - 1],
    /// so clay tints floor 2, while GroundTile counts levels from 0 and finds clay at level 1. A
    /// ground that is inserted or swapped has to move in both tables.
    /// </summary>
    public static readonly Color Clay = Color.Hex(0xD4703F);
    public static readonly Color Sandstone = Color.Hex(0xE0B565);
    public static readonly Color Gravel = Color.Hex(0x9A948C);
    public static readonly Color Shale = Color.Hex(0x5F8C87);
    public static readonly Color Granite = Color.Hex(0xB0747C);
    public static readonly Color Bluestone = Color.Hex(0x5470AC);
    public static readonly Color Amethyst = Color.Hex(0x74509E);
    public static readonly Color Basalt = Color.Hex(0x474659);
    /// <summary>
    /// The last ground also serves every floor below it: StratumPaint takes the smaller of the
    /// floor and the list's count, so floor 14 gives 10 - 1 = 9, which is this colour.
    /// </summary>
    public static readonly Color Magma = Color.Hex(0x5A2630);

    // Heist settings
    public static readonly Color ShopFloor = Color.Hex(0xF4E4C1);
    public static readonly Color ShopWall = Color.Hex(0x7FD1B9);
    public static readonly Color ShopTrim = Color.Hex(0xF0604D);
    public static readonly Color MuseumFloor = Color.Hex(0xE6DCCB);
    public static readonly Color MuseumWall = Color.Hex(0xB5524E);
    public static readonly Color MuseumTrim = Color.Hex(0xF3EBDD);
    public static readonly Color CasinoFloor = Color.Hex(0xA8283F);
    public static readonly Color CasinoWall = Color.Hex(0x4A2A6B);
    public static readonly Color CasinoTrim = Color.Hex(0xF7BE38);
    public static readonly Color Felt = Color.Hex(0x23935A);
    public static readonly Color BankFloor = Color.Hex(0xCFD9DD);
    public static readonly Color BankWall = Color.Hex(0x3F6F78);
    public static readonly Color BankTrim = Color.Hex(0xD2AC5A);

    // The interface
    public static readonly Color UiPanel = Color.Hex(0xFFF1D0);
    public static readonly Color UiWell = Color.Hex(0xEBD3A2);
    public static readonly Color UiDark = Color.Hex(0x352B4A);
    public static readonly Color UiOutline = Color.Hex(0x231A2E);
    public static readonly Color UiText = Color.Hex(0xFFFFFF);
    public static readonly Color UiGood = Color.Hex(0x5CCB45);
    public static readonly Color UiBad = Color.Hex(0xEE4B3E);
    public static readonly Color UiAccent = Color.Hex(0xFFB626);
    public static readonly Color UiInfo = Color.Hex(0x3F9BF0);

    /// <summary>
    /// Runs from pale to dark, so an index is a step along that scale, from 0 to 4. Inserting a
    /// tone shifts the index of those after it.
    /// </summary>
    public static readonly IReadOnlyList<Color> Skins = [SkinPale, SkinFair, SkinTan, SkinBrown, SkinDark];

    /// <summary>The ground's colour at each level of hardness.</summary>
    public static readonly IReadOnlyList<Color> Grounds =
        [Topsoil, Clay, Sandstone, Gravel, Shale, Granite, Bluestone, Amethyst, Basalt, Magma];
}
