/*
 * Lays out the game's meshes and icons in a studio for looking over. Sheet serves the families
 * that fit one plain grid, while Ground, Stations and IconSheet place their pieces by hand, as
 * those belong together in a set pattern. All builds its moments anew at each read, but nothing is
 * drawn until a moment's delegate is run with a Shoot.
 */
using static TunnelCrew.Content.Models;

namespace TunnelCrew.Playtest;

/// <summary>The toy box, family by family, and every icon.</summary>
static class ModelMoments
{
    public static Moment[] All =>
    [
        Sheet("models-tools", columns: 3, yaw: 110,
            Spoon, Trowel, Crowbar, Shovel, Pickaxe, Sledgehammer, SteelPick, GoldenPick, Jackhammer, PowerDrill,
            Baton, Bat, KeepersHammer, WeldingTorch, Ledger),
        Sheet("models-weapons", columns: 4, yaw: 115,
            [Slingshot, Pebble, Revolver, Bullet, Nailgun, Nail, Shotgun, Buckshot, TommyGun, Tracer, Bazooka, Rocket, Pistol,
                EnemyBullet, .. Hats]),
        Sheet("models-loot", columns: 3, yaw: 20,
            Coin, Token, Cash, WoodLog, IronIngot, RockLump,
            Till, SweetCrate, Painting, Vase, ChipStack, SlotTrophy, GoldBars, MoneyBag, TokenLoot),
        Sheet("models-furniture", columns: LookCount, yaw: 15,
            [.. Stool, .. Bunk, .. Locker, .. Toilet, .. Crate, .. Barrel, .. CellDoor, .. SewerGate]),
        Sheet("models-heist", columns: 2, yaw: -30, [.. Safe, .. EntranceDoor, Jeep, PoliceCar]),
        new("models-ground", Ground),
        new("models-stations", Stations),
        new("models-icons", IconSheet),
    ];

    static Moment Sheet(string name, int columns, float yaw, params Mesh[] meshes) => new(name, shoot =>
    {
        shoot.OpenStudio().Sheet(meshes, columns, yaw);
        shoot.Snap();
    });

    /// <summary>A row for each kind, at about the size it has in play: three plain tiles, a vein and the stages of cracks.</summary>
    static void Ground(Shoot shoot)
    {
        var studio = shoot.OpenStudio();
        studio.Floor.Enabled = false;
        List<Entity> wall = [];
        for (var level = 0; level < Palette.Grounds.Count; level++)
        {
            // The first mesh of GroundTile is the tile itself and the later ones are its cracks,
            // hence [0] for the plain tiles and the vein, and Skip(1) to leave out one more plain
            // tile before the cracks.
            Mesh[] row =
            [
                .. Enumerable.Range(0, TileVariants).Select(variant => GroundTile(level, rich: false, variant)[0]),
                GroundTile(level, rich: true)[0],
                .. GroundTile(level, variant: level).Skip(1),
            ];
            // Columns run right and levels run down, so column 4 of level 2 stands at (4, -2, 0)
            // times TileSize.
            wall.AddRange(row.Select((tile, column) => studio.Show(tile, new Vector3(column, -level, 0) * TileSize).Entity));
        }
        // Five ladders stand one column left of the tiles, two tiles apart: at -1.5, -3.5 and so
        // on to -9.5.
        wall.AddRange(Enumerable.Range(0, 5).Select(floor => studio
            .Show(Ladder, new Vector3(-1, -1.5f - 2 * floor, 0) * TileSize).Entity));
        studio.Frame(wall, pitch: 8);
        shoot.Snap();
    }

    static void Stations(Shoot shoot)
    {
        const float floorHeight = 3.6f;
        var studio = shoot.OpenStudio();
        studio.Floor.Enabled = false;
        // The order matters: the rock is placed by index 1, CrewOffice, the jeep by index 5,
        // JeepBay, and the two pictures take the first three and the rest.
        Mesh[] stations = [Smithy, CrewOffice, Armoury, Converter, Graveyard, JeepBay];
        var shown = stations.Select((station, i) => studio.Show(station, -Vector3.UnitY * i * floorHeight).Entity).ToArray();
        studio.Show(RockingRock, shown[1].Transform.Position + RockSpot);
        studio.Show(Jeep, shown[5].Transform.Position + JeepSpot, yaw: 90);
        studio.Frame(shown[..3], pitch: 10);
        shoot.Snap("1");
        studio.Frame(shown[3..], pitch: 10);
        shoot.Snap("2");
    }

    static void IconSheet(Shoot shoot)
    {
        const int columns = 6;
        const float spacing = 168;
        shoot.OpenStudio();
        var panel = new Entity("Screen").ScreenCanvas().Panel(1060, 1900);
        var icons = Artwork.In<Sprite>(typeof(Icons));
        // Icons fill rows of six from the top left: icon 7 is in column 1 of row 1, at (204, 204).
        // With 150 for the icon and 168 for the step, a gap of 18 is left between neighbours.
        foreach (var (i, icon) in icons.Index())
            panel.Icon(icon, 150).Pin(Anchor.TopLeft, 36 + i % columns * spacing, 36 + i / columns * spacing);
        shoot.Step();
        shoot.Snap();
    }
}
