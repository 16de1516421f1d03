/*
 * Lays out the templates of the casino: six rooms and a bridge, all built by one Venue with the
 * casino's architecture, door and safe. A floor is painted in numbered coats, often with a small
 * formula that spreads marks evenly, and the furniture and loot are then placed by hand around it.
 * Furniture keeps to the walls and corners so that the middle stays open. The card club and the
 * casino both take their rooms from this list.
 */
using static TunnelCrew.Content.CasinoFittings;
using static TunnelCrew.Content.Flooring;
using static TunnelCrew.Content.Loot;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>The rooms of the card club and the casino.</summary>
public static class CasinoRooms
{
    /// <summary>
    /// Read while All is being initialised, so it must be declared first; otherwise the calls below
    /// would meet a null.
    /// </summary>
    static readonly Venue Casino = new(CasinoFittings.Architecture, CasinoDoor, CasinoSafe);

    public static readonly IReadOnlyList<Template<HeistChunk>> All =
    [
        Casino.Room(new("Slot alley", Floor(b => b
            .Carpet(Plum.Lighter(0.12f), Purple, Outlines.Star(0.42, 0.19))
            .Medallion(Navy, Pink, 2.2)
            .Text(Yellow, "777", Coat(4), 1.1)))
        {
            // Slot machines line both sides and the far wall, while the middle of the wall at
            // negative z stays bare, as it does in the other rooms.
            Furniture =
            [
                RedSlots.At(-4.6, 1.9), BlueSlots.At(-4.6, -0.1), RedSlots.At(-4.6, -2), BlueSlots.At(4.6, 1.5),
                RedSlots.At(4.6, -1.2),
                BlueSlots.At(-4.4, 5.15), RedSlots.At(-1.1, 5.15), BlueSlots.At(1.1, 5.15), Palm.At(5.1, -4.9), Palm.At(-5.1, -4.9),
            ],
            Loot = [(SlotTrophy, -3.4, 3.3), (SlotTrophy, 3.4, -3.3), (ChipStack, -3.4, -3.3)],
            Safe = (4.4, 4.6),
        }),
        Casino.Room(new("Card room", Floor(b => b
            .Carpet(Felt.InShade(0.15), Felt.Lighter(0.12f), Diamond)
            .Each(3, (_, i) => b.At((i * 1.1 - 1.1, i % 2 * 0.25, -0.003 * i), card => card
                .Panel(Cream.InShade(0.2 - i * 0.08), Coat(2), 1.7, 2.5)
                .At(Coat(3), pip => pip.Polygon(i == 1 ? Charcoal : Red, 0, Diamond), scale: (1.5, 1.5, 1)), (0, 0, 18 - i * 18)))))
        {
            // The floor's three cards sit at x = -1.1, 0 and 1.1 and are turned by 18, 0 and -18
            // degrees. They are 1.7 wide and so overlap, which is why each lies 0.003 further
            // along negative z than the last: cards in one plane would flicker where they cross.
            Furniture =
            [
                CardTable.At(-4.6, 1.25), CardTable.At(-4.6, -1.25), CardTable.At(4.6, 1.25), CardTable.At(4.6, -1.25),
                Palm.At(5.1, 5), Sofa.At(0, 5.15), GiantDice.At(-4.9, -4.8), Palm.At(5.1, -4.9),
            ],
            Loot = [(ChipStack, 3.4, 3.3), (ChipStack, 3.4, -3.3), (SlotTrophy, -3.4, -3.3)],
            Safe = (-4.4, 4.6),
        }),
        Casino.Room(new("Roulette room", Floor(b => b
            .Carpet(CasinoFloor, DarkGold, Diamond)
            .Disc(Gold, Coat(2), 2.5, 20)
            .At(Coat(3), wheel => wheel.Pie(2.3, 20, Red, Charcoal))
            .Disc(Brass, Coat(4), 1.3, 20)))
        {
            // The floor's wheel has a radius of 2.3 on a gold disc of 2.5, which leaves a rim of
            // 0.2. The token has the far corner opposite the safe.
            Furniture =
            [
                Roulette.At(-4.7, 0), WheelOfFortune.At(4.5, 1.6), GiantDice.At(4.8, -1.3),
                Palm.At(-5.1, 5), WheelOfFortune.At(0, 5.15), Palm.At(5.1, -4.9), Palm.At(-5.1, -4.9),
            ],
            Loot = [(Token, -3.4, 3.3), (ChipStack, 3.4, -3.3), (ChipStack, -3.4, -3.3)],
            Safe = (4.4, 4.6),
        }),
        Casino.Room(new("Piano bar", Floor(b => b
            .Boards(DarkWood)
            .Panel(Gold, Coat(2), 5.3, 5.3)
            .At((0, 0, -0.03), dancing => dancing
                .Tiles(1, (x, y) => ((Color[])[Magenta, Navy, Teal, Purple])[(x + y * 3) % 4], width: 5, depth: 5))))
        {
            // In the dance floor's pattern, one step in y adds 3 to the colour index, which modulo
            // 4 is a shift back by one. Row 0 runs 0, 1, 2, 3, 0 and row 1 runs 3, 0, 1, 2, 3, so
            // no colour touches itself along an edge. The gold panel of 5.3 shows 0.15 around the
            // 5 by 5 tiles.
            Furniture =
            [
                Bar.At(4.7, 0), Piano.At(-4.7, 1.1), Sofa.At(-4.55, -1.7),
                Sofa.At(4.4, 5.15), Sofa.At(0, 5.15), Palm.At(-5.1, -4.9), Palm.At(5.1, -4.9),
            ],
            Loot = [(SlotTrophy, 3.4, 3.3), (ChipStack, 3.4, -3.3), (ChipStack, -3.4, -3.3)],
            Safe = (-4.4, 4.6),
        }),
        Casino.Room(new("Dice pit", Floor(b => b
            .Checks(2, DarkTeal, DarkTeal.InShade(0.15))
            .At(0, die => die
                .Rug(Cream, Gold, 3.8, 3.8)
                .Each(5, (_, i) => die.Disc(Red, i == 4 ? Coat(4) : Coat(4, i % 2 * 2 - 1, i / 2 * 2 - 1), 0.38, 12)), (0, 0, 20))))
        {
            // The floor's first four pips get x from i % 2 and y from i / 2 in whole numbers: i =
            // 2 gives 2 % 2 * 2 - 1 = -1 and 2 / 2 * 2 - 1 = 1. The fifth, i = 4, would give y =
            // 3, so it is put in the middle instead.
            Furniture =
            [
                GiantDice.At(-4.8, 1.6), CardTable.At(-4.6, -1), Roulette.At(4.7, 0),
                GiantDice.At(-4.8, 5), WheelOfFortune.At(0, 5.15), GiantDice.At(4.9, -4.9), Palm.At(-5.1, -4.9),
            ],
            Loot = [(ChipStack, -3.4, 3.3), (SlotTrophy, 3.4, -3.3), (ChipStack, -3.4, -3.3)],
            Safe = (4.4, 4.6),
        }),
        Casino.Room(new("Grand lobby", Floor(b => b
            .Slabs(2, Cream)
            .Medallion(CasinoWall, Gold, 2.3)
            .Line(Gold, Coat(4), Outlines.Arc(1.2, 130, 410, 12), 0.5)))
        {
            // The arc on the floor runs from 130 to 410 degrees, a sweep of 280, and so leaves a
            // gap of 80 degrees centred on 90.
            Furniture =
            [
                Fountain.At(-4.6, 1.1), Sofa.At(-4.55, -1.7), Fountain.At(4.6, 1.1), Sofa.At(4.55, -1.7),
                Palm.At(5.1, 5), BlueSlots.At(0, 5.15), Palm.At(-5.1, -4.9), Palm.At(5.1, -4.9),
            ],
            Loot = [(SlotTrophy, 3.4, 3.3), (ChipStack, 3.4, -3.3), (SlotTrophy, -3.4, -3.3)],
            Safe = (-4.4, 4.6),
        }),
        Casino.Bridge(new("High rollers' walk", Deck(
            (b, width, depth) => b.Checks(1.2, Charcoal, Plum, width, depth),
            b => b.Rug(CasinoFloor, Gold, 3.6, 11.4)
                .Repeat(4, (0, 2.6, 0), star => star.Polygon(Gold, Coat(4, 0, -3.9), Outlines.Star(0.7, 0.3)))))
        {
            // The runner's four stars start at -3.9 and step by 2.6, to -1.3, 1.3 and 3.9, which
            // centres them on the deck. A different count or step needs a new start: minus half of
            // the step times one less than the count.
            Furniture = [Palm.At(4.9, -4.8), GiantDice.At(-4.8, 4.9), RedSlots.At(0, 5.15)],
            Loot = [(ChipStack, -4.6, -4.7), (SlotTrophy, 4.6, 4.7)],
        }),
    ];
}
