/*
 * Renders each interface picture once, into a static sprite, from a model and a turn in degrees.
 * Most go through Tool, Gun or Prop, which fix one angle per family so that its icons match, and
 * models that need their own view or a small arrangement call Icon directly. Reading a field of
 * Models here makes that class initialise first, so Models must not read Icons in return.
 */
using System.Runtime.CompilerServices;
using static TunnelCrew.Content.IconPainter;

namespace TunnelCrew.Content;

/// <summary>
/// The pictures on buttons, counters and missions, painted from the same models that the player meets in the world.
/// </summary>
public static partial class Icons
{
    public static readonly Sprite Coin = Icon(Models.Coin, (-8, 18, 0));
    public static readonly Sprite Token = Icon(Models.Token, (-8, 16, 0));
    /// <summary>
    /// Two bundles: one lies square, and the other is set 0.15 behind it and rolled by 16 degrees,
    /// so its corners show.
    /// </summary>
    public static readonly Sprite Cash = Icon(b => b.Add(Models.Cash, (0.03, 0.1, 0.15), (0, 0, 16)).Add(Models.Cash), (-20, 18, 10));
    public static readonly Sprite Iron = Icon(Models.IronIngot, (-35, 32, 0));
    public static readonly Sprite Rock = Icon(Models.RockLump, (-15, 0, 0));

    /// <summary>
    /// A pile of three. The lower logs sit 0.16 either side of the middle, which is a log's radius,
    /// so they touch, and the third rests in the groove at 0.27.
    /// </summary>
    public static readonly Sprite Wood = Icon(
        b => b.MirroredInDepth(side => side.Add(Models.WoodLog, (0, 0, 0.16))).Add(Models.WoodLog, (0, 0.27, 0)), (-18, 50, 0));

    public static readonly Sprite Spoon = Tool(Models.Spoon);
    public static readonly Sprite Trowel = Tool(Models.Trowel);
    public static readonly Sprite Crowbar = Tool(Models.Crowbar);
    public static readonly Sprite Shovel = Tool(Models.Shovel);
    public static readonly Sprite Pickaxe = Tool(Models.Pickaxe);
    public static readonly Sprite Sledgehammer = Tool(Models.Sledgehammer);
    public static readonly Sprite SteelPick = Tool(Models.SteelPick);
    public static readonly Sprite GoldenPick = Tool(Models.GoldenPick);
    public static readonly Sprite Jackhammer = Icon(Models.Jackhammer, (-10, 75, -140));
    public static readonly Sprite PowerDrill = Tool(Models.PowerDrill);
    public static readonly Sprite Baton = Tool(Models.Baton);
    public static readonly Sprite Bat = Tool(Models.Bat);

    public static readonly Sprite Slingshot = Icon(Models.Slingshot, (22, 195, -20));
    public static readonly Sprite Revolver = Gun(Models.Revolver);
    public static readonly Sprite Nailgun = Gun(Models.Nailgun);
    public static readonly Sprite Shotgun = Gun(Models.Shotgun);
    public static readonly Sprite TommyGun = Gun(Models.TommyGun);
    public static readonly Sprite Bazooka = Gun(Models.Bazooka);
    public static readonly Sprite Pistol = Gun(Models.Pistol);

    public static readonly Sprite Till = Prop(Models.Till);
    public static readonly Sprite SweetCrate = Prop(Models.SweetCrate);
    public static readonly Sprite Painting = Prop(Models.Painting);
    public static readonly Sprite Vase = Prop(Models.Vase);
    public static readonly Sprite ChipStack = Prop(Models.ChipStack);
    public static readonly Sprite SlotTrophy = Prop(Models.SlotTrophy);
    public static readonly Sprite GoldBars = Prop(Models.GoldBars);
    public static readonly Sprite MoneyBag = Prop(Models.MoneyBag);

    public static readonly Sprite Safe = Prop(Models.Safe[0]);

    /// <summary>
    /// Index 0 is the look with no damage, so the icon shows the thing whole.
    /// </summary>
    public static readonly Sprite Stool = Prop(Models.Stool[0]);
    public static readonly Sprite Locker = Prop(Models.Locker[0]);
    public static readonly Sprite Crate = Prop(Models.Crate[0]);
    public static readonly Sprite CellDoor = Prop(Models.CellDoor[0]);
    public static readonly Sprite SewerGate = Prop(Models.SewerGate[0]);

    public static readonly Sprite Jeep = Icon(Models.Jeep, (-18, -48, 0));
    public static readonly Sprite PoliceCar = Icon(Models.PoliceCar, (-18, -48, 0));
    public static readonly Sprite Anvil = Prop(Models.Anvil);
    public static readonly Sprite CoinPress = Prop(Models.CoinPress);
    public static readonly Sprite Headstone = Prop(Models.Headstone);

    /// <summary>
    /// In a field initialiser, the compiler fills in the field's name, for example "Spoon". It is
    /// passed on explicitly because Icon's direct caller is this helper and not the field. Gun and
    /// Prop do the same.
    /// </summary>
    static Sprite Tool(Mesh mesh, [CallerMemberName] string name = "") => Icon(mesh, (-10, 105, -40), name: name);

    static Sprite Gun(Mesh mesh, [CallerMemberName] string name = "") => Icon(mesh, (-12, 108, 28), name: name);

    static Sprite Prop(Mesh mesh, [CallerMemberName] string name = "") => Icon(mesh, (-18, 22, 0), name: name);
}
