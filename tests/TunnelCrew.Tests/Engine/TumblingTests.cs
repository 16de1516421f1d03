/*
 * Checks free rotation and jointed bodies: ragdolls, a spinning hat, and whether a whole brawl can
 * be repeated. Ragdoll builds a jointed figure through Limb with its limbs kinematic and their
 * colliders off, and Collapse later frees them and throws the hips. The tests then let the world
 * run and compare resting places, joint positions and angles with tolerances, except for the
 * brawl, whose matrices must match exactly.
 */
using static TunnelCrew.Tests.PhysicsFixtures;

namespace TunnelCrew.Tests;

public sealed class TumblingTests
{
    [Theory]
    [InlineData(50, 0)]
    [InlineData(0, 0)]
    [InlineData(-35, 35)]
    [InlineData(0, -50)]
    public void A_ragdoll_flies_holds_together_and_settles_on_a_thin_slab(float x, float z)
    {
        using var world = new TestWorld();
        Floor();
        var limbs = Ragdoll(world);
        var knees = limbs.FindAll(limb => limb.Entity.Name == "Shin");
        // One knee starts bent by 60 degrees, inside its hinge range of 0 to 120, so the fall
        // begins from a pose that differs from the one the joints were built in.
        knees[0].Transform.LocalAngles = new(60, 0, 0);
        // Local positions are the points where limbs hang on their parents. They are noted before
        // the fall, to show later that no joint was pulled apart.
        var sockets = limbs.ConvertAll(limb => limb.Transform.LocalPosition);
        world.Run(0.5f);
        Assert.Near(new(0, 0.9f, 0), limbs[0].Transform.Position);

        Collapse(limbs, new(x, 50, z));
        world.Run(0.3f);
        Assert.True(limbs[0].Transform.Position.Y > 1.2f);
        world.Run(4);
        var settled = limbs.ConvertAll(limb => limb.Transform.Position);
        world.Run(0.5f);

        for (var i = 0; i < limbs.Count; i++)
        {
            Assert.Near(settled[i], limbs[i].Transform.Position, 0.001f);
            Assert.InRange(settled[i].Y, 0, 0.6f);
            // The hips are skipped because they have no joint and fly away from their starting
            // place.
            if (i > 0)
                Assert.Near(sockets[i], limbs[i].Transform.LocalPosition, 0.03f);
        }
        // The dot product is distance along the push times its strength. For (50, 0) the bounds
        // are 50 and 500, so the hips must land 1 to 10 metres away; without a sideways push it is
        // 0 and passes.
        Assert.InRange(Vector3.Dot(settled[0], new Vector3(x, 0, z)), (x * x + z * z) / 50, 500);
        // Twice the arctangent of X over W is the turn about the X axis, and it is the same for
        // both signs of the quaternion. The range is the hinge's 0 to 120 with 5 degrees of slack.
        foreach (var bend in knees.Select(knee => knee.Transform.LocalRotation))
            Assert.InRange(float.RadiansToDegrees(2 * MathF.Atan(bend.X / bend.W)), -5, 125);
    }

    [Fact]
    public void A_knocked_off_hat_spins_lands_and_falls_again_when_its_support_goes()
    {
        using var world = new TestWorld();
        Floor();
        var table = Box(new(0, 0.5f, 0), new(6, 1, 6));
        var hat = Place(new Body(), new(0, 2, 0));
        hat.Entity.AddChild("Crown", new(0, 0.1f, 0)).Add(new BoxShape { Size = new(0.3f) });
        hat.AddImpulse(new(0, 5, 0));
        hat.AddTorqueImpulse(new(0, 2, 0));

        world.Run(0.1f);
        Assert.InRange(hat.Transform.Angles.Y, 30, 90);
        world.Run(0.4f);
        // After half a second, 2 + 5 * 0.5 - 9.81 * 0.5 * 0.5 / 2 gives about 3.27.
        Assert.Equal(3.27f, hat.Transform.Position.Y, 0.1f);
        world.Run(4);
        // The table top is at 1 and half the crown is 0.15, hence 1.15, and 0.15 once only the
        // floor is left.
        Assert.Equal(1.15f, hat.Entity.GetInChildren<BoxShape>().Bounds.Center.Y, 0.02f);
        table.Entity.Destroy();
        world.Run(2);
        Assert.Equal(0.15f, hat.Entity.GetInChildren<BoxShape>().Bounds.Center.Y, 0.02f);

        hat.Transform.Position = new(9, 5, 0);
        world.Run(0.1f);
        // A tenth of a second of falling from rest costs about 0.05, so the tolerance of 0.1
        // leaves no room for speed kept from before the teleport.
        Assert.Near(new(9, 5, 0), hat.Transform.Position, 0.1f);
    }

