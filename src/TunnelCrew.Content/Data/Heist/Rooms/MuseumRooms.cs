/*
 * Lays out the templates of the museum: six rooms and a bridge, which the art gallery and the
 * museum both draw on. One Venue turns each plan into a template and gives it the museum's
 * architecture, door and safe. The plans hold only positions, from the middle of the room, so
 * nothing here checks that two pieces keep clear of each other. Loot stands further in than the
 * corner furniture, at 3.4 against about 5, so that both fit in one corner.
 */
using static TunnelCrew.Content.MuseumFittings;
using static TunnelCrew.Content.Flooring;
using static TunnelCrew.Content.Loot;
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>The rooms of the art gallery and the museum.</summary>
public static class MuseumRooms
{
    /// <summary>
    /// Comes before All because the initialiser of All uses it, and static fields are filled from
    /// top to bottom.
    /// </summary>
    static readonly Venue Museum = new(MuseumFittings.Architecture, MuseumDoor, MuseumSafe);

    public static readonly IReadOnlyList<Template<HeistChunk>> All =
    [
        Museum.Room(new("Picture gallery", Floor(b => b
            .Boards(Wood.Lighter(0.2f))
            .Rug(DarkRed, Gold, 4, 8)
            .Repeat(3, (0, 2.3, 0), motif => motif.Polygon(Brass, Coat(4, 0, -2.3), Outlines.Star(0.9, 0.45, 8)))))
        {
            // The floor's three stars lie at -2.3, 0 and 2.3. With a radius of 0.9 they reach 3.2
            // each way, inside the rug, which ends at 4.
            Furniture =
            [
                Easel.At(-4.7, 1.6), Bench.At(-4.6, -0.2), Bust.At(-5, -1.8), Sculpture.At(4.7, 1.2), Easel.At(4.7, -1.5),
                Bust.At(-5, 5), Bench.At(0, 5.2), Fern.At(5, -4.9), Fern.At(-5, -4.9),
            ],
            Loot = [(Painting, -3.4, 3.3), (Painting, 3.4, -3.3), (Vase, -3.4, -3.3)],
            Safe = (4.4, 4.6),
        }),
        Museum.Room(new("Dinosaur hall", Floor(b => b
            .Slabs(2, Mint.InShade(0.15))
            .Each(5, (_, i) => b.Polygon(DarkTeal, Coat(2, i % 2 * 1.6 - 0.8, i * 2 - 4),
                [(0, -0.55), (0.35, -0.2), (0.65, 0.45), (0.18, 0.1), (0, 0.75), (-0.18, 0.1), (-0.65, 0.45), (-0.35, -0.2)]))))
        {
            // The five prints on the floor alternate between x = -0.8 and 0.8, from i % 2, while y
            // runs from -4 to 4 in steps of 2, so that they read as a trail of left and right feet
            // across the room.
            Furniture =
            [
                Dinosaur.At(-4.7, 0), Nest.At(4.8, 1.4), Showcase.At(4.7, -0.5), Fern.At(5.1, -1.9),
                Fern.At(5, 5), Showcase.At(-1.1, 5.15), Showcase.At(1.1, 5.15), Fern.At(-5, -4.9), Nest.At(4.85, -4.85),
            ],
            Loot = [(Token, 3.4, 3.3), (Vase, 3.4, -3.3), (Painting, -3.4, -3.3)],
            Safe = (-4.4, 4.6),
        }),
        Museum.Room(new("Pharaoh's tomb", Floor(b => b
            .Slabs(1.5, Sand)
            .Medallion(Teal, Gold, 2.3)
            .Polygon(Gold, Coat(4), Outlines.Star(1.95, 1.1, 12))))
        {
            // The sarcophagus against the far wall is turned by 90 and the one at the side is not.
            // Turns have to be quarters, as Placement requires.
            Furniture =
            [
                Pyramid.At(-4.6, 0.9), Obelisk.At(-5, -1.7), Sarcophagus.At(4.8, -0.8), Obelisk.At(5, 1.7),
                Obelisk.At(-5, 5), Sarcophagus.At(0, 5.05, 90), Fern.At(5, -4.9), Fern.At(-5, -4.9),
            ],
            Loot = [(Vase, -3.4, 3.3), (Vase, 3.4, -3.3), (Painting, -3.4, -3.3)],
            Safe = (4.4, 4.6),
        }),
        Museum.Room(new("Hall of arms", Floor(b => b
            .Checks(1.5, MuseumFloor, Grey)
            .Medallion(Navy, Brass, 2)
            .Polygon(Gold, Coat(4), [(-1, -0.7), (1, -0.7), (1.25, 0.7), (0.55, 0.1), (0, 1), (-0.55, 0.1), (-1.25, 0.7)])))
        {
            // The far corner on the right holds a pillar because the safe is on the left. The five
            // pieces along each side and the far wall that stand near its middle give way when
            // that side opens, while the busts in the near corners remain.
            Furniture =
            [
                Armour.At(-5, 1.9), Armour.At(-5, 0), Armour.At(-5, -1.9), Cannon.At(4.8, 1.2), Showcase.At(4.7, -1.5),
                Pillar.At(5, 5), Armour.At(-1.5, 5.2), Bust.At(0, 5.2), Armour.At(1.5, 5.2), Bust.At(-5, -4.8), Bust.At(5, -4.8),
            ],
            Loot = [(Painting, 3.4, 3.3), (Vase, 3.4, -3.3), (Vase, -3.4, -3.3)],
            Safe = (-4.4, 4.6),
        }),
        Museum.Room(new("Planetarium", Floor(b => b
            .Carpet(Navy, Cream, Outlines.Star(0.2, 0.06, 4))
            .Each(2, (_, i) => b.Line(Denim, Coat(2), Outlines.Arc(1.9 + i, 0, 360, 28), 0.07))
            .Disc(Flame, Coat(3), 1, 16)
            .Disc(Cyan, Coat(3, 1.35, 1.35), 0.35)
            .Disc(Coral, Coat(3, -2.5, -1.45), 0.45)))
        {
            // The planets on the floor are placed to sit on the two orbits, whose radii are 1.9
            // and 2.9. The first is at (1.35, 1.35), about 1.91 from the middle, and the second at
            // (-2.5, -1.45), about 2.89. A new radius means moving its planet too.
            Furniture =
            [
                Rocket.At(-4.8, 1.3), Showcase.At(-4.7, -1.5), RingedPlanet.At(4.8, 1.4), RingedPlanet.At(4.8, -1.3),
                Rocket.At(4.9, 4.9), Bench.At(0, 5.2), Pillar.At(-5, -4.9), Pillar.At(5, -4.9),
            ],
            Loot = [(Painting, 3.4, 3.3), (Vase, 3.4, -3.3), (Painting, -3.4, -3.3)],
            Safe = (-4.4, 4.6),
        }),
        Museum.Room(new("Modern wing", Floor(b => b
            .Slabs(2, Mist)
            .Disc(Red, Coat(2, -0.9, 1.2), 1.5, 20)
            .Polygon(Yellow, Coat(3), [(-0.8, -2.6), (2.5, -1.6), (0.9, 1.4)])
            .Panel(Blue, Coat(4, -1, -1.2), 3.4, 0.6, (0, 0, -30))))
        {
            // The bin is borrowed from Town and stands among the exhibits as ordinary furniture.
            // The two benches sit at x = -1.2 and 1.2, both within the 2.5 to each side of the
            // middle that an opening of 5 takes up.
            Furniture =
            [
                Sculpture.At(-4.8, 1.4), Easel.At(-4.7, -1.4), Easel.At(4.7, 1.6), Sculpture.At(4.8, -1.1),
                Sculpture.At(-4.9, 4.9), Bench.At(-1.2, 5.2), Bench.At(1.2, 5.2), Town.Bin.At(5, -4.9), Bust.At(-5, -4.9),
            ],
            Loot = [(Painting, -3.4, 3.3), (Painting, 3.4, -3.3), (Vase, -3.4, -3.3)],
            Safe = (4.4, 4.6),
        }),
        Museum.Bridge(new("Bridge of sighs", Deck(
            (b, width, depth) => b.Slabs(1.2, MuseumFloor, width, depth),
            b => b.Medallion(MuseumWall, Stone, 2).Polygon(MuseumTrim, Coat(4), Outlines.Star(1.7, 0.5, 4))))
        {
            // With no safe to place, the two pieces of loot go in opposite corners, (-4.6, -4.7)
            // and (4.6, 4.7), and the fern and the bust take the others. The bench is in the
            // middle of the far side and goes if that side opens.
            Furniture = [Fern.At(4.9, -4.8), Bust.At(-4.9, 4.9), Bench.At(0, 5.2)],
            Loot = [(Vase, -4.6, -4.7), (Painting, 4.6, 4.7)],
        }),
    ];
}
