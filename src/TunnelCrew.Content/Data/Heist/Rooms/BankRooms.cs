/*
 * Lays out the templates of the bank: six rooms and one bridge, all made by a single Venue that
 * supplies the architecture, the front door and the safe. Each plan pairs a painted floor with
 * hand-placed furniture and loot, in x and z from the middle of the room. In the six rooms the
 * safe takes one corner at positive z, and the three pieces of loot take the other corners. Both
 * bank jobs in Heists use this list, so an edit to a room changes both.
 */
using static TunnelCrew.Content.BankFittings;
using static TunnelCrew.Content.Flooring;
using static TunnelCrew.Content.Loot;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>The rooms of the savings bank and the gold reserve.</summary>
public static class BankRooms
{
    /// <summary>
    /// Has to stay above All, whose initialiser calls it; static fields are set in the order they
    /// are written.
    /// </summary>
    static readonly Venue Bank = new(BankFittings.Architecture, BankDoor, BankSafe);

    public static readonly IReadOnlyList<Template<HeistChunk>> All =
    [
        Bank.Room(new("Banking hall", Floor(b => b
            .Checks(1.5, BankFloor, Shale.Lighter(0.3f))
            .Medallion(Navy, BankTrim, 2.2)
            .Text(Gold, "$", Coat(4), 2.2)))
        {
            // The pieces at x = 0 or close to it along the far wall, and those near z = 0 along
            // the sides, stand where an opening would be and are cleared when that side opens. The
            // corner pieces stay.
            Furniture =
            [
                Teller.At(-4.55, 1.8), Teller.At(-4.55, -0.4), Queue.At(-4.55, -2), Piggy.At(4.7, 0.9), CashMachine.At(5, -1.8),
                CashMachine.At(-4.9, 5.15), Teller.At(-1.15, 5.15), Teller.At(1.15, 5.15), WaterCooler.At(5.1, -4.9),
                MuseumFittings.Fern.At(-5, -4.9),
            ],
            Loot = [(MoneyBag, -3.4, 3.3), (MoneyBag, 3.4, -3.3), (GoldBars, -3.4, -3.3)],
            Safe = (4.4, 4.6),
        }),
        Bank.Room(new("Loans office", Floor(b => b
            .Boards(Wood)
            .Rug(DarkTeal, BankTrim, 5, 6.5)
            .Text(BankTrim, "DENIED", Coat(4), 0.65, turn: (0, 0, 12))))
        {
            // The safe is on the left here, so the first piece of loot moves to the right. Swap
            // the sign of x on both together, or two things end up in one corner.
            Furniture =
            [
                Desk.At(-4.6, 1.3), Desk.At(-4.6, -1.3), Files.At(4.6, 1.9), Desk.At(4.6, -1),
                Files.At(4.4, 5.2), Files.At(-1.1, 5.2), Files.At(1.1, 5.2), WaterCooler.At(-5.1, -4.9),
                MuseumFittings.Fern.At(5, -4.9),
            ],
            Loot = [(Token, 3.4, 3.3), (MoneyBag, 3.4, -3.3), (MoneyBag, -3.4, -3.3)],
            Safe = (-4.4, 4.6),
        }),
        Bank.Room(new("Vault", Floor(b => b
            .Slabs(2, Iron)
            .Medallion(DarkIron, Yellow, 2.3)
            .Polygon(Steel, Coat(4), Outlines.Cog(1.8, 1.4, 10))))
        {
            // The deposit boxes at (-4.4, 5.3) fill the far corner that the safe leaves free.
            // Moving the safe there would put the two on top of each other.
            Furniture =
            [
                DepositBoxes.At(-4.55, 1.9), Banknotes.At(-4.7, -1), DepositBoxes.At(4.55, 1.9), DepositBoxes.At(4.55, -0.9),
                DepositBoxes.At(-4.4, 5.3), VaultDoor.At(0, 5.2), Banknotes.At(4.8, -4.9),
            ],
            Loot = [(GoldBars, -3.4, 3.3), (GoldBars, 3.4, -3.3), (GoldBars, -3.4, -3.3)],
            Safe = (4.4, 4.6),
        }),
        Bank.Room(new("Print room", Floor(b => b
            .Slabs(1.5, Bone)
            .Rug(Banknote, DarkGreen, 5.4, 2.8)
            .Disc(DarkGreen, Coat(4), 0.9, 16)
            .Each(2, (_, i) => b.Text(DarkGreen, "$", Coat(4, i * 3.6 - 1.8), 1))))
        {
            // The floor's two dollar signs fall at x = 0 * 3.6 - 1.8 = -1.8 and 1 * 3.6 - 1.8 =
            // 1.8, one on each side of the disc.
            Furniture =
            [
                Press.At(4.7, 0), Banknotes.At(-4.7, 1.6), Banknotes.At(-4.7, -0.1), Queue.At(-4.55, -1.8),
                Banknotes.At(4.7, 4.9), VaultDoor.At(0, 5.2), Banknotes.At(-4.8, -4.9), WaterCooler.At(5.1, -4.9),
            ],
            Loot = [(MoneyBag, 3.4, 3.3), (GoldBars, 3.4, -3.3), (MoneyBag, -3.4, -3.3)],
            Safe = (-4.4, 4.6),
        }),
        Bank.Room(new("Boardroom", Floor(b => b
            .Carpet(Denim, Denim.Lighter(0.15f), CasinoFittings.Diamond)
            .Rug(Cream, BankTrim, 4.8, 4.2)
            .Each(4, (_, i) => b.Panel(Green, Coat(4, i * 0.95 - 1.42, i * 0.38 - 1.15), 0.7, 0.7 + i * 0.76))))
        {
            // The floor's four bars grow by 0.76 while their middles rise by half of that, 0.38,
            // so they share a base: -1.15 - 0.35 = -1.5 for the first and -0.01 - 1.49 = -1.5 for
            // the last. Change one step and the other has to follow.
            Furniture =
            [
                BoardTable.At(-4.65, 0), Piggy.At(4.7, 1.1), Files.At(4.6, -1.6),
                WaterCooler.At(-5.1, 5.1), Files.At(0, 5.2), MuseumFittings.Fern.At(-5, -4.9), MuseumFittings.Bust.At(5, -4.9),
            ],
            Loot = [(MoneyBag, -3.4, 3.3), (GoldBars, 3.4, -3.3), (MoneyBag, -3.4, -3.3)],
            Safe = (4.4, 4.6),
        }),
        Bank.Room(new("Bullion store", Floor(b => b
            .Tiles(1.5, (x, y) => (x + y) % 2 == 0 ? Charcoal.Lighter(0.08f) : Slate, grout: BankTrim)
            .Medallion(DarkRed, Gold, 2.1)
            .Text(Gold, "24K", Coat(4), 1)))
        {
            // The floor alternates by whether x + y is even, so tiles that share an edge always
            // differ.
            Furniture =
            [
                CoinHeap.At(-4.7, 1.3), Banknotes.At(-4.7, -1.3), DepositBoxes.At(4.55, 1.9), CoinHeap.At(4.7, -0.9),
                DepositBoxes.At(4.4, 5.3), VaultDoor.At(0, 5.2), CoinHeap.At(-4.8, -4.8),
            ],
            Loot = [(GoldBars, 3.4, 3.3), (GoldBars, 3.4, -3.3), (MoneyBag, -3.4, -3.3)],
            Safe = (-4.4, 4.6),
        }),
        Bank.Bridge(new("Moat", Deck(
            (b, width, depth) => b.Slabs(1.75, Steel, width, depth),
            b => b.Rug(DarkIron, Yellow, 5.4, 2.4).Text(Yellow, "NO CREDIT", Coat(4), 0.55)))
        {
            // A bridge leaves Safe unset, so it stays null. The loot takes two opposite corners
            // and the furniture the other two, further out than the loot of a room.
            Furniture = [Banknotes.At(4.7, -4.7), CashMachine.At(-4.9, 5), VaultDoor.At(0, 5.2)],
            Loot = [(MoneyBag, -4.6, -4.7), (GoldBars, 4.6, 4.7)],
        }),
    ];
}
