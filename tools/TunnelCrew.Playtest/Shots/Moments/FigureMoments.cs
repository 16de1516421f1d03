/*
 * Photographs figures in four ways: as a posed cast, as flat portraits, as strips of clip frames
 * and as falling ragdolls. Strips uses Stand, whose figures have a bare owner entity and are posed
 * by sampling a clip directly. Cast and Ragdoll use Alive, whose figures belong to an owner with a
 * kinematic body, and they step the world. Where a whole figure has to be placed, those two move
 * the owner found by OwnerOf rather than the figure itself.
 */
namespace TunnelCrew.Playtest;

/// <summary>The cast in its costumes, and every clip as a strip of six frames.</summary>
static class FigureMoments
{
    const int Frames = 6;
    const float ColumnWidth = 2;
    const float RowHeight = 2.6f;

    public static Moment[] All =>
    [
        new("figure-cast", Cast),
        new("figure-portraits", PortraitSheet),
        new("figure-moves", shoot => Strips(shoot,
            new(Costumes.Clerk, BodyClips.Strides[0], Models.Bat, Yaw: 100),
            new(Costumes.Player, BodyClips.Strides[8], Models.Pickaxe, Yaw: 100),
            new(Costumes.Duchess, BodyClips.Strides[10], Yaw: 180),
            new(Costumes.Player, BodyClips.Climb, Models.Spoon, Yaw: 10),
            new(Costumes.Fingers, BodyClips.Carry, Yaw: 160),
            new(Costumes.Officer, BodyClips.Reel, Models.Baton, Yaw: 160),
            new(Costumes.Bouncer, BodyClips.Flinch),
            new(Costumes.Player, AttackClips.Recoil, Models.Trowel))),
        new("figure-attacks", shoot => Strips(shoot,
            new(Costumes.Player, AttackClips.Overhead, Models.Pickaxe, Yaw: 113),
            new(Costumes.Player, AttackClips.Scoop, Models.Spoon, Yaw: 113),
            new(Costumes.Player, AttackClips.Drill, Models.PowerDrill, Yaw: 113),
            new(Costumes.Officer, AttackClips.Baton, Models.Baton),
            new(Costumes.Fingers, AttackClips.PistolShot, Models.Revolver),
            new(Costumes.Knuckles, AttackClips.RifleShot, Models.Shotgun),
            new(Costumes.GrannyBoom, AttackClips.LauncherShot, Models.Bazooka),
            new(Costumes.Duchess, AttackClips.RifleReady, Models.TommyGun, Yaw: 170))),
        new("figure-work", shoot => Strips(shoot,
            new(Costumes.ToolSmith, WorkClips.Forge, Models.KeepersHammer),
            new(Costumes.Welder, WorkClips.Weld, Models.WeldingTorch),
            new(Costumes.Banker, WorkClips.Count, Models.Ledger),
            new(Costumes.CrewManager, WorkClips.Sledge, Models.Sledgehammer),
            new(Costumes.Gravedigger, WorkClips.Shovel, Models.Shovel))),
        new("figure-pastimes", shoot => Strips(shoot,
            new(Costumes.Player, BodyClips.Idle, Models.Shovel),
            new(Costumes.Rookie, BodyClips.Talk, Yaw: 160),
            new(Costumes.OldTimer, BodyClips.Sit),
            new(Costumes.Lifter, BodyClips.Exercise, Yaw: 170),
            new(Costumes.RiotOfficer, BodyClips.StandGuard, Yaw: 170),
            new(Costumes.Doc, BodyClips.Captive))),
        new("figure-ragdoll", Ragdoll),
    ];

    static Figure Stand(Costume costume) => new(new Entity(costume.Name), costume);

    /// <summary>
    /// A figure's entity hangs under the entity it was built with, so the parent is there for
    /// figures made by Stand or Alive.
    /// </summary>
    static Entity OwnerOf(Figure figure) => figure.Entity.Transform.Parent!.Entity;

    /// <summary>
    /// Builds the figure inside a template and hands it out through the captured variable, so it
    /// relies on Create having run the builder before it returns. The equip action runs during the
    /// build, before the owner gets its body. That body is kinematic, so gravity does not pull the
    /// figure down.
    /// </summary>
    static Figure Alive(Costume costume, Action<Figure>? equip = null)
    {
        Figure figure = null!;
        new Template<Body>(costume.Name, owner =>
        {
            figure = new Figure(owner, costume);
            equip?.Invoke(figure);
            return owner.Add(new Body { IsKinematic = true });
        }).Create();
        return figure;
    }

