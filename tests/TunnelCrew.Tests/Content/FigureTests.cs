/*
 * Tests the animation of one figure at a time in a bare TestWorld, with an Actor in place of the
 * game's rules. Enter builds the actor and its figure and sets the shared fields, so it has to run
 * before Arm, Joint or anything that uses Puppeteer. The Actor passes movement and the wish to
 * attack to the Puppeteer, whose clip events come back through the Prompter into Heard, where the
 * tests count them. xUnit creates a new instance for each test case, so no world is shared between
 * cases.
 */
namespace TunnelCrew.Tests;

public sealed class FigureTests : IDisposable
{
    readonly TestWorld world = new();
    /// <summary>
    /// This and the two fields below are null until Enter is called, and then belong to the figure
    /// that entered last.
    /// </summary>
    Figure figure = null!;
    Actor actor = null!;
    /// <summary>
    /// The body that AddRagdoll returns: it takes the push in the falling test, and the limbs are
    /// measured from it.
    /// </summary>
    Body struck = null!;

    Puppeteer Puppeteer => figure.Puppeteer;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(2.2f, 0, 1)]
    [InlineData(4.5f, 45, 1)]
    [InlineData(5.5f, 0, 1)]
    [InlineData(5.5f, 90, 1)]
    [InlineData(5.5f, 200, 1)]
    [InlineData(2, 0, 0.8f)]
    public void Planted_feet_stay_put_at_any_speed_bearing_and_size(float speed, float bearing, float size)
    {
        world.FrameSeconds = 1 / 240f;
        Enter(Costumes.Player).Transform.LocalScale = new Vector3(size);
        // The velocity is turned but the figure is not, so a bearing of 90 makes it walk sideways.
        actor.Velocity = Vector3.Transform(Vector3.UnitZ * speed, Rotations.Yaw(bearing));
        world.Run(1);

        var foot = Joint(Skeleton.Left.Foot);
        var (slid, passed) = (0f, 0f);
        // 480 frames of 1/240 second make two seconds.
        for (var i = 0; i < 480; i++)
        {
            var before = foot.Position;
            world.Step();
            // A foot counts as planted if it is near the ground both before and after the frame.
            // Its own movement goes into slid, that of the actor into passed.
            if (MathF.Max(before.Y, foot.Position.Y) < (Skeleton.AnkleHeight + 0.003f) * size)
                (slid, passed) = (slid + (foot.Position - before).Flat().Length(), passed + speed * world.FrameSeconds);
        }

        // In two seconds the actor covers twice its speed, so a foot must be planted for an eighth
        // to a half of the way: at 4.5, for 1.125 to 4.5 out of 9. This also keeps the division
        // below from dividing by zero.
        Assert.InRange(passed, speed * 0.25f, speed);
        Assert.InRange(slid / passed, 0, 0.2f);
        // Heard is not cleared after the first second, so the steps of all three seconds count.
        Assert.InRange(actor.Count("TakeAStep"), 8, 16);
    }

    [Theory]
    [InlineData(false, 1, 144)]
    [InlineData(false, 2, 30)]
    [InlineData(true, 1, 60)]
    [InlineData(true, 8, 144)]
    [InlineData(true, 8, 20)]
    public void Attacks_keep_their_rhythm_while_walking_under_fire_and_stop_with_their_target(bool isGun, float fireRate, int frameRate)
    {
        world.FrameSeconds = 1f / frameRate;
        Enter(Costumes.Player);
        var length = Arm(isGun ? ClipSets.TwoHandedGun : ClipSets.Overhead, fireRate);
        (actor.HasTarget, actor.Velocity) = (true, Vector3.UnitZ * 4.5f);

        // One hit in each second, so that flinches keep falling into the attacks; the count below
        // allows for no time lost to them.
        for (var second = 0; second < 20; second++)
        {
            world.Run(1);
            Puppeteer.SetTrigger("GetHit");
        }
        // Arm sets the speed to fireRate / length, so one attack lasts length * length / fireRate.
        // A clip of 0.5 seconds at rate 2 takes 0.125 seconds, which makes 160 blows in 20
        // seconds.
        Assert.Equal(20 / (length * length / fireRate), actor.Count("AttackExecute"), tolerance: 1f);

        actor.HasTarget = false;
        // Lets a swing already under way finish before Heard is cleared; its blow would otherwise
        // count against the silence that follows.
        world.Run(0.5f);
        actor.Heard.Clear();
        world.Run(2);
        Assert.Equal(0, actor.Count("AttackExecute"));
    }

    // Hit just as a target comes into reach, a character strikes as soon as he would have unhurt: fire is never slowed.
    [Fact]
    public void A_flinch_gives_way_to_an_attack_at_once()
    {
        Enter(Costumes.Officer);
        Arm(ClipSets.Baton, fireRate: 1);

        var unhurt = FirstBlow(isHit: false);
        var hit = FirstBlow(isHit: true);

        Assert.Equal(unhurt, hit, tolerance: 0.05f);

        // Measures the time from a target's appearance to the first blow. The second without a
        // target brings the figure back to rest, so both calls start alike, and the single step
        // lets the flinch begin before the target is there.
        float FirstBlow(bool isHit)
        {
            actor.HasTarget = false;
            world.Run(1);
            actor.Heard.Clear();
            if (isHit)
                Puppeteer.SetTrigger("GetHit");
            world.Step();
            actor.HasTarget = true;
            return world.RunUntil(() => actor.Count("AttackExecute") > 0, limit: 2);
        }
    }

    // The blow that fells its target drops the wish to attack at once, and the swing is still seen through to its end.
    [Fact]
    public void The_blow_that_fells_a_target_is_followed_through()
    {
        Enter(Costumes.Player);
        Arm(ClipSets.Overhead, fireRate: 2);
        actor.HasTarget = true;
        world.RunUntil(() => actor.Count("AttackExecute") > 0, limit: 2);

        actor.HasTarget = false;

        // This wait is the check itself: the test relies on RunUntil failing when the limit
        // passes.
        world.RunUntil(() => actor.Count("AttackEnd") > 0, limit: 1);
    }

    [Fact]
    public void A_reeling_figure_lands_no_blows_and_recovers_even_when_broken_again_at_the_last_moment()
    {
        Enter(Costumes.Officer);
        Arm(ClipSets.Baton, fireRate: 1);
        actor.HasTarget = true;
        world.Run(1);

        // The second round breaks the posture in the same instant that the first recovery is
        // reported, with no frame in between.
        for (var time = 0; time < 2; time++)
        {
            actor.Heard.Clear();
            Puppeteer.SetBool("PostureState", false);
            Puppeteer.SetTrigger("PostureBroken");
            world.RunUntil(() => actor.Heard.Count > 0, limit: 2);
            // The wait ends at the first event, so a blow landed while reeling would show up here
            // in place of the recovery.
            Assert.Equal(["AttackRecover"], actor.Heard);
            Puppeteer.SetBool("PostureState", true);
        }

        // HasTarget has stayed true, so attacks must resume without a new order.
        world.RunUntil(() => actor.Count("AttackExecute") > 0, limit: 1);
    }

    [Theory]
    [InlineData(135)]
    [InlineData(225)]
    public void A_climber_faces_the_ladder_but_someone_crossing_its_hole_does_not(float yaw)
    {
        Enter(Costumes.Player).Transform.Rotation = Rotations.Yaw(yaw);
        var body = Joint(Skeleton.Swivel);
        // 1 or -1 for the side the figure looks to. It flips the walk and the expected angle
        // together, and for -1 the climb goes down instead of up.
        var along = MathF.Sign(actor.Transform.Forward.X);
        Puppeteer.SetBool("SideView", true);
        Puppeteer.SetBool("OnStair", true);

        // Crosses, climbs, stops on the ladder and crosses again. The stop has no velocity to go
        // by and must still face the ladder.
        foreach (var (velocity, facing) in new[] { (Vector3.UnitX, 113), (Vector3.UnitY, 0), (default, 0), (Vector3.UnitX, 113) })
        {
            actor.Velocity = velocity * along * 4.5f;
            world.Run(0.6f);
            Assert.Equal(facing * along, body.Angles.Y, tolerance: 2f);
        }
    }

    [Fact]
    public void A_gun_points_at_its_target_while_the_legs_strafe()
    {
        Enter(Costumes.Knuckles);
        Arm(ClipSets.TwoHandedGun, fireRate: 0.1f);
        // A child of the actor, so it moves along with the strafe and its direction stays the
        // same; the actor is not turned, so the local position can be compared with a world
        // direction.
        var target = actor.Entity.AddChild("Target", new Vector3(-4, 0.7f, 7)).Transform;
        figure.Entity.GetInChildren<AimConstraint>().Target = target;
        figure.Entity.Get<AimRig>().Weight = 1;
        (actor.HasTarget, actor.Velocity) = (true, Vector3.UnitX * 5.5f);

        world.Run(1);

        // A dot product of 0.995 allows the gun to be about 5.7 degrees off.
        Assert.True(Vector3.Dot(figure.Hand.Transform.Forward, target.LocalPosition.Flat().Normalized()) > 0.995f);
    }

    [Fact]
    public void Keepers_report_their_work_only_while_they_have_some()
    {
        Enter(Costumes.Welder);
        foreach (var (trade, events) in new (ClipOverrides, string[])[]
                 {
                     (ClipSets.Welder, ["CraftStart", "CraftEnd"]),
                     (ClipSets.ToolSmith, ["CraftHit"]),
                     (ClipSets.CrewManager, ["CraftHit"]),
                 })
        {
            Puppeteer.Overrides = trade;
            Puppeteer.SetBool("HasWork", false);
            // Cleared as soon as trade and work have changed, so an event left over from the trade
            // before would be caught by the empty check.
            actor.Heard.Clear();
            world.Run(3);
            Assert.Empty(actor.Heard);
            Puppeteer.SetBool("HasWork", true);
            world.Run(3);
            // Distinct keeps the order of first hearing, so CraftStart must come before CraftEnd,
            // however often the two repeat.
            Assert.Equal(events, actor.Heard.Distinct());
        }
    }

    [Fact]
    public void Everyone_is_light_to_draw_and_falls_down_in_one_piece_a_few_paces_away()
    {
        // One unit thick and centred half a unit down, so the top of the floor lies at height 0.
        world.Spawn(new BoxShape { Size = new Vector3(40, 1, 40), Center = new Vector3(0, -0.5f, 0) });
        foreach (var costume in Costumes.All)
        {
            Enter(costume);
            // Three indices make a triangle; the limits apply to the sum over all meshes of a
            // figure.
            Assert.InRange(figure.Entity.FindAllInChildren<MeshView>().Sum(view => view.Mesh.Data.Indices.Length / 3), 500, 1250);
            actor.Velocity = Vector3.UnitZ * 4;
            world.Run(0.4f);
            // Both must stop before the bodies are released, or they would go on moving the figure
            // while physics does.
            actor.Enabled = Puppeteer.Enabled = false;
            figure.Entity.FindAllInChildren<Body>().ForEach(body => body.IsKinematic = false);
            figure.Entity.FindAllInChildren<Collider>().ForEach(shape => shape.Enabled = true);

            struck.AddImpulse(new Vector3(50, 50, 0));
            world.Run(4);

            var limbs = figure.Entity.FindAllInChildren<Body>();
            // The walk went along Z and the push along X, so X shows how far the push alone has
            // thrown the trunk.
            Assert.InRange(struck.Position.X, 1, 4.5f);
            Assert.All(limbs, limb => Assert.InRange(limb.Position.Y, 0, 0.9f));
            Assert.All(limbs, limb => Assert.InRange(Vector3.Distance(limb.Position, struck.Position), 0, 1.2f));
            // Only the trunk must be still: someone who lands on their side leaves an arm dangling.
            Assert.InRange(struck.Velocity.Length(), 0, 0.1f);
            // Clears the floor, so that the next costume does not fall over this one.
            actor.Entity.Destroy();
        }
    }

    /// <summary>
    /// The actor is added first because the Prompter needs it, and the Prompter sits on the
    /// figure's own entity. Calling it again replaces the fields but leaves the earlier actor in
    /// the world.
    /// </summary>
    Actor Enter(Costume costume) => actor = world.Build(owner =>
    {
        var entering = owner.Add(new Actor());
        figure = new Figure(owner, costume);
        figure.AddAimRig(owner.Transform);
        struck = figure.AddRagdoll();
        figure.Entity.Add(new Prompter(entering));
        return entering;
    });

    /// <summary>
    /// Puts a clip set on the figure that entered last and returns the length of its attack clip. A
    /// length of 0.5 at a fire rate of 2 gives a speed factor of 4.
    /// </summary>
    float Arm(ClipOverrides weapon, float fireRate)
    {
        var length = weapon.ReplacementFor("PlaceHolder_Attack")!.Length;
        Puppeteer.Overrides = weapon;
        Puppeteer.SetFloat("FirerateSpeedFactor", fireRate / length);
        return length;
    }

    /// <summary>
    /// Single throws if no entity of the figure has the name, or more than one.
    /// </summary>
    Transform Joint(string name) => figure.Entity.SelfAndDescendants().Single(entity => entity.Name == name).Transform;

    /// <summary>Steers a figure as the rules do.</summary>
    sealed class Actor : Component
    {
        /// <summary>
        /// Looked up on first use and then kept, as the actor is added before the figure that holds
        /// the Puppeteer.
        /// </summary>
        public Puppeteer Puppeteer => field ??= Entity.GetInChildren<Puppeteer>();

        public List<string> Heard { get; } = [];

        public Vector3 Velocity { get; set; }

        public bool HasTarget { get; set; }

        public int Count(string name) => Heard.Count(heard => heard == name);

        /// <summary>
        /// Repeated at each physics step, so while a target remains it soon undoes the false that
        /// the Prompter sets at the end of an attack.
        /// </summary>
        protected override void OnPhysicsStep() => Puppeteer.SetBool("HasAttack", HasTarget);

        protected override void OnFrame()
        {
            // The actor is moved here, while the parameter says merely whether it moves, not how
            // fast or which way.
            Transform.Position += Velocity * Time.Delta;
            Puppeteer.SetFloat("MoveLocalZ", Velocity == default ? 0 : 1);
        }
    }

    sealed class Prompter(Actor actor) : Component, IClipEventListener
    {
        public void OnClipEvent(string name)
        {
            // Recorded before the end of an attack is handled, so Heard keeps the events in the
            // order they came.
            actor.Heard.Add(name);
            if (name == "AttackEnd")
                actor.Puppeteer.SetBool("HasAttack", false);
        }
    }
}
