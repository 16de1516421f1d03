/*
 * Checks the lives of entities: the order in which hooks run, when activation and destruction take
 * effect, what the pool lends and takes back, and how transforms behave under a new parent.
 * Witness components write their name and hook into one shared diary, and extra behaviour is hung
 * on a hook through their In table. Reading the diary with the helper also empties it, so an
 * expected text covers what happened since the previous read or clearing.
 */
namespace TunnelCrew.Tests;

public sealed class EntityLifeTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<string> diary = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_template_is_built_whole_then_all_are_created_then_all_enabled_depth_first()
    {
        var inner = new Template<Witness>("Inner", entity => entity.Add(Witness("inner")));
        var seenAtCreation = Vector3.Zero;
        new Template<Witness>("Root", root =>
        {
            var (first, second) = (root.AddChild("First"), root.AddChild("Second"));
            second.Add(Witness("second"));
            // The inner template is created while the root is still being built, so its hooks must
            // wait for the whole tree.
            inner.Create(first.Transform).In["created"] = self => seenAtCreation = self.Transform.Position;
            var main = root.Add(Witness("root"));
            Assert.Empty(diary);
            return main;
        }).CreateAt(new Vector3(1, 2, 3));

        // The root's witness was added last and still comes first, because the order follows the
        // tree and not the order of adding. All created hooks come before the first enabled one.
        Assert.Equal("root.created inner.created second.created root.enabled inner.enabled second.enabled", Diary());
        // The root must be placed before any created hook runs; the inner entity has no offset, so
        // it reports the root's position.
        Assert.Equal(new Vector3(1, 2, 3), seenAtCreation);
    }

    [Fact]
    public void A_prototype_can_be_read_but_never_comes_to_life()
    {
        var template = new Template<Witness>("Ghost", entity => entity.Add(Witness("ghost")));

        Assert.Same(template.Prototype, template.Prototype);
        world.Step(2);

        // Two frames have passed, so a prototype that was on the stage would have written
        // something.
        Assert.Empty(diary);
        Assert.Null(Stage.Find<Witness>());
    }

    [Fact]
    public void An_inactive_branch_is_created_but_runs_and_is_found_only_once_it_is_activated()
    {
        var root = world.Build(entity =>
        {
            var branch = entity.AddChild("Branch");
            branch.IsActive = false;
            branch.AddChild("Leaf").Add(Witness("leaf"));
            return entity.Add<Blank>();
        }).Entity;
        var branch = root.Transform.Children[0].Entity;
        world.Step();
        Assert.Equal("leaf.created", Diary());
        Assert.Null(root.FindInChildren<Witness>());
        Assert.Null(Stage.FindNamed("Leaf"));
        Assert.NotNull(root.FindInChildren<Witness>(includeInactive: true));

        branch.IsActive = true;
        world.Step();
        // Off and on again within one frame gives a disabled and an enabled entry but no second
        // start, which belongs to the first activation.
        branch.IsActive = false;
        branch.IsActive = true;
        world.Step();

        Assert.Equal("leaf.enabled leaf.start leaf.disabled leaf.enabled", Diary());
        Assert.NotNull(Stage.FindNamed("Leaf"));
    }

    [Fact]
    public void A_branch_that_wakes_is_awake_throughout_before_its_first_hook_runs_and_may_grow_from_it()
    {
        Entity? leafSeen = null;
        var branch = world.Build(entity =>
        {
            var branch = entity.AddChild("Branch");
            branch.IsActive = false;
            branch.Add(Witness("branch")).In["enabled"] = self =>
            {
                // The leaf comes after the branch in the order of waking, yet it must be findable
                // already from the branch's first hook.
                leafSeen = Stage.FindNamed("Leaf");
                self.Entity.Add(Witness("added"));
            };
            branch.AddChild("Leaf");
            return entity.Add<Blank>();
        }).Transform.Children[0].Entity;

        branch.IsActive = true;

        // No step is taken: waking happens inside the setter, and a component added from the hook
        // gets its own first hooks at once.
        Assert.Equal("branch.created branch.enabled added.created added.enabled", Diary());
        Assert.NotNull(leafSeen);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_a_farewell_still_sees_its_neighbours()
    {
        var parent = world.Spawn(Witness("parent"));
        var child = parent.Entity.AddChild("Child").Add(Witness("child"));
        var bystander = world.Spawn(Witness("bystander"));
        world.Step();
        diary.Clear();
        parent.In["frame"] = self => self.Entity.Destroy();
        // Runs later in the frame that asked for destruction, when the entity must still be alive.
        parent.In["late"] = self => Assert.True(self.IsAlive);
        child.In["destroyed"] = _ =>
        {
            Assert.True(parent.IsAlive);
            // Asks for another destruction while one is being carried out; it has to be dealt with
            // in the same frame.
            bystander.Entity.Destroy();
        };

        world.Step();

        // The whole branch is disabled before any part of it is destroyed, which is why the child
        // can still see its parent alive.
        Assert.Equal("parent.disabled child.disabled parent.destroyed child.destroyed bystander.disabled bystander.destroyed", Diary());
        Assert.Null(child.OrNull());
        Assert.Empty(Stage.ActiveScene!.Roots);
    }

    [Fact]
    public void A_delayed_destruction_counts_scaled_time_and_happens_once_however_often_it_is_asked_for()
    {
        var doomed = world.Spawn(Witness("doomed"));
        doomed.Entity.Destroy(1);
        // The later request must neither postpone the first nor destroy a second time.
        doomed.Entity.Destroy(1.5f);
        Time.Scale = 0.5f;

        // At half speed, one second of scaled time takes two seconds of simulated frames.
        Assert.Equal(2, world.RunUntil(() => !doomed.IsAlive), 0.02);
        world.Run(2);
        Assert.Single(diary, "doomed.destroyed");
    }

    [Fact]
    public void The_pool_lends_an_instance_again_in_its_authored_pose_and_forgets_the_return_of_an_earlier_loan()
    {
        var template = new Template<Blank>("Spark", entity =>
        {
            entity.Transform.LocalScale = new Vector3(2);
            return entity.Add<Blank>();
        });
        var spark = Pool.Spawn(template);
        spark.Transform.LocalScale = Vector3.Zero;
        // This delayed return belongs to the first loan. The instance goes back at once below and
        // is lent again before the second is up, so the delay must then do nothing.
        Pool.Despawn(spark.Entity, 1);
        Pool.Despawn(spark.Entity);
        // Giving it back twice must not store it twice, or the next two spawns would hand out the
        // same instance.
        Pool.Despawn(spark.Entity);
        Assert.False(spark.Entity.IsActive);

        Assert.Same(spark, Pool.Spawn(template));
        var second = Pool.Spawn(template);
        Assert.NotSame(spark, second);
        Pool.Despawn(second.Entity, 1);
        world.Run(2);

        Assert.True(spark.Entity.IsActive);
        Assert.False(second.Entity.IsActive);
        // The zero scale set during the first loan is gone; lending restored the template's pose.
        Assert.Equal(new Vector3(2), spark.Transform.LocalScale);
        Pool.DespawnAll();
        Assert.False(spark.Entity.IsActive);
    }

    [Fact]
    public void What_did_not_come_from_the_pool_is_destroyed_when_it_is_given_back()
    {
        var stray = world.Spawn(new Blank());
        Pool.Despawn(stray.Entity);
        // Destruction takes effect at the end of a frame, so one step is needed before looking.
        world.Step();
        Assert.False(stray.IsAlive);
    }

    [Theory]
    [InlineData("created")]
    [InlineData("enabled")]
    [InlineData("start")]
    [InlineData("step")]
    [InlineData("frame")]
    [InlineData("late")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    public void A_failing_hook_is_logged_with_its_stack_and_the_neighbours_go_on(string hook)
    {
        // With a frame as long as a physics step, a single step of the world is enough to reach
        // the step hook.
        world.FrameSeconds = Time.PhysicsStep;
        var sound = world.Build(entity =>
        {
            entity.Add(Witness("broken")).In[hook] = _ => throw new InvalidOperationException("Snapped.");
            return entity.Add(new Witness("sound", diary) { NotesFrames = true });
        });
        // Asked for before the only frame, so that the start, frame, disabled and destroyed hooks
        // can all be seen in it.
        sound.Entity.Destroy();

        world.Step();

        Assert.Contains($"sound.{hook}", diary);
        Assert.Contains(" at ", world.Logged(LogLevel.Error).First());
        world.ExpectError("Snapped.");
    }

    [Fact]
    public void A_child_keeps_its_place_in_the_world_when_it_gets_another_parent_and_then_follows_it()
    {
        var parent = new Entity("Parent").Transform;
        (parent.Position, parent.Angles, parent.LocalScale) = (new Vector3(1, 0, 0), new Vector3(0, 90, 0), new Vector3(2));
        var child = new Entity("Child").Transform;
        child.Position = new Vector3(5, 0, 0);

        child.SetParent(parent);
        // The child is 4 along X from the parent. Undoing the turn of 90 makes that 4 along Z, and
        // undoing the scale of 2 makes it 2.
        Assert.Near(new Vector3(0, 0, 2), child.LocalPosition, 0.001f);
        parent.Angles = Vector3.Zero;
        Assert.Near(new Vector3(1, 0, 4), child.Position, 0.001f);
        // The child is already below the parent, so this would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void A_child_placed_while_its_parent_is_shrunk_to_nothing_shows_up_again_as_the_parent_grows()
    {
        var bar = new Entity("Bar").Transform;
        (bar.Position, bar.LocalScale) = (new Vector3(1, 0, 0), Vector3.Zero);
        var fill = new Entity("Fill").Transform;
        fill.SetParent(bar, keepWorldPose: false);

        // With a parent scale of zero no local offset can produce this position, and dividing by
        // the scale would leave infinities. The child keeps a zero offset, so it appears at the
        // bar's own place once that grows.
        fill.Position = new Vector3(5, 5, 5);
        bar.LocalScale = Vector3.One;

        Assert.Equal(new Vector3(1, 0, 0), fill.Position);
    }

    Witness Witness(string name) => new(name, diary);

    string Diary()
    {
        var text = string.Join(' ', diary);
        diary.Clear();
        return text;
    }
}
