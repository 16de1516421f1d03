/*
 * Seven rooms for a heist in a shop are built here as templates of HeistChunk. A call pairs a name
 * and a floor drawing with furniture, loot and mostly a safe, and hands them to Shop, which adds
 * the architecture, door and safe that the rooms share. Shop.Room takes a Floor and is used for
 * six of them; Shop.Bridge takes a Deck and makes the last. The whole list is built once, when the
 * class is first used.
 */
using static TunnelCrew.Content.ShopFittings;
using static TunnelCrew.Content.Flooring;
using static TunnelCrew.Content.Loot;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>The rooms of the corner shop and the supermarket.</summary>
public static class ShopRooms
{
    /// <summary>
    /// Must stay above All. Static fields are set in the order they are written, and All uses Shop
    /// while it is being built, so further down it would still be null.
    /// </summary>
    static readonly Venue Shop = new(ShopFittings.Architecture, ShopDoor, ShopSafe);

    /// <summary>
    /// In the six rooms, loot fills three of the four spots at (±3.4, ±3.3) and the safe stands
    /// beyond the fourth. In "Checkouts" (3.4, 3.3) is left free, so the safe is at (4.4, 4.6).
    /// Move one and the other must follow.
    /// </summary>
    public static readonly IReadOnlyList<Template<HeistChunk>> All =
    [
        Shop.Room(new("Checkouts", Floor(b => b.Checks(1.2, ShopFloor, Coral.Lighter(0.35f))))
        {
            // Pieces keep to the edge, with x at least 4.2 from the middle or the second number at
            // 5 or more.
            Furniture =
            [
                Checkout.At(-4.5, 1.4), Checkout.At(-4.5, -1.2), Shelves.At(4.5, 1.9), MoreShelves.At(4.5, 0), Tins.At(4.9, -1.8),
                Fridge.At(-4.2, 5.2), Shelves.At(-1.2, 5.2), MoreShelves.At(1.2, 5.2), Trolley.At(5.1, -4.6), Trolley.At(-5.1, -4.4),
            ],
            Loot = [(Till, -3.4, 3.3), (Till, -3.4, -3.3), (SweetCrate, 3.4, -3.3)],
            Safe = (4.4, 4.6),
        }),
        Shop.Room(new("Fruit and veg", Floor(b => b
            .Boards(PaleWood)
            .Medallion(Cream, Green, 2.2)
            .At(Coat(4), slice => slice.Pie(1.85, 10, Lime, Lime.Lighter(0.3f)))))
        {
            // The back row stops at -1.1 on the left, because the safe takes that corner here.
            Furniture =
            [
                Apples.At(-4.6, 1.6), Oranges.At(-4.6, -0.1), Plums.At(-4.6, -1.8), Oranges.At(4.6, 1.6), Melons.At(4.9, -0.1),
                Apples.At(4.6, -1.8), Plums.At(4.4, 5), Apples.At(-1.1, 5.05), Oranges.At(1.1, 5.05), Melons.At(-4.9, -4.8),
                Trolley.At(5.1, -4.6),
            ],
            Loot = [(SweetCrate, 3.4, 3.3), (Till, 3.4, -3.3), (SweetCrate, -3.4, -3.3)],
            Safe = (-4.4, 4.6),
        }),
        Shop.Room(new("Frozen food", Floor(b => b
            .Tiles(1, (x, y) => (x + y) % 2 == 0 ? Glass : Porcelain, grout: Sky)
            .Medallion(Sky, White, 2)
            .Polygon(White, Coat(4), Outlines.Star(1.6, 0.55, 6))))
        {
            // Three freezers on the left stand 1.6 apart, the two on the right 2.4.
            Furniture =
            [
                Freezer.At(-4.6, 1.5), Freezer.At(-4.6, -0.1), Freezer.At(-4.6, -1.7), Freezer.At(4.6, 1.3), Freezer.At(4.6, -1.1),
                Fridge.At(-4.2, 5.2), Fridge.At(-1.35, 5.2), Fridge.At(1.35, 5.2), Tins.At(-4.9, -4.8), Trolley.At(5.1, -4.4),
            ],
            Loot = [(Token, -3.4, 3.3), (SweetCrate, -3.4, -3.3), (Till, 3.4, -3.3)],
            Safe = (4.4, 4.6),
        }),
        Shop.Room(new("Stockroom", Floor(b => b
            .Slabs(3, Concrete)
            .Mirrored(side => side.Repeat(11, (0, 1, 0), stripe => stripe
                .Polygon(Yellow, Coat(2, 2.5, -5), [(-0.2, -0.4), (0.2, -0.1), (0.2, 0.4), (-0.2, 0.1)])))
            .Text(White, "STAFF", Coat(2, 0, 0.5), 0.75)
            .Text(White, "ONLY", Coat(2, 0, -0.5), 0.75)))
        {
            // The forklift has 2.4 between it and the cartons, where the right side makes do with
            // 1.7.
            Furniture =
            [
                Forklift.At(-4.8, -0.8), Cartons.At(-4.7, 1.6), Cartons.At(4.7, 1.5), Cartons.At(4.7, -0.2), Tins.At(4.9, -1.9),
                MoreShelves.At(4.4, 5.2), Shelves.At(1.1, 5.2), Tins.At(-1.2, 5.3), Cartons.At(-4.8, -4.8),
            ],
            Loot = [(SweetCrate, 3.4, 3.3), (SweetCrate, 3.4, -3.3), (Till, -3.4, -3.3)],
            Safe = (-4.4, 4.6),
        }),
        Shop.Room(new("Sweet shop", Floor(b => b
            .Tiles(1.5, (x, _) => x % 2 == 0 ? Pink.Lighter(0.3f) : White)
            .Disc(Magenta, Coat(2), 2.1, 24)
            .At(Coat(3), humbug => humbug.Pie(1.9, 12, Red, White))))
        {
            // Along the sides each kind has its own distance: cakes 4.6, lollipops 4.7, gumballs
            // 4.9. Swapping two kinds means changing x too.
            Furniture =
            [
                Lollipops.At(-4.7, 1.6), Cakes.At(-4.6, -0.1), Gumballs.At(-4.9, -1.8), Gumballs.At(4.9, 1.8), Lollipops.At(4.7, 0),
                Cakes.At(4.6, -1.7), Gumballs.At(-4.9, 5), Lollipops.At(-1.1, 5.2), Cakes.At(1.1, 5.15), Gumballs.At(5, -4.9),
            ],
            Loot = [(SweetCrate, -3.4, 3.3), (SweetCrate, 3.4, -3.3), (Till, -3.4, -3.3)],
            Safe = (4.4, 4.6),
        }),
        Shop.Room(new("Garden centre", Floor(b => b
            .Checks(2, Grass, Grass.InShade(0.08))
            .Each(7, (_, i) => b.Disc(Bone, Coat(2, i % 2 * 0.9 - 0.45, i * 1.5 - 4.5), 0.7, 7))))
        {
            // Side pieces stay within ±1.7, clear of the loot at ±3.3.
            Furniture =
            [
                Tulips.At(-4.6, 1.7), Gnome.At(-4.9, 0), Daisies.At(-4.6, -1.7), Daisies.At(4.6, 1.7), Tulips.At(4.6, 0.1),
                Gnome.At(4.9, -1.7),
                Tulips.At(4.4, 5.1), Gnome.At(-1.3, 5.2), Daisies.At(0.8, 5.15), MuseumFittings.Fern.At(-5, -4.9),
                Trolley.At(5.1, -4.6),
            ],
            Loot = [(Till, 3.4, 3.3), (SweetCrate, 3.4, -3.3), (Till, -3.4, -3.3)],
            Safe = (-4.4, 4.6),
        }),
        Shop.Bridge(new("Delivery bridge", Deck(
            (b, width, depth) => b.Boards(Wood, width, depth),
            b => b.Repeat(3, (0, 1.8, 0), arrow => arrow.Line(Cream, Coat(2, 0, -1.8), [(-1, -0.4), (0, 0.4), (1, -0.4)], 0.35))))
        {
            // Loot and furniture take opposite pairs of corners, and no safe is given.
            Furniture = [Trolley.At(5, -4.7, 90), Tins.At(-4.8, 5.1), Shelves.At(0, 5.2)],
            Loot = [(SweetCrate, -4.6, -4.7), (Till, 4.6, 4.7)],
        }),
    ];
}
