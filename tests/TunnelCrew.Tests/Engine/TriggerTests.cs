/*
 * Checks the enter, stay and exit messages of trigger volumes by stepping real scenes in a test
 * world. xUnit builds a new instance for each case, so each gets its own world, disposed
 * afterwards. A test places colliders, adds an Ear to the entities whose messages matter, steps
 * the world and compares what was heard. A frame lasts exactly one physics step here, so stepping
 * the world by a count of frames steps the physics by the same count.
 */
using static TunnelCrew.Tests.PhysicsFixtures;

namespace TunnelCrew.Tests;

public sealed class TriggerTests : IDisposable
{
    readonly TestWorld world = new() { FrameSeconds = Time.PhysicsStep };

    public void Dispose() => world.Dispose();

    [Fact]
    public void Both_owners_hear_of_a_visit_and_nobody_else_does()
    {
        var ladder = Volume(new(3, 1, 0), "Ladder").Entity.Add<Ear>();
        var body = Figure(Vector3.Zero, BodyLocks.Y);
        var visitor = body.Entity.Add<Ear>();
        var radar = body.Entity.AddChild("Radar");
        // At the start the radar's ball spans x 3.7 to 4.3 and overlaps the ladder, which ends at
        // x 4, yet neither may report the other, as both are triggers. The ball passes the tile at
        // x 7 while the walker itself gets no further than x 5, so the tile belongs in radarEar
        // alone.
        radar.Add(new SphereShape { Radius = 0.3f, Center = new(4, 1, 0), IsTrigger = true });
        var radarEar = radar.Add<Ear>();
        Box(new(7, 1, 0), new(0.1f), "Tile");
        body.Walk(new(5, 0, 0), eachStep: true);

        world.Run(1);
        Assert.Equal(["+Figure", "-Figure"], ladder.Heard);
        Assert.Equal(["+Ladder", "-Ladder"], visitor.Heard);
        Assert.Equal(["+Tile", "-Tile"], radarEar.Heard);
        Assert.InRange(ladder.Stays, 26, 28);
    }

    [Fact]
    public void A_new_volume_reports_every_kind_of_solid_at_the_next_step_but_not_its_own()
    {
        Floor();
        Figure(Vector3.Zero).IsKinematic = true;
        Place(new BoxShape(), new(2, 0.5f, 0), "Sleeper").Entity.Add<Body>();
        Volume(Vector3.Zero, "Other trigger");
        world.Run(3);

        var keeper = Place(new SphereShape { Radius = 3, IsTrigger = true }, new(0, 2, 0), "Keeper").Entity;
        // This solid sits inside the keeper's own ball, so a missing check for the same entity
        // would show up as "+Keeper".
        keeper.Add<BoxShape>();
        var ear = keeper.Add<Ear>();
        world.Step();
        // Sorting leaves the order of the messages within one step open, while a duplicate or an
        // extra name still fails.
        Assert.Equal(["+Figure", "+Floor", "+Sleeper"], ear.Heard.Order());
    }

    [Theory]
    [InlineData("the solid is switched off")]
    [InlineData("the solid dies")]
    [InlineData("the solid becomes a trigger")]
    [InlineData("the solid changes layer")]
    [InlineData("the volume is switched off")]
    public void A_contact_ends_when(string cause)
    {
        Physics.Ignore(Layer.Named("Ghost"), Layer.Default);
        var volume = Volume(Vector3.Zero, "Volume");
        var solid = Box(Vector3.Zero, Vector3.One);
        var ear = volume.Entity.Add<Ear>();
        world.Step(2);

        switch (cause)
        {
            case "the solid is switched off": solid.Enabled = false; break;
            case "the solid dies": solid.Entity.Destroy(); break;
            case "the solid becomes a trigger": solid.IsTrigger = true; break;
            case "the solid changes layer": solid.Entity.Layer = Layer.Named("Ghost"); break;
            case "the volume is switched off": volume.Enabled = false; break;
        }
        // Several steps follow the change, so an exit that was repeated, or a contact that came
        // back, would be heard too.
        world.Step(3);
        Assert.Equal(["+Box", "-Box"], ear.Heard);
    }

    [Fact]
    public void A_fast_shot_is_spent_on_the_first_thin_thing_and_starts_afresh_when_reused()
    {
        // The walls are built out of order, so the nearest hit can't come from the order of
        // creation.
        WallAt(9, "Far");
        WallAt(4, "Near");
        WallAt(7, "Middle");
        var shot = Place(new SphereShape { Radius = 0.1f, IsTrigger = true }, new(0, 1, 0));
        var ear = shot.Entity.Add(new Ear { Entered = () => shot.Enabled = false });

        // Each stop is the ball's centre at contact: 4 - 0.1 = 3.9 going right, and 9.05 + 0.1 =
        // 9.15 going left, against the back of the far wall. The repeated first flight shows that
        // a reused shot can hit the same wall again.
        foreach (var (from, to, stop) in new[] { (0f, 20f, 3.9f), (0, 20, 3.9f), (20, 0, 9.15f) })
        {
            shot.Transform.Position = new(from, 1, 0);
            shot.Enabled = true;
            // The sweep has to begin after the shot is put at its start; otherwise the jump there
            // from the last flight could count as part of the path.
            shot.SweepFromHere();
            shot.Transform.Position = new(to, 1, 0);
            world.Step();
            Assert.Near(new(stop, 1, 0), shot.PositionAtContact);
        }
        Assert.Equal(["+Near", "+Near", "+Far"], ear.Heard.Where(heard => heard[0] == '+'));
    }

    static BoxShape Volume(Vector3 center, string name) => Place(new BoxShape { Size = new(2), IsTrigger = true }, center, name);

    sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        public Action? Entered { get; init; }

        protected override void OnTriggerEnter(Collider other)
        {
            // The name is recorded before the callback runs, so the entry is kept even when the
            // callback disables the collider.
            Heard.Add($"+{other.Entity.Name}");
            Entered?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Heard.Add($"-{other.Entity.Name}");
    }
}
