using static TunnelCrew.Content.UiSurfaces;

namespace TunnelCrew.Content;

/// <summary>The kit's buttons, sliders, gauges and lists, and the joystick.</summary>
public static class UiControls
{
    const float Travel = 8;

    extension(Component parent)
    {
        /// <summary>
        /// A thick button; its label is the <c>Caption</c>. It sinks when pressed and turns grey when switched off.
        /// </summary>
        public UiButton Button(string text, Color? color = null, float width = 420, float height = 132)
        {
            var button = parent.BlankButton(color ?? Palette.UiGood, width, height, out var top).Named(text);
            top.Label(text, MathF.Min(height * 0.42f, 60)).Inset(16, 6, 16, 4);
            return button;
        }

        /// <summary>A button with nothing on it yet: build on its top, which sinks with it.</summary>
        public UiButton BlankButton(Color color, float width, float height, out UiImage top, float radius = 34)
        {
            var box = parent.Box(width, height, "Button");
            box.Shape(Palette.UiOutline, radius).Inset(0, 0, 0, Travel);
            var face = box.Box(name: "Face").Inset(0, Travel - 3, 0, 0);
            top = face.Slab(color, radius, thickness: MathF.Min(height * 0.09f, 12));
            return box.Entity.Add(new UiButton { Face = face, Travel = Travel });
        }

        public UiButton IconButton(Sprite icon, Color? color = null, float size = 116)
        {
            var button = parent.BlankButton(color ?? Palette.UiInfo, size, size + Travel, out var top, size * 0.3f).Named(icon.Name);
            top.Icon(icon, size * 0.72f);
            return button;
        }

        /// <summary>The red cross on a panel's top right corner.</summary>
        public UiButton CloseButton() => parent.IconButton(Glyphs.Cross, Palette.UiBad, 104).Pin(Anchor.TopRight, -22, -26);

        /// <summary>An unseen button that fills its parent.</summary>
        public UiButton TapArea() => parent.Box(name: "Tap area").Inset().Entity.Add<UiButton>();

        /// <summary>A button with two looks, of which a rule shows one. It starts on.</summary>
        public UiButton Switch(out Entity on, out Entity off)
        {
            var button = parent.TapArea().Sized(220, 96).Named("Switch");
            on = button.SwitchLook("ON", Palette.UiGood, Anchor.Right).Entity;
            off = button.SwitchLook("OFF", Palette.Slate, Anchor.Left).Hidden().Entity;
            return button;
        }

        /// <summary>A gauge from 0 to 1.</summary>
        public UiSlider Bar(Color color, float width, float height = 44, float value = 0) =>
            parent.Track(width, height).Gauge(color, height, value);

        /// <summary>A gauge with a second, pale one behind it, which shows what has just been lost.</summary>
        public UiSlider TrailingBar(Color color, float width, float height, out UiSlider trail)
        {
            var track = parent.Track(width, height);
            trail = track.Box(name: "Trail").Inset().Gauge(Palette.Cream, height, 1);
            return track.Gauge(color, height, 1);
        }

        /// <summary>A bar with a knob to drag. It is taller than it looks, so that it is easy to catch.</summary>
        public UiSlider Slider(float width, Color? color = null, float value = 0)
        {
            const float Knob = 80, Thickness = 44;
            var box = parent.Box(width, Knob + 16, "Slider");
            var fill = box.Track(width - Knob / 2, Thickness).Filling(color ?? Palette.UiAccent, Thickness);
            var handle = box.Box(width - Knob, 0, "Rail").Knob(Knob);
            return box.Entity.Add(new UiSlider { Fill = fill, Handle = handle, Value = value });
        }