    static void Cast(Shoot shoot)
    {
        var studio = shoot.OpenStudio();
        var cast = Costumes.All.Select(costume => Alive(costume)).ToList();
        shoot.Step();
        studio.Camera.FieldOfView = 5;
        studio.LineUp(cast.Select(OwnerOf), columns: 4, spacing: 1.5f, pitch: 16);
        shoot.Snap();

        // The cast was made from Costumes.All in order, so an index means the same costume in both
        // lists.
        var enemies = cast.Where((_, i) => Costumes.Enemies.Contains(Costumes.All[i]));
        // Zip stops at the shorter list, so with fewer hats than enemies the last enemies go
        // bareheaded. A hat takes its wearer's material, so the outline set below is meant for
        // both.
        foreach (var (enemy, hat) in enemies.Zip(Models.Hats))
            enemy.Crown.AddChild("Hat").Add(new MeshView(hat) { Material = enemy.View.Material });
        cast.ForEach(figure => figure.View.Material.OutlineSize = Material.UsualOutline);
        studio.LineUp(cast.Select(OwnerOf), columns: 4, spacing: 1.5f, yaw: 230, pitch: 50);
        shoot.Snap("heist");
    }

    static void PortraitSheet(Shoot shoot)
    {
        var studio = shoot.OpenStudio();
        studio.Floor.Enabled = false;
        foreach (var (i, costume) in Costumes.All.Index())
        {
            var portrait = new Entity(costume.Name).Add(new SpriteView(Portraits.Of(costume)) { Size = Vector2.One });
            // Unit squares 1.05 apart, four to a row, with the third row at the height the camera
            // looks at. The division is between integers: portrait 6 gets (0.5, 1) * 1.05 =
            // (0.525, 1.05).
            portrait.Transform.Position = new Vector3(i % 4 - 1.5f, 2 - i / 4, 0) * 1.05f;
        }
        studio.Look(at: default, height: 7.6f, pitch: 0);
        shoot.Snap();
    }

    static void Strips(Shoot shoot, params Strip[] strips)
    {
        var studio = shoot.OpenStudio();
        studio.Floor.Enabled = false;
        List<Entity> stills = [];
        foreach (var (row, strip) in strips.Index())
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                var figure = Stand(strip.Costume);
                // With the puppeteer off, the pose comes from the sampled clip alone.
                figure.Puppeteer.Enabled = false;
                if (strip.Item is not null)
                    figure.Hold(strip.Item);
                // Samples start at 0 and stop one sixth short of the end: a clip of 1.2 s is taken
                // at 0, 0.2, 0.4, 0.6, 0.8 and 1.0 s. In a looping clip the end would only repeat
                // the first frame.
                strip.Clip.Sample(figure.Entity, strip.Clip.Length * frame / Frames);
                // Placed after sampling, so the grid has the last word over anything the clip does
                // to the root. Frame 3 of row 2 stands at (6, -5.2, 0).
                figure.Entity.Transform.Position = new Vector3(frame * ColumnWidth, -row * RowHeight, 0);
                figure.Entity.Transform.Rotation = Rotations.Yaw(strip.Yaw);
                stills.Add(figure.Entity);
            }
        }
        studio.Camera.FieldOfView = 8;
        studio.Frame(stills, pitch: 8);
        shoot.Snap();
    }

    /// <summary>Six falls, each begun a little later than the one behind it.</summary>
    static void Ragdoll(Shoot shoot)
    {
        var studio = shoot.OpenStudio();
        // The box is 1 high and centred at -0.5, so its top lies at y = 0, where the figures
        // stand.
        new Entity("Ground").Add(new BoxShape { Size = new Vector3(60, 1, 60), Center = new Vector3(0, -0.5f, 0) });
        // The falls share one world, so earlier figures keep falling while later ones are added.
        // The first has about 2.95 s in all and the last 0.1 s.
        foreach (var (row, seconds) in new[] { 2, 0.35f, 0.2f, 0.15f, 0.15f, 0.1f }.Index())
        {
            Body struck = null!;
            // AddRagdoll returns the body that will take the blow, caught here while the figure is
            // being built.
            var figure = Alive(row % 2 == 0 ? Costumes.Officer : Costumes.Bouncer, each => struck = each.AddRagdoll());
            OwnerOf(figure).Transform.Position = new Vector3(-2, 0, 8 - 3.2f * row);
            OwnerOf(figure).Transform.Rotation = Rotations.Yaw(250);
            shoot.Step();
            figure.Puppeteer.Enabled = false;
            // The search starts at the figure, below its owner, so the owner's own body stays
            // kinematic. The parts must be released before the impulse, which would not move a
            // kinematic body.
            figure.Entity.FindAllInChildren<Body>().ForEach(body => body.IsKinematic = false);
            figure.Entity.FindAllInChildren<Collider>().ForEach(shape => shape.Enabled = true);
            struck.AddImpulse(new Vector3(50, 50, 0));
            shoot.Run(seconds);
        }
        studio.Look(at: Vector3.UnitY / 2, height: 13, pitch: 35);
        shoot.Snap();
    }

    /// <summary>
    /// Without an item the hands stay empty.
    /// </summary>
    sealed record Strip(Costume Costume, Clip Clip, Mesh? Item = null, float Yaw = 135);
}
