/*
 * Checks how taps, drags, the wheel and direction keys find their way to buttons, sliders, lists
 * and the stick. Thumb and Pointer put the input in, a step of the world acts on it, and the
 * handlers set by Button and Stick note what happened in heard. Heard returns these notes and
 * clears them, so a check sees only what came since the last one, and anything unexpected in
 * between shows up there.
 */
namespace TunnelCrew.Tests;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly TestWorld world = new();
    /// <summary>
    /// Field initialisers run in the order written, so the test world is there before this entity
    /// is made.
    /// </summary>
    readonly UiCanvas screen = new Entity("Screen").ScreenCanvas();
    readonly List<string> heard = [];

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("nothing", "top")]
    [InlineData("switched off", "")]
    [InlineData("group deaf", "")]
    [InlineData("covered", "")]
    [InlineData("lettered over", "top")]
    [InlineData("group lets through", "under")]
    [InlineData("faded out", "under")]
    [InlineData("canvas off", "under")]
    [InlineData("inactive", "under")]
    [InlineData("shrunk away", "under")]
    [InlineData("clipped", "under")]
    [InlineData("sent back", "under")]
    [InlineData("higher canvas", "higher")]
    public void A_click_reaches_only_the_topmost_widget_and_only_if_it_answers(string change, string expected)
    {
        // Made first, so it lies beneath the layer and the button "top" that follow, all of them
        // in the middle of the screen.
        Button(screen, "under");
        var layer = screen.SubCanvas("Layer");
        var group = layer.Entity.Get<UiGroup>();
        var top = Button(layer, "top");
        // An empty expectation means that something catches the tap without answering, and the
        // button beneath stays silent too. "under" means that the top button no longer stands in
        // the way. The last arm, used for "nothing", adds a canvas of lower order that must not be
        // heard.
        Action apply = change switch
        {
            "switched off" => () => top.Interactable = false,
            "group deaf" => () => group.Interactable = false,
            "covered" => () => screen.Backdrop(),
            "lettered over" => () => screen.Bar(Color.Red, 300).Label("Gauges and labels catch nothing"),
            "group lets through" => () => group.BlocksPointer = false,
            "faded out" => () => group.Alpha = 0,
            "canvas off" => () => layer.Enabled = false,
            "inactive" => () => layer.Hidden(),
            "shrunk away" => () => layer.Transform.LocalScale = Vector3.Zero,
            "clipped" => () => top.Transform.SetParent(layer.Box(100, 100).At(0, 500).Clipping().Transform),
            "sent back" => () => layer.Transform.PlaceAmongSiblings(0),
            "higher canvas" => () => Button(new Entity("Higher").ScreenCanvas(order: 1), "higher"),
            _ => () => Button(new Entity("Lower").ScreenCanvas(order: -1), "lower"),
        };
        apply();

        Thumb.Tap(Middle);
        world.Step();
        Assert.Equal(expected, Heard());
        // IsReachable has to agree with what the tap just did, under the same change.
        Assert.Equal(expected == "top", top.IsReachable);
    }

    [Fact]
    public void A_world_button_is_clicked_where_the_camera_sees_it_under_nearer_ones_and_under_the_screen()
    {
        var camera = new Entity("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        (camera.Transform.Position, camera.Transform.Angles) = (new Vector3(-4, 6, -12), new Vector3(22, 18, 0));
        var station = new Entity("Station");
        // The canvas is 420 by 132, so its edges lie 210 and 66 from its centre. The taps below
        // fall 2 inside or 2 outside of these.
        var near = Button(station.WorldCanvas(default, 420, 132), "near");
        var far = Button(station.WorldCanvas(new Vector3(0, -5, 2), 1000, 1000, pixel: 0.01f), "far").Inset();
        // Turns a point on the near button, in its own units, into the pixel where the tilted
        // camera shows it.
        Vector2 Seen(float x, float y) => camera.WorldToScreen(near.Transform.ToWorld(new Vector3(x, y, 0))).AsVector2();

        // All four taps come before a single step, so they must be handled one by one and in
        // order.
        foreach (var pixel in new[] { Seen(208, 64), Seen(212, 64), Seen(-208, -64), Seen(-208, -68) })
            Thumb.Tap(pixel);
        world.Step();
        Assert.Equal("near far near far", Heard());

        var cover = Button(screen, "screen").Inset();
        Thumb.Tap(Seen(0, 0));
        world.Step();
        Assert.Equal("screen", Heard());

        // Hidden first, or the middle of the screen would still find this button.
        cover.Hidden();
        // With the camera turned round, the buttons lie behind it. They must neither count as
        // visible nor be found through a mirrored projection.
        camera.Transform.Rotation *= Rotations.Yaw(180);
        Assert.False(far.Rect.IsVisible);
        Assert.Null(UiPicker.TopmostAt(Middle));
    }

    [Fact]
    public void A_world_canvas_of_a_higher_order_lies_over_lower_screen_canvases_and_under_its_own_order()
    {
        var camera = new Entity("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        var sign = new Entity("Sign");
        // Order 1 against the screen's default: the higher order wins even though this canvas
        // stands in the world.
        Button(sign.FloatingCanvas(400, 400, pixel: 0.01f, order: 1), "raised").Inset();
        Button(screen, "screen").Inset();
        var seen = camera.WorldToScreen(sign.Transform.Position).AsVector2();

        Thumb.Tap(seen);
        world.Step();
        Assert.Equal("raised", Heard());

        // At equal order the screen canvas lies over the one in the world.
        Button(new Entity("Above").ScreenCanvas(order: 1), "above").Inset();
        Thumb.Tap(seen);
        world.Step();
        Assert.Equal("above", Heard());
    }

    [Fact]
    public void A_press_is_called_off_by_sliding_away_by_losing_focus_or_by_the_button_going_deaf()
    {
        var button = Button(screen, "click");
        var rest = button.Face!.AnchoredPosition;
        // Each is carried out while the button is pressed. Going deaf must stay last, since
        // nothing makes the button answer again.
        Action[] interruptions =
        [
            () => Thumb.Drag(Middle, Vector2.One),
            () => world.World.SetFocus(false),
            () => button.Interactable = false,
        ];
        foreach (var interrupt in interruptions)
        {
            Pointer.Press(Middle);
            world.Step();
            // The face sinks while pressed, which proves that the press was taken before it is
            // interrupted.
            Assert.True(button.Face.AnchoredPosition.Y < rest.Y);
            interrupt();
            Pointer.Release(Middle);
            world.Step();
            Assert.Equal(rest, button.Face.AnchoredPosition);
        }
        // Looked at once for the three rounds together: no interrupted press may have clicked.
        Assert.Empty(heard);
    }

    [Fact]
    public void A_handler_bound_twice_runs_once_even_after_another_has_failed()
    {
        // Made without the Button helper, whose own handler would add to the notes.
        var button = screen.Button("OK");
        void Note() => heard.Add("noted");
        button.Clicked += () => throw new InvalidOperationException("Jammed");
        button.Clicked += Note;
        button.Clicked += Note;
        Thumb.Tap(button);
        world.Step();
        // One removal has to undo both bindings. A plain event would keep the second copy and note
        // again at the next tap.
        button.Clicked -= Note;
        world.ExpectError("Jammed");
        Thumb.Tap(button);
        world.Step();
        world.ExpectError("Jammed");
        // Two taps give a single note: the first ran it once, after the handler that threw, and
        // the second not at all.
        Assert.Equal("noted", Heard());
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_and_stays_in_its_range()
    {
        // Tilted, so that the pointer has to be measured along the slider and not across the
        // screen.
        var slider = screen.Slider(600).Tilted(30);
        (slider.Max, slider.MovesInWholeSteps) = (66, true);
        var last = 0f;
        slider.Changed += value => last = value;

        Thumb.Slide(slider, 41.3f);
        world.Step();
        Assert.Equal((41, 41), (slider.Value, last));
        // The handle sits at the whole step 41, not under the thumb at 41.3.
        Assert.Equal(0, Vector2.Distance(slider.PixelOf(41), slider.Handle!.ScreenBounds.Center), 0.01f);

        Thumb.Drag(Middle, new Vector2(5000, 1500));
        world.Step();
        Assert.Equal(66, last);
        // Lowering Max pulls the value down and reports it without a step. With an empty range the
        // fill must be 0 and not the result of 0 / 0.
        slider.Max = 0;
        Assert.Equal((0, 0), (last, slider.Fill!.FillAmount));
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_by_a_drag_that_began_on_a_button_which_then_does_not_click()
    {
        var list = screen.ScrollList(600, 500);
        var rows = Enumerable.Range(0, 10).Select(i => Button(list.Content, $"row{i}")).ToList();
        // The rows need a step to be laid out before their places on the screen mean anything.
        world.Step();
        // The last of ten rows is out of view, so the tap finds nothing to land on.
        Assert.False(Thumb.Tap(rows[^1]));

        var start = rows[1].Rect.ScreenBounds.Center;
        Thumb.Drag(start, start + new Vector2(0, 100));
        world.Step();
        // The content moves pixel for pixel with the pointer. That row1 did not click shows
        // further down, where only row9 is heard.
        Assert.Equal(start.Y + 100, rows[1].Rect.ScreenBounds.Center.Y, 0.01f);

        Pointer.Scroll(Middle, -50);
        world.Step();
        // Far more wheel than there is list stops at 0, the bottom; 1 is the top.
        Assert.Equal(0, list.VerticalPosition);
        Thumb.Tap(rows[^1]);
        world.Step();
        Assert.Equal("row9", Heard());

        list.VerticalPosition = 1;
        Assert.True(rows[0].IsReachable);
    }

    [Fact]
    public void The_stick_takes_any_drag_that_no_widget_does_and_trails_a_long_one()
    {
        var stick = Stick();
        Thumb.Tap(Button(screen, "button"));
        world.Step();
        // Only the button is heard: a tap that a widget takes must not press the stick as well.
        Assert.Equal("button", Heard());

        var start = new Vector2(200, 300);
        Pointer.Press(start);
        // Three pixels are too little to count as a push.
        Assert.Equal(Vector2.Zero, AxesAfterMovingTo(start + new Vector2(3, 0)));
        Assert.Equal(new Vector2(0, -0.5f), AxesAfterMovingTo(start - new Vector2(0, stick.Radius / 2)));
        Assert.Equal(Vector2.UnitX, AxesAfterMovingTo(start + new Vector2(700, 0)));
        // On the long drag the stick's centre followed to one radius behind the pointer, at start
        // + 700 - Radius. Two radii back is therefore fully left, though still measured from a
        // centre far to the right of the start.
        Assert.Equal(-Vector2.UnitX, AxesAfterMovingTo(start + new Vector2(700 - 2 * stick.Radius, 0)));
        Assert.True(stick.Knob!.IsVisible);

        Pointer.Release(Middle);
        world.Step();
        // The whole drag was one hold, with one press and one release.
        Assert.Equal(("down up", Vector2.Zero, false), (Heard(), stick.Axes, stick.Knob.IsVisible));
    }

    [Theory]
    [InlineData(Directions.Left, -1, 0)]
    [InlineData(Directions.Up, 0, 1)]
    [InlineData(Directions.Up | Directions.Right, 1, 1)]
    [InlineData(Directions.Down | Directions.Left, -1, -1)]
    [InlineData(Directions.Down | Directions.Left | Directions.Right, 0, -1)]
    public void Keys_push_the_stick_fully_and_steeply_enough_to_climb(Directions keys, int right, int up)
    {
        var stick = Stick();
        DirectionKeys.Held = keys;
        world.Step(3);
        Assert.Equal((right, up), (MathF.Sign(stick.Axes.X), MathF.Sign(stick.Axes.Y)));
        Assert.Equal(1, stick.Axes.Length(), 0.001f);
        // An even diagonal would have only 0.71 upwards, so diagonals must lean to the vertical
        // while their length stays 1.
        Assert.True(up == 0 || MathF.Abs(stick.Axes.Y) >= 0.85f);

        DirectionKeys.Held = Directions.None;
        world.Step();
        Assert.Equal("down up", Heard());
    }

    [Fact]
    public void Keys_and_pointer_share_one_hold_which_ends_with_the_focus()
    {
        var stick = Stick();
        DirectionKeys.Held = Directions.Left;
        world.Step();
        Thumb.Push(stick, Vector2.UnitY);
        world.Step();
        // The pointer outweighs the key that is still held.
        Assert.Equal(0, Vector2.Distance(Vector2.UnitY, stick.Axes), 1e-4f);
        Thumb.Lift();
        world.Step();
        // Lifting the thumb hands the stick back to the key. There is one "down" and no "up", as
        // the hold never ended.
        Assert.Equal(("down", -Vector2.UnitX), (Heard(), stick.Axes));

        Thumb.Push(stick, Vector2.UnitY);
        world.World.SetFocus(false);
        world.Step();
        // Losing the focus ends the hold although both key and thumb are still down.
        Assert.Equal(("up", Vector2.Zero), (Heard(), stick.Axes));
    }

    [Fact]
    public void A_held_key_does_nothing_behind_a_backdrop_or_while_the_stick_is_off_and_presses_anew_afterwards()
    {
        var stick = Stick();
        var backdrop = screen.Backdrop();
        DirectionKeys.Held = Directions.Right;
        world.Step();
        // The backdrop keeps out the key and the thumb alike.
        Assert.False(stick.IsHeld || Thumb.Push(stick, Vector2.UnitX));

        backdrop.Hidden();
        // Unlike a backdrop, a panel does not keep the keys from the stick, so the key held since
        // before now presses it.
        screen.Panel(900, 1500);
        world.Step();
        Joystick.Disable("Move");
        world.Step();
        Assert.Equal(("down up", Vector2.Zero), (Heard(), Joystick.AxesOf("Move")));

        Joystick.Enable("Move");
        world.Step();
        Assert.Equal(("down", Vector2.UnitX), (Heard(), Joystick.AxesOf("Move")));

        // Enabled again for a new listener, as a new level does, the key that is still down presses once more.
        Joystick.Enable("Move");
        world.Step();
        Assert.Equal(("up down", Vector2.UnitX), (Heard(), Joystick.AxesOf("Move")));
    }

    UiButton Button(Component parent, string name)
    {
        var button = parent.Button(name);
        button.Clicked += () => heard.Add(name);
        return button;
    }

    Joystick Stick()
    {
        var stick = screen.Stick("Move");
        stick.Pressed += () => heard.Add("down");
        stick.Released += () => heard.Add("up");
        Joystick.Enable("Move");
        return stick;
    }

    /// <summary>
    /// Steps once after the move and reads the axes by the stick's name, the way the disabled stick
    /// is read above.
    /// </summary>
    Vector2 AxesAfterMovingTo(Vector2 pixel)
    {
        Pointer.Move(pixel);
        world.Step();
        return Joystick.AxesOf("Move");
    }

    /// <summary>What has been heard since it was last asked.</summary>
    string Heard()
    {
        var text = string.Join(' ', heard);
        heard.Clear();
        return text;
    }
}