        /// <summary>
        /// A ring that fills like a clock, through the image given as <paramref name="filler"/>. Its middle has room for a
        /// picture.
        /// </summary>
        public UiImage Dial(Color color, float size, out UiImage filler)
        {
            var dial = parent.Disc(Palette.UiDark, size, Line - 1).Named("Dial");
            filler = dial.Shape(color.Lighter(0.15f), Round).Inset(Line - 1);
            (filler.Fill, filler.FillAmount, filler.Shade) = (UiFill.Clockwise, 0, Color.Lerp(Color.White, color, 0.7f));
            dial.Disc(Palette.UiPanel, size * 0.62f, Line - 2);
            return dial;
        }

        /// <summary>A row of hollow stars; each of <paramref name="lit"/> is a golden one that a rule may show.</summary>
        public UiStack Stars(int count, float size, out Entity[] lit)
        {
            var row = parent.Row(0, size, spacing: 0).Named("Stars");
            var sockets = Enumerable.Range(0, count).Select(_ => row.Icon(Glyphs.StarSocket, size));
            lit = [.. sockets.Select(socket => socket.Icon(Glyphs.Star, size).Hidden().Entity)];
            return row;
        }

        /// <summary>A well in which a column scrolls. Its rows go under <see cref="UiScroll.Content"/>.</summary>
        public UiScroll ScrollList(float width, float height, float spacing = 14)
        {
            var box = parent.Box(width, height, "List");
            box.Shape(Palette.UiWell, 20);
            var column = box.Column(width, 0, spacing).HeldBy(Anchor.Top).Pin(Anchor.Top);
            column.Padding = spacing + Line;
            // The rim lies over the rows, so that they slide under it instead of being cut off.
            var rim = box.Shape(Color.Clear, 22, Line + 2).Inset(-2).Named("Rim");
            (rim.BorderColor, rim.Band) = (Palette.Wood, 24);
            return box.Entity.Add(new UiScroll { Content = column.Rect });
        }

        /// <summary>The floating joystick, for a screen canvas. It starts disabled, until there is someone to steer.</summary>
        public Joystick Stick(string name)
        {
            const float Reach = 110, Knob = 128;
            var root = parent.Box(name: "Joystick");
            var ring = root.Disc(Palette.UiOutline.WithAlpha(0.3f), 2 * Reach + Knob * 0.7f, line: 7);
            ring.BorderColor = Color.White.WithAlpha(0.7f);
            for (var turn = 0; turn < 360; turn += 90)
                ring.Box().Tilted(turn).Icon(Glyphs.Wedge, 44, Color.White.WithAlpha(0.7f)).At(Reach + 4, 0);
            return root.Entity.Add(new Joystick(name) { Radius = Reach, Ring = ring.Rect, Knob = ring.Knob(Knob), Enabled = false });
        }

        UiRect Knob(float size)
        {
            var knob = parent.Box(size, size, "Knob");
            knob.Slab(Palette.Cream, Round, thickness: size * 0.08f);
            return knob;
        }

        UiImage SwitchLook(string text, Color color, Vector2 knobSide)
        {
            var look = parent.Shape(color, Round, Line).Inset(0, 8, 0, 8).Named(text);
            look.Label(text, 36).Sized(116, 60).Pin(Vector2.One - knobSide, 14);
            look.Knob(92).Pin(knobSide, -2);
            return look;
        }

        UiImage Track(float width, float height) =>
            parent.Shape(Palette.UiDark, Round, RimOf(height)).Sized(width, height).Named("Bar");

        UiSlider Gauge(Color color, float height, float value) =>
            parent.Entity.Add(new UiSlider { Fill = parent.Filling(color, height), Value = value });

        UiImage Filling(Color color, float height)
        {
            var fill = parent.Shape(color.Lighter(0.25f), Round).Inset(RimOf(height)).Named("Fill");
            fill.Shade = Color.Lerp(color, color.Deepened(), 0.25f).Lighter(0.2f);
            return fill;
        }
    }

    static float RimOf(float barHeight) => Math.Clamp(barHeight * 0.15f, 4, Line);
}
