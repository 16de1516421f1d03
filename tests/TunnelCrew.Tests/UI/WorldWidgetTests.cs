/*
 * Checks widgets that are drawn on the HUD but belong to things in the world: duration bars,
 * speech bubbles and off-screen markers. The constructor sets up a main camera, a HUD canvas and a
 * Captive that owns the bars. Tests spawn bars and bubbles from the pool under the HUD, bind them
 * to an owner, move owner or camera and step the world, then compare screen positions. Mark and
 * Captive are simple owners that record what the widgets do with them.
 */
namespace TunnelCrew.Tests;

public sealed class WorldWidgetTests : IDisposable
{
    static readonly Template<RadialDurationBar> Ring = new("Ring", entity =>
    {
        entity.Add<UiGroup>();
        return entity.Add(new RadialDurationBar { Filler = entity.Add<UiImage>() });
    });

    static readonly Template<UISpeechBubble> Bubble =
        new("Bubble", entity => entity.Add(new UISpeechBubble { SpeechText = entity.Add<UiLabel>() }));

    readonly TestWorld game = new();
    readonly Camera camera;
    readonly Transform hud;
    readonly Captive captive;

    public WorldWidgetTests()
    {
        camera = game.Spawn(new Camera());
        camera.Entity.Tag = Camera.MainTag;
        // The camera stands back on the Z axis, so that owners near the origin are in view.
        camera.Transform.Position = new Vector3(0, 0, -20);
        hud = game.Spawn(new UiCanvas()).Transform;
        captive = game.Spawn(new Captive());
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bar_follows_its_owner_and_stays_put_once_the_owner_is_gone()
    {
        var ring = Pool.Spawn(Ring, hud);
        ring.Initialize(captive);
        captive.Transform.Position = new Vector3(2, 1, 0);
        game.Step();
        // The bar hangs two units above its owner, hence (2, 3, 0) for an owner at (2, 1, 0).
        // Depth is dropped, since the bar lies flat on the HUD.
        var expected = camera.WorldToScreen(new Vector3(2, 3, 0)) with { Z = 0 };
        Assert.Near(expected, ring.Transform.Position);

        captive.Entity.Destroy();
        game.Step();
        // Moving the camera is the real test: a bar that still tracked the old place in the world
        // would now shift on the screen.
        camera.Transform.Position += Vector3.UnitX;
        game.Step();
        Assert.Near(expected, ring.Transform.Position);
    }

    [Fact]
    public void A_bar_keeps_to_its_owner_in_the_picture_while_the_camera_moves()
    {
        var ring = Pool.Spawn(Ring, hud);
        ring.Initialize(captive);
        // As the camera that follows the player does, late in each frame.
        camera.Entity.Add(new Dolly());
        // A bar placed before the camera's late move would show last frame's view and lie one unit
        // off.
        game.Step();
        game.Step();
        Assert.Near(camera.WorldToScreen(captive.Transform.Position + 2 * Vector3.UnitY) with { Z = 0 }, ring.Transform.Position);
    }

    [Fact]
    public void A_hidden_bar_is_left_alone_and_comes_back_from_the_pool_empty()
    {
        var ring = Pool.Spawn(Ring, hud);
        ring.Initialize(captive);
        // Two of four seconds saved fill half the ring, and the filling itself takes about half a
        // second.
        captive.CurrentSaveDuration = 2;
        ring.SetUIDuration();
        Assert.InRange(game.RunUntil(() => ring.Filler.FillAmount == 0.5f), 0.48f, 0.54f);

        ring.HideUI();
        game.RunUntil(() => !ring.HasActive);
        // The captive counts how often its position is read. Ten more frames must leave the count
        // alone, so a hidden bar costs its owner nothing.
        var asked = captive.TimesAsked;
        game.Step(10);
        Assert.Equal((asked, false, 0), (captive.TimesAsked, ring.IsRunning, Tweens.Count));

        // Once released, the bar must ignore ShowUI, or it would reappear without an owner.
        ring.Deinitialize();
        ring.ShowUI();
        Assert.False(ring.HasActive);
        // After 2.1 seconds the pool hands out this same ring again, which makes the next checks
        // tell something about reuse.
        game.Run(2.1f);
        Assert.Same(ring, Pool.Spawn(Ring, hud));
        ring.Initialize(captive);
        game.Run(0.5f);
        // The captive still reports 2, yet the ring is empty, and the alpha lost in hiding is
        // back. Half a second is about what the earlier filling took, so a leftover movement would
        // show.
        Assert.Equal((0, 1), (ring.Filler.FillAmount, ring.Entity.Get<UiGroup>().Alpha));
    }

    [Fact]
    public void A_new_line_keeps_a_bubble_up_for_its_own_time()
    {
        var bubble = Pool.Spawn(Bubble, hud);
        Assert.Equal(Vector3.Zero, bubble.Transform.LocalScale);

        bubble.SetSpeech(captive.Transform, "Psst!", 1.5f);
        game.Run(1);
        bubble.SetSpeech(captive.Transform, "Over here!", 1.5f);

        // Counted from the second line. The first would have ended 0.5 seconds from here, so its
        // timer must not close the bubble early; the time beyond 1.5 goes on closing.
        Assert.InRange(game.RunUntil(() => !bubble.HasActive), 1.78f, 1.86f);
        Assert.Equal(Vector3.Zero, bubble.Transform.LocalScale);
    }

    /// <summary>
    /// The arrow keeps to 0.9 of the half screen, 486 across and 864 up. A target at (2000, 2000)
    /// meets the side first, so it stops at (486, 486) at 45 degrees. A negative depth means behind
    /// the camera, where the projection is mirrored: (100, 100) therefore points to (-486, -486).
    /// </summary>
    [Theory]
    [InlineData(2000, 0, 5, 486, 0, 0)]
    [InlineData(2000, 2000, 5, 486, 486, 45)]
    [InlineData(0, 3000, 5, 0, 864, 90)]
    [InlineData(0, -3000, 5, 0, -864, -90)]
    [InlineData(100, 100, -5, -486, -486, -135)]
    public void An_arrow_sits_where_the_way_to_its_target_leaves_the_screen(
        float x, float y, float depth, float atX, float atY, float degrees)
    {
        var centre = new Vector3(Screen.Size / 2, 0);
        var position = centre + new Vector3(x, y, depth);
        Assert.False(OffScreenIndicatorCore.IsTargetVisible(position));

        // The position goes in as the target's point on the screen and comes out as the arrow's;
        // the angle is in radians.
        OffScreenIndicatorCore.GetArrowIndicatorPositionAndAngle(ref position, out var angle, centre, centre * 0.9f);

        Assert.Near(centre + new Vector3(atX, atY, 0), position);
        Assert.Equal(degrees, float.RadiansToDegrees(angle), 0.01f);
    }

    [Fact]
    public void Arrows_that_would_pile_up_fan_out_while_lone_arrows_and_pins_stay_on_their_spots()
    {
        var indicator = hud.Entity.AddChild("Markers").Add(new OffScreenIndicator { ArrowSpacing = 96 });
        // Two marks lie far to the right and almost level, so their arrows would nearly coincide.
        // The left one is alone on its side, and the last is in view and gets a box instead of an
        // arrow.
        var (right, alsoRight, left, inView) =
            (Marked(indicator, new(1000, 0, 0)), Marked(indicator, new(1000, 1, 0)),
                Marked(indicator, new(-1000, 0, 0)), Marked(indicator, new(1, 1, 0)));
        // Marks that are not shown make no crowd.
        var hidden = Marked(indicator, new(1000, -1, 0));
        hidden.DeactivateIndicator();
        game.Step();

        var centre = new Vector3(Screen.Size / 2, 0);
        var bounds = centre * 0.9f;
        // A lone arrow must sit exactly where the plain rule puts it, untouched by the spreading.
        Assert.Near(RuleSpot(left), left.Arrow.Transform.Position);
        Assert.Near(camera.WorldToScreen(inView.Transform.Position) with { Z = 0 }, inView.Box.Transform.Position);
        var (lower, upper) = (right.Arrow.Transform.Position, alsoRight.Arrow.Transform.Position);
        Assert.Equal(centre.X + bounds.X, lower.X, 0.01f);
        Assert.Equal(centre.X + bounds.X, upper.X, 0.01f);
        // The pair slides along the right edge until it is 96 apart, and its middle stays at the
        // mean of the two rule spots, so both give way equally.
        Assert.Equal(96, upper.Y - lower.Y, 0.01f);
        Assert.Equal((RuleSpot(right).Y + RuleSpot(alsoRight).Y) / 2, (lower.Y + upper.Y) / 2, 0.01f);
        Assert.Equal(Vector3.One, right.Arrow.Transform.LocalScale);

        // Measured after a step has already drawn the markers, so that work done for the first
        // drawing is not counted.
        Assert.AllocatesNothing(indicator.DrawIndicators);

        // Works out the spot for one mark alone, without regard to its neighbours, as the measure
        // for the checks above.
        Vector3 RuleSpot(Mark mark)
        {
            var spot = camera.WorldToScreen(mark.Transform.Position);
            OffScreenIndicatorCore.GetArrowIndicatorPositionAndAngle(ref spot, out _, centre, bounds);
            return spot;
        }
    }

    Mark Marked(OffScreenIndicator indicator, Vector3 position)
    {
        var mark = game.Spawn(new Mark());
        mark.Transform.Position = position;
        // Markers come back in the order of the templates, arrow first. Both must be assigned
        // before the mark is activated, because Show scales them.
        var markers = indicator.CreateIndicator(Marker(IndicatorType.ARROW), Marker(IndicatorType.BOX), mark);
        (mark.Arrow, mark.Box) = (markers[0], markers[1]);
        mark.ActivateIndicator();
        return mark;
    }

    static Template<Indicator> Marker(IndicatorType type) => new($"{type}", entity => entity.Add(new Indicator { Type = type }));

    sealed class Dolly : Component
    {
        protected override void OnLateFrame() => Transform.Position += Vector3.UnitX;
    }

    sealed class Mark : Component, IIndicatable
    {
        public Indicator Arrow { get; set; } = null!;

        public Indicator Box { get; set; } = null!;

        public bool CanShowIndicator { get; private set; }

        /// <summary>
        /// The target is added on first use and kept, so repeated reads do not add another
        /// component.
        /// </summary>
        public Target IndicatorTarget => field ??= Entity.Add<Target>();

        public void CreateIndicator() { }

        public void SetIndicatorImage(Sprite sprite) { }

        public void ActivateIndicator() => Show(true);

        public void DeactivateIndicator() => Show(false);

        void Show(bool isShown)
        {
            CanShowIndicator = isShown;
            // Showing and hiding goes through the scale, so the markers' entities stay active.
            Arrow.Transform.LocalScale = Box.Transform.LocalScale = isShown ? Vector3.One : Vector3.Zero;
        }

        public void RemoveIndicator() { }
    }

    sealed class Captive : Component, IDurationCompleteInvoker
    {
        public int TimesAsked { get; private set; }

        public Transform DurationBarTargetTransform
        {
            // Counts reads of the target, which lets a test see whether a bar is still following.
            get
            {
                TimesAsked++;
                return Transform;
            }
        }

        public float CurrentSaveDuration { get; set; } = 4;

        public float MaxDuration => 4;

        public void CreateSaveDurationPanel() { }

        public void ExecuteDurationSequence() { }
    }
}
