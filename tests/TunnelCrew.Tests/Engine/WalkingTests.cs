/*
 * Checks how upright bodies walk, fall, collide and get pushed, and how rays and distance searches
 * find colliders. Each case builds a small scene in its own world and gives bodies either a
 * lasting velocity through Walk, whose result can be changed later, or a single displacement
 * through Move. Expected places are worked out from speed, time and Girth, the distance a body's
 * centre keeps from a wall; two touching bodies are twice that apart. Some tests change the scene
 * while it runs, to show that bodies don't go on relying on what was there before.
 */
using static TunnelCrew.Tests.PhysicsFixtures;

namespace TunnelCrew.Tests;

public sealed class WalkingTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_capsule_crosses_slab_seams_without_a_bump_and_stops_at_a_wall(bool eachStep)
    {
        // The slabs are 1.5 long and 1.5 apart, so they meet edge to edge with their tops at 0,
        // and the walker crosses a seam every 1.5 metres.
        for (var i = 0; i < 10; i++)
            Box(new(i * 1.5f, -0.05f, 0), new(1.5f, 0.1f, 5));
        WallAt(12);
        var body = Figure(Vector3.Zero);
        body.Walk(new(5, 0, 0), eachStep);

        for (var frame = 0; frame < 120; frame++)
        {
            world.Step();
            Assert.InRange(body.Transform.Position.Y, -0.001f, 0.001f);
        }
        // At 5 metres a second, 120 frames of a sixtieth make 10 metres, still short of the wall
        // at 12.
        Assert.Near(new(10, 0, 0), body.Position);
        world.Run(2);
        Assert.Near(new(12 - Girth, 0, 0), body.Transform.Position, 0.001f);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(60, false)]
    [InlineData(144, false)]
    [InlineData(30, true)]
    [InlineData(60, true)]
    [InlineData(144, true)]
    public void Speed_is_the_same_at_any_frame_rate_and_even_from_frame_to_frame(int rate, bool eachStep)
    {
        world.FrameSeconds = 1f / rate;
        Floor();
        var body = Figure(Vector3.Zero);
        body.Walk(new(4, 0, 0), eachStep);

        // The first second is left out of the frame by frame check but counts in the total: 2
        // seconds at 4 make 8.
        world.Run(1);
        for (var frame = 0; frame < rate; frame++)
        {
            var before = body.Transform.Position.X;
            world.Step();
            Assert.Equal(4f / rate, body.Transform.Position.X - before, 0.001f);
        }
        Assert.Near(new(8, 0, 0), body.Position);
    }

    [Fact]
    public void Moves_add_up_and_even_a_huge_one_slides_along_a_thin_wall()
    {
        Floor();
        WallAt(2);
        var body = Figure(new(0, -0.02f, 0), BodyLocks.Y);

        // The lock on Y drops the 3 upwards, and also keeps the body at -0.02, slightly inside the
        // floor, instead of lifting it out.
        body.Move(new(0.5f, 3, 0));
        body.Move(new(0.5f, 0, 0));
        // Read without a step in between: Move takes effect at once.
        Assert.Near(new(1, -0.02f, 0), body.Position);
        // X is cut off at the wall while the full 3 along Z remains, which is the slide.
        body.Move(new(6, 0, 3));
        world.Run(1);
        Assert.Near(new(2 - Girth, -0.02f, 3), body.Position);
    }

    [Fact]
    public void A_long_fall_ends_on_a_thin_slab_and_goes_on_when_the_slab_is_gone()
    {
        var floor = Floor();
        var body = Figure(new(0, 60, 0));
        world.Run(5);
        Assert.Near(Vector3.Zero, body.Transform.Position);

        floor.Entity.Destroy();
        world.Run(1);
        // A fall from rest covers half of gravity in one second. Speed kept from the long fall, or
        // gathered while standing, would put the body lower.
        Assert.Equal(-Physics.Gravity / 2, body.Position.Y, 0.3f);
    }

    [Fact]
    public void A_body_wedged_between_steep_slopes_falls_afresh_when_they_are_gone()
    {
        var slopes = new[] { -1, 1 }.Select(side =>
        {
            // 1.732 is the tangent of 60 degrees, so the two tilted slabs form a V whose lower
            // ends meet at the origin.
            var slope = Box(new(side, 1.732f, 0), new(4, 0.1f, 4));
            slope.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * MathF.PI / 3);
            // The list built from these slopes makes them exist before the body falls; the bare
            // query would create them only when enumerated.
            return slope;
        }).ToList();
        var body = Figure(new(0, 3, 0));
        world.Run(2);
        var wedgedAt = body.Position.Y;
        Assert.InRange(wedgedAt, 0.1f, 2);

        slopes.ForEach(slope => slope.Entity.Destroy());
        world.Run(1);
        Assert.Equal(wedgedAt - Physics.Gravity / 2, body.Position.Y, 0.3f);
    }

    [Fact]
    public void A_climber_stops_dead_and_someone_on_a_ledge_does_not_slip()
    {
        Box(new(-1, -0.5f, 0), new(2, 1, 2));
        // The box ends at x 0, so the middle of this body is already 0.15 beyond the edge.
        var onLedge = Figure(new(0.15f, 0, 0));
        var climber = Figure(new(5, 0, 0));
        climber.HasGravity = false;
        var legs = climber.Walk(new(0, 3, 0), eachStep: true);

        world.Run(1);
        // One second at 3 gives a height of 3, and the 3 seconds after it would reveal any speed
        // left over.
        legs.Velocity = Vector3.Zero;
        world.Run(3);
        Assert.Near(new(5, 3, 0), climber.Transform.Position);
        Assert.Equal(0.15f, onLedge.Position.X, 0.001f);
    }

    [Fact]
    public void Writing_the_transform_turns_or_teleports_a_body_in_mid_stride()
    {
        Floor();
        WallAt(10);
        var body = Figure(Vector3.Zero);
        var legs = body.Walk(new(4, 0, 0), eachStep: true);
        for (var frame = 1; frame <= 60; frame++)
        {
            // The rotation is written every frame, yet the path must stay straight along X: the
            // velocity doesn't turn with the body, and the write doesn't cost it any distance.
            body.Transform.Rotation = Rotations.Yaw(frame);
            world.Step();
        }
        Assert.Equal(60, body.Transform.Angles.Y, 0.01f);
        Assert.Near(new(4, 0, 0), body.Position);

        legs.Velocity = Vector3.Zero;
        // The target lies beyond the wall at 10, so a write to the position has to jump there and
        // not be treated as a move. The legs are stopped first, or the step would add to it.
        body.Transform.Position = new(20, 0, 3);
        world.Step();
        Assert.Near(new(20, 0, 3), body.Transform.Position, 0.001f);
    }

    [Fact]
    public void Walkers_on_one_spot_ease_apart_and_then_stand_still()
    {
        var crowd = Enumerable.Range(0, 3).Select(_ => Figure(Vector3.Zero, BodyLocks.Y)).ToList();
        world.Run(2);
        var settled = crowd.ConvertAll(body => body.Position);
        world.Run(2);

        for (var i = 0; i < crowd.Count; i++)
        {
            Assert.Near(settled[i], crowd[i].Position, 0.001f);
            // The index wraps around, so all three pairs are checked. Two Girths means touching,
            // and four is the distance between the ends of a row of three.
            Assert.InRange(Vector3.Distance(settled[i], settled[(i + 1) % 3]), 2 * Girth - 0.01f, 4 * Girth + 0.1f);
        }
    }

    [Fact]
    public void A_kinematic_body_bars_the_way_and_obeys_moves_but_not_gravity_or_walls()
    {
        Floor();
        WallAt(5);
        var guard = Figure(new(3, 0.2f, 0));
        guard.IsKinematic = true;
        var body = Figure(Vector3.Zero);
        var legs = body.Walk(new(4, 0, 0));

        world.Run(2);
        Assert.Near(new(3 - 2 * Girth, 0, 0), body.Position);
        // The walker is stopped before the guard leaves; otherwise it would follow and not be at 3
        // - 2 * Girth for the last part.
        legs.Velocity = Vector3.Zero;
        guard.Move(new(4, 0, 0));
        world.Run(1);
        Assert.Near(new(7, 0.2f, 0), guard.Transform.Position);

        // A walker made kinematic in the middle of play bars the way as well.
        body.IsKinematic = true;
        var late = Figure(new(-2, 0, 0));
        late.Walk(new(4, 0, 0));
        world.Run(2);
        Assert.Near(new(3 - 4 * Girth, 0, 0), late.Position);
    }

    [Fact]
    public void A_kinematic_body_that_appears_on_a_walkers_very_spot_pushes_it_aside_and_not_through_the_floor()
    {
        Floor();
        var body = Figure(Vector3.Zero);
        // Both centres coincide, so the contact offers no direction. The expected way out is along
        // X by the full two Girths, with no share of it downwards.
        Figure(Vector3.Zero).IsKinematic = true;

        world.Run(1);

        Assert.Near(new(2 * Girth, 0, 0), body.Position);
    }

    [Theory]
    [InlineData("switched off", 10)]
    [InlineData("made a trigger", 10)]
    [InlineData("put on an ignored layer", 10)]
    [InlineData("carried by its parent", 6 - Girth)]
    [InlineData("thickened", 2 - Girth)]
    public void Scenery_can_change_while_the_game_runs(string change, float reached)
    {
        Physics.Ignore(Layer.Named("Ghost"), Layer.Default);
        var room = new Entity("Room").Transform;
        var wall = WallAt(3);
        wall.Transform.SetParent(room);
        var body = Figure(Vector3.Zero, BodyLocks.Y);
        // The wall has been through some steps before it changes, and none follow, so the Move
        // below must notice the change by itself.
        world.Run(0.1f);

        switch (change)
        {
            case "switched off": wall.Enabled = false; break;
            case "made a trigger": wall.IsTrigger = true; break;
            case "put on an ignored layer": wall.Entity.Layer = Layer.Named("Ghost"); break;
            case "carried by its parent": room.Position = new(3, 0, 0); break;
            // The size grows around the centre, so 2 more brings the near face 1 closer, from 3 to
            // 2.
            case "thickened": wall.Size += new Vector3(2, 0, 0); break;
        }
        body.Move(new(10, 0, 0));
        Assert.Near(new(reached, 0, 0), body.Position);
    }

    [Fact]
    public void Rays_and_balls_find_the_solids_of_the_layers_asked_for()
    {
        var (near, far, volume) = (WallAt(2), WallAt(5), WallAt(1));
        far.Entity.Layer = Layer.Named("Wall");
        volume.IsTrigger = true;
        var ray = new Ray(new(0, 1, 0), Vector3.UnitX);

        // The trigger at 1 is nearer but isn't solid, so the ray has to pass through it to the
        // wall at 2.
        Assert.Same(near, Physics.Cast(ray, 10, LayerSet.All)?.Collider);
        Assert.Near(new(5, 1, 0), Physics.Cast(ray, 10, LayerSet.Of("Wall"))!.Value.Point);
        Assert.Null(Physics.Cast(ray, 4.9f, LayerSet.Of("Wall")));
        // Distance counts to the surface: 4.9 misses the wall at 5, and 5.1 below reaches it.
        Assert.Equal([near], Physics.FindWithin(ray.Origin, 4.9f, LayerSet.All));
        Assert.Equal([far], Physics.FindWithin(ray.Origin, 5.1f, LayerSet.Of("Wall")));
    }
}
