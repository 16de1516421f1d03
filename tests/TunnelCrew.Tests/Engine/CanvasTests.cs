/*
 * Checks the user interface through its numbers: rectangles on the logical screen of 1080 by 1920,
 * with the origin at the lower left, and the quads a canvas puts into a draw list. Tests build
 * widgets under one shared screen canvas, then read bounds directly or refill the list and inspect
 * its vertices. Nothing is rendered, and the one sprite in use throws if its painter is called.
 * The list holds what the last refill produced, so it must be refilled after a change.
 */
namespace TunnelCrew.Tests;

public sealed class CanvasTests : IDisposable
{
    static readonly Sprite Unpainted = new("Unpainted", new Vector2(100, 50), () => throw new InvalidOperationException("Painted"))
    {
        Border = new Vector4(10),
    };

    readonly TestWorld world = new();
    readonly UiCanvas screen = new Entity("Screen").ScreenCanvas();
    readonly UiDrawList list = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_template_finds_its_anchors_under_each_parent_and_follows_when_that_is_resized()
    {
        var badge = new Template<UiRect>("Badge", entity => entity.Widget(100, 40).Pin(Anchor.TopRight, 10, 20));
        var first = Pool.Spawn(badge, screen.Transform);
        // The right edge is 1080 - 10 = 1070 and the top is 1920 - 20 = 1900; width and height
        // give the other two sides.
        Assert.Equal(Between(970, 1860, 1070, 1900), first.ScreenBounds);

        Pool.Despawn(first.Entity);
        var frame = screen.Box(400, 400);
        var inner = frame.Box().Inset(50, 0, 100, 0);
        var second = Pool.Spawn(badge, inner.Transform);
        Assert.Same(first, second);
        // The frame spans 340 to 740 across. Taking 100 off its right leaves 640, and the badge's
        // margin of 10 brings it to 630. A reused instance must therefore work out its anchors
        // again under the new parent.
        Assert.Equal(Between(530, 1100, 630, 1140), second.ScreenBounds);

        frame.Width = 600;
        Assert.Equal(Between(630, 1100, 730, 1140), second.ScreenBounds);
        inner.Height = 100;
        // The anchored position runs from the parent's corner to the badge's centre: 10 + 50
        // across and 20 + 20 down. It does not depend on the parent's size.
        Assert.Equal((new Vector2(450, 100), new Vector2(-60, -40)), (inner.Size, second.AnchoredPosition));
    }

    [Fact]
    public void On_a_screen_canvas_a_world_position_is_a_logical_pixel_whatever_its_depth()
    {
        var marker = screen.SubCanvas("HUD").Box(20, 20).Pin(Anchor.BottomLeft);
        marker.Transform.Position = new Vector3(300, 700, -35);
        Assert.Equal((Between(290, 690, 310, 710), new Vector2(300, 700)), (marker.ScreenBounds, marker.AnchoredPosition));
        // At X = -20 a box 20 wide ends at -10, fully off the screen.
        marker.AnchoredPosition = new Vector2(-20, 5);
        Assert.False(marker.IsVisible);
    }

    [Fact]
    public void Stacks_close_up_around_their_active_children_in_the_same_frame()
    {
        var column = screen.Column(300, 0, spacing: 10).HeldBy(Anchor.TopLeft).Pin(Anchor.TopLeft);
        var (gone, row) = (column.Box(50, 50), column.Row(0, 40, spacing: 20));
        var (left, right) = (row.Box(30, 40), row.Box(50, 20).HeldBy(Anchor.TopRight));
        world.Step();
        // The row sits below the 50 high box and the gap of 10, so its top is 1920 - 60 = 1860.
        // Its children take 30 + 20 + 50 = 100 of the column's 300 and start at 100. They are
        // centred in height whatever corner holds them.
        Assert.Equal((Between(100, 1820, 130, 1860), Between(150, 1830, 200, 1850)), (left.ScreenBounds, right.ScreenBounds));

        gone.Entity.Destroy();
        left.Hidden();
        world.Step();
        // With one child left, neither gaps nor lost boxes may take up room: the column is as high
        // as the row, and 50 wide centred in 300 starts at 125.
        Assert.Equal((40, Between(125, 1890, 175, 1910)), (column.Rect.Height, right.ScreenBounds));
    }

    /// <summary>
    /// The cases go through the order of remedies. Two words in a narrow box wrap if two lines fit
    /// its height, and shrink on one line if not. A single long word has nowhere to wrap, so it
    /// shrinks to the smallest size and then overflows.
    /// </summary>
    [Theory]
    [InlineData("DIG DEEP", 400, 50, "DIG DEEP", false, false)]
    [InlineData("DIG DEEP", 150, 100, "DIG|DEEP", false, false)]
    [InlineData("DIG DEEP", 150, 50, "DIG DEEP", true, false)]
    [InlineData("DIG\n\nDEEP", 400, 150, "DIG||DEEP", false, false)]
    [InlineData("UNDERGROUND", 150, 400, "UNDERGROUND", true, true)]
    [InlineData("DIG DEEP", 400, 20, "DIG DEEP", true, true)]
    public void Text_wraps_before_it_shrinks_and_shrinks_before_it_overflows(
        string text, float width, float height, string lines, bool shrinks, bool overflows)
    {
        var label = screen.Label("Something else", 40).Sized(width, height);
        // Measures the old text first, so a layout that was kept after the text changed would be
        // caught.
        _ = label.TextSize;
        label.Text = text;
        Assert.Equal((lines, shrinks, overflows), (string.Join('|', label.Lines), label.FittedFontSize < 40, label.Overflows));
        Assert.InRange(label.FittedFontSize, UiTexts.SmallestFont, 40);
    }

