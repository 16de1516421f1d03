/*
 * Exercises the kit's object pool, its field of view and the static helpers for pickups, glows,
 * animation waits and angles. The tests share a TestWorld whose time they run by hand, so
 * durations can be measured, and in which expected error logs are claimed through ExpectError.
 * Pool tests get their pool from AddPool.
 */
namespace TunnelCrew.Tests;

public sealed class KitHelperTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_pool_refills_by_threes_when_it_runs_low_and_hands_returns_out_last()
    {
        var pool = AddPool();
        var first = pool.GetSpawnObject("spark", Vector3.UnitX, Rotations.Yaw(90))!;
        Assert.Equal((3, true, Vector3.UnitX), (pool.Transform.Children.Count, first.IsActive, first.Transform.Position));
        // The first request made three copies and left two waiting. This one already adds three
        // more, so the pool refills before it is empty.
        pool.GetSpawnObject("spark", Vector3.Zero);
        Assert.Equal(6, pool.Transform.Children.Count);

        first.Transform.LocalScale = Vector3.Zero;
        // Returned twice on purpose. Both calls succeed, but the copy may be queued only once, or
        // the requests below would hand it out to two owners.
        Assert.True(pool.BackToPool(first, "spark") && pool.BackToPool(first, "spark"));
        // Destroys a waiting copy behind the pool's back; the pool has to skip it and not hand out
        // a dead one.
        pool.Transform.Children[2].Entity.Destroy();
        world.Step();
        var next = Enumerable.Range(0, 8).Select(_ => pool.GetPoolObject<Blank>("spark", Vector3.Zero)!.Entity).ToList();

        // Of six copies two were handed out and one destroyed, so three are waiting ahead of the
        // returned one, which puts it at index 3.
        Assert.Equal(3, next.IndexOf(first));
        Assert.Distinct(next);
        Assert.All(next, copy => Assert.True(copy.IsAlive));
        // The scale of zero and the turn of 90 degrees from its first use must be gone.
        Assert.Equal((Vector3.One, Quaternion.Identity), (first.Transform.LocalScale, first.Transform.Rotation));
        Assert.Same(pool.TextParent, pool.GetSpawnObject("label", Vector3.Zero)!.Transform.Parent);
    }

    [Fact]
    public void An_unknown_tag_or_component_is_logged_and_harmless()
    {
        var pool = AddPool();
        var stranger = new Entity("Stranger");

        Assert.Null(pool.GetPoolObject<Blank>("smoke", Vector3.Zero));
        Assert.Null(pool.GetPoolObject<Speaker>("spark", Vector3.Zero));
        Assert.False(pool.BackToPool(stranger, "smoke"));

        // A copy that the pool refuses is left as it was, still active.
        Assert.True(stranger.IsActive);
        world.ExpectError("no pool with the tag smoke");
        world.ExpectError("spawnObj is null");
        world.ExpectError("spawnObj Getcomponent<T> null");
    }

    /// <summary>
    /// An angle of 90 reaches 45 degrees to either side: 40 is inside and -50 outside. The last
    /// target is straight ahead, but at 7 it lies beyond the radius of 5.
    /// </summary>
    [Theory]
    [InlineData(40, 4, true)]
    [InlineData(-50, 4, false)]
    [InlineData(0, 7, false)]
    public void A_target_is_seen_within_half_the_angle_and_the_radius(float bearing, float distance, bool isSeen)
    {
        var eye = world.Spawn(new FieldOfView { Angle = 90, Radius = 5, TargetMask = LayerSet.All });
        world.Spawn(new SphereShape()).Transform.Position = Vector3.Transform(Vector3.UnitZ * distance, Rotations.Yaw(bearing));
        world.Step(2);
        Assert.Equal(isSeen, eye.FieldOfViewCheck());
    }

    [Fact]
    public void A_pickup_hops_and_then_catches_a_collector_who_has_moved_on()
    {
        var (pickup, collector) = (new Entity("Pickup").Transform, new Entity("Collector").Transform);
        var arrivals = 0;
        Helpers.MoveWithJump(pickup, collector, () => arrivals++, randomDelay: false);
        world.Run(0.4f);
        Assert.Equal(3, pickup.Position.Y, 0.01);

        // Moved after the hop, so the flight must cope with a new target. The pickup arrives one
        // second later, 1.4 seconds after the start, shrunk to a twentieth of its size.
        collector.Position = new Vector3(10, 3, 0);
        Assert.Equal(1, world.RunUntil(() => arrivals == 1), 0.05);
        Assert.Equal(0.05, pickup.LocalScale.X, 0.001);
    }

    [Fact]
    public void A_glow_lights_one_part_and_not_those_that_share_its_material()
    {
        // Building this mesh would throw, so the test also shows that the glow leaves the geometry
        // alone.
        var part = world.Spawn(new MeshView(new Mesh("Part", () => throw new InvalidOperationException())));
        // Taken before the first glow. The part must get a material of its own, for the colour of
        // this one is still expected to be black at the end.
        var shared = part.Material;

        Helpers.ChangeColorEffect(part, Material.EmissionKey);
        world.Run(0.05f);
        Assert.Equal(0.8, part.Material.Emission.R, 0.01);
        world.Run(0.3f);
        Assert.Equal(0.01, part.Material.Emission.R, 0.001);
        Helpers.DieColorEffect(part, Material.EmissionKey);
        world.Run(0.5f);
        Assert.Equal(0.8, part.Material.Emission.B, 0.001);
        Assert.Equal(Color.Black, shared.Emission);

        // Without a renderer both effects log an error and do nothing more.
        Helpers.DieColorEffect(null, Material.EmissionKey);
        Helpers.ChangeColorEffect(null, Material.EmissionKey);
        world.ExpectError("renderer null");
    }

    [Fact]
    public void Waiting_for_an_animation_ends_at_its_share_or_with_its_figure()
    {
        var figure = world.Spawn(new Puppeteer(new AnimationGraph(new AnimationLayer
        {
            States = [new(AnimParam.Idle), new(AnimParam.Sit, new Clip("Sit", 2)), new(AnimParam.Dance, new Clip("Dance", 1))],
            Transitions = [new(Transition.AnyState, AnimParam.Dance) { Trigger = AnimParam.Dance }],
        })));
        // Counts only a normal end. A task that failed or was cancelled would keep this waiting.
        float SecondsOf(Task task) => world.RunUntil(() => task.IsCompletedSuccessfully);

        // Half of the two-second Sit clip is one second; half of the one-second Dance clip below
        // is 0.5.
        Assert.Equal(1, SecondsOf(Helpers.PlayAnimTask(figure, AnimParam.Sit, 0.5f, Task.CompletedTask)), 0.06);
        Assert.Equal(0.5, SecondsOf(Helpers.SetTriggerTask(figure, AnimParam.Dance, 0.5f, Task.CompletedTask)), 0.06);
        figure.Entity.Destroy(1);
        // The graph has no state for Lie, so no share of a clip can end this wait. It ends when
        // the figure is destroyed after one second.
        Assert.Equal(1, SecondsOf(Helpers.SetTriggerTask(figure, AnimParam.Lie, 0.5f, Task.CompletedTask)), 0.06);
    }

    [Fact]
    public void Angles_are_read_from_zero_to_a_full_turn()
    {
        var turned = new Entity("Turned").Transform;
        // Negative angles come back with a full turn added: -10 reads as 350 and -90 as 270, while
        // 30 stays.
        turned.Angles = new Vector3(-10, -90, 30);
        var read = new Vector3(Helpers.ToEulerX(turned), Helpers.ToEulerY(turned), Helpers.ToEulerZ(turned));
        Assert.Near(new Vector3(350, 270, 30), read);
    }

    ObjectPooling AddPool()
    {
        var pool = world.Spawn(new ObjectPooling
        {
            TextParent = new Entity("Canvas").Transform,
            Pools =
            [
                new("spark", new("Spark", entity => entity.Add<Blank>())),
                new("label", new("Label", entity => entity.Add<UiLabel>())),
            ],
        });
        // Lets the pool set itself up before a test asks it for anything.
        world.Step();
        return pool;
    }
}