    [Fact]
    public void Two_runs_with_one_seed_end_in_the_same_state()
    {
        Assert.Equal(Brawl(seed: 1), Brawl(seed: 1));
        // Without this check, equal runs could just mean that the seed has no effect.
        Assert.NotEqual(Brawl(seed: 1), Brawl(seed: 2));
    }

    static List<Matrix4x4> Brawl(int seed)
    {
        using var world = new TestWorld(new Platform { Seed = seed });
        Floor();
        WallAt(2);
        for (var i = 0; i < 8; i++)
            Figure(Dice.PointInBall.Flat(), BodyLocks.Y).Walk(Dice.PointInBall * 2);
        for (var i = 0; i < 3; i++)
        {
            Collapse(Ragdoll(world), new(50, 50, Dice.Range(-10, 10)));
            world.Run(1);
        }
        return Stage.FindAll<Body>().ConvertAll(body => body.Transform.Matrix);
    }

    static void Collapse(List<Body> limbs, Vector3 impulse)
    {
        foreach (var limb in limbs)
        {
            limb.IsKinematic = false;
            limb.Entity.Get<Collider>().Enabled = true;
        }
        // The hips alone are pushed, once all limbs are free, so the others move only through
        // their joints.
        limbs[0].AddImpulse(impulse);
    }

    /// <summary>The limbs, hips first, of a figure whose own body has lost its collider, as a dead character's has.</summary>
    static List<Body> Ragdoll(TestWorld world) => world.Build(root =>
    {
        // The measures add up to a standing figure: hips at 0.9, less a thigh of 0.45 and a shin
        // of 0.45, put the end of the shin at 0.
        var hips = Limb(root, "Hips", new(0, 0.9f, 0), length: 0.5f, radius: 0.22f, mass: 5, joint: null);
        Limb(hips, "Head", new(0, 0.55f, 0), 0.4f, 0.2f, 1.5f, new Joint { Swing = 30 });
        foreach (var side in new[] { -1, 1 })
        {
            Limb(hips, "Arm", new(0.3f * side, 0.45f, 0), -0.6f, 0.08f, 1, new Joint { Swing = 90 });
            var thigh = Limb(hips, "Thigh", new(0.12f * side, 0, 0), -0.45f, 0.1f, 1.5f, new Joint { Swing = 60 });
            Limb(thigh, "Shin", new(0, -0.45f, 0), -0.45f, 0.1f, 1, new Joint { Hinge = (0, 120) });
        }
        // The root's own body comes first in the search, so the slice drops it and leaves the hips
        // at index 0.
        return root.Add(new Body { Locks = BodyLocks.Rotation });
    }).Entity.FindAllInChildren<Body>()[1..];

    static Entity Limb(Entity parent, string name, Vector3 at, float length, float radius, float mass, Joint? joint)
    {
        var limb = parent.AddChild(name, at);
        limb.Add(new Body { Mass = mass, IsKinematic = true });
        // The sign of the length gives the direction from the joint: -0.6 makes a capsule 0.6 high
        // centred 0.3 below it, and a positive length grows upwards.
        limb.Add(new CapsuleShape { Height = MathF.Abs(length), Radius = radius, Center = new(0, length / 2, 0), Enabled = false });
        if (joint is not null)
            limb.Add(joint);
        return limb;
    }
}