    [Fact]
    public void Every_letter_that_the_game_may_write_is_drawn_inside_its_measured_box()
    {
        // The count is '~' - ' ' = 94, which runs from '!' up to and including '~'. The space is
        // left out because a letter is expected to give one quad.
        var letters = Enumerable.Range('!', '~' - ' ').Select(code => $"{(char)code}").Concat(["’", "—", "é", "×"]);
        var label = screen.Note("", 100);
        foreach (var letter in letters)
        {
            label.Text = letter;
            Assert.False(label.LacksGlyph, letter);
            var quad = Assert.Single(Quads());
            Assert.True(Area.Around(Screen.Size / 2, label.TextSize).Grown(30).Contains(quad), letter);
        }
        Assert.Empty(world.Logged(LogLevel.Warning));
        label.Text = "牢";
        Assert.True(label.LacksGlyph);
    }

    [Fact]
    public void The_atlas_tells_a_letters_ink_from_its_hole()
    {
        screen.Note("O");
        list.Refill();
        // Vertices 0 and 3 are opposite corners of the quad, so they bound the letter's patch in
        // the atlas.
        var patch = new Area(list.Vertices[0].Texel, list.Vertices[3].Texel);
        bool IsInk(float across) =>
            patch.At(new Vector2(across, 0.5f)) * GlyphAtlas.Side is var at
            && list.Atlas.Distances[(int)at.Y * GlyphAtlas.Side + (int)at.X] > 127;
        // A cut through the middle of the O meets margin, stroke, hole, stroke and margin.
        Assert.Equal([false, true, false, true, false], new[] { 0.02f, 0.2f, 0.5f, 0.8f, 0.98f }.Select(IsInk));
    }

    [Fact]
    public void Sprites_keep_their_shape_their_rims_and_their_fill_without_being_painted()
    {
        var image = screen.Icon(Unpainted, 200).Pin(Anchor.BottomLeft);
        // The sprite is twice as wide as high, so in a square of 200 it becomes 200 by 100, with
        // 50 free above and below.
        Assert.Equal([Between(0, 50, 200, 150)], Quads());

        (image.Fit, image.FillAmount) = (UiFit.Stretch, 0.25f);
        Assert.Equal([Between(0, 0, 50, 200)], Quads());
        // The texture is cut along with the quad; otherwise the whole sprite would be squeezed
        // into a quarter.
        Assert.Equal(new Vector2(0.25f, 1), list.Vertices[3].Texel);

        image.Fit = UiFit.Sliced;
        var slices = Quads();
        // A quarter fill ends at 50, so the left rim and a shortened middle remain, in three rows
        // each: 6 quads, with the right rim gone.
        Assert.Equal((6, Between(0, 0, 10, 10), Between(10, 190, 50, 200)), (slices.Count, slices[0], slices[^1]));
    }

    [Fact]
    public void Groups_multiply_their_alpha_and_clips_narrow_down_the_tree()
    {
        var outer = screen.Group().Sized(200, 200).Clipping();
        var inner = outer.Group().At(100, 0).Clipping();
        (outer.Alpha, inner.Alpha) = (0.5f, 0.4f);
        inner.Shape(Color.Red);
        inner.Disc(Color.Red, 40).At(60, 0);
        // The disc lies within the inner group but beyond the outer one's right edge at 640, so it
        // is dropped and one quad is left.
        Assert.Single(Quads());
        Assert.Equal(0.2f, Color.FromBytes(list.Vertices[0].Color).A, 0.01f);
        Assert.Equal(Between(540, 860, 640, 1060), list.Batches[0].Clip);
    }

    [Fact]
    public void Hidden_bars_add_no_quads_and_a_steady_frame_allocates_nothing()
    {
        screen.Panel(800, 800).Row(0, 140).Button("Not Enough Resources");
        screen.Stick("Move").Enabled = true;
        DirectionKeys.Held = Directions.Up;
        world.Step(2);
        var shown = Quads().Count;
        for (var i = 0; i < 100; i++)
        {
            screen.Bar(Color.Red, 100).Transform.LocalScale = Vector3.Zero;
            screen.Group().Bar(Color.Red, 100).Entity.FindInParents<UiGroup>()!.Alpha = 0;
        }
        world.Step(2);
        // A zero scale and a zero alpha above the widget must both keep its quads out of the list.
        Assert.Equal(shown, Quads().Count);

        // The earlier steps and refills have already done the first-time work. The quad helper is
        // avoided here since it allocates lists itself.
        Assert.AllocatesNothing(() =>
        {
            world.Step();
            list.Refill();
        });
    }

    static Area Between(float left, float bottom, float right, float top) =>
        new(new Vector2(left, bottom), new Vector2(right, top));

    /// <summary>
    /// Refills the list first, so vertices read after this call belong to the same picture.
    /// </summary>
    List<Area> Quads()
    {
        list.Refill();
        var corners = list.Vertices.ToArray().Select(vertex => vertex.Position.AsVector2());
        return [.. corners.Chunk(4).Select(quad => new Area(quad[0], quad[3]))];
    }
}
