/*
 * Lays out the mission card, its hint and a pointing hand on one fading canvas, and gives them to
 * a UIMissionPanel. The card hangs from two nested boxes, rail and slider, and only the slider is
 * handed over to be moved. The hint and the hand hang from the canvas instead, so they stay where
 * they are when the card slides.
 */
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>The card under the counters that says what to do next. All of it is the button that shows where.</summary>
static class MissionCard
{
    const float Width = 740;
    const float Height = 172;
    const float Left = 24;
    const float Top = 152;

    // The panel slides its card 300 of the parent's units aside; in a parent this much larger, that clears the screen.
    const float Gearing = 2.6f;

    public static UIMissionPanel Build(Component hud)
    {
        var panel = hud.SubCanvas("Mission").Fading();
        // Rail and slider sit at the card's centre, and their scales cancel out: the card keeps
        // its size, while 300 units of the slider's travel become 300 * 2.6 = 780. The card's far
        // edge is at 24 + 740 = 764, so a wider card needs a larger Gearing.
        var rail = panel.Box(name: "Rail").Pin(Anchor.TopLeft, Left + Width / 2, Top + Height / 2);
        var slider = rail.Box(name: "Slider");
        (rail.Transform.LocalScale, slider.Transform.LocalScale) = (new Vector3(Gearing), new Vector3(1 / Gearing));

        var card = slider.BlankButton(UiPanel, Width, Height, out var face).Named("Show me");
        card.Entity.Add<KeepClear>();
        var picture = face.Well(124, 124).Pin(Anchor.Left, 10).Icon(null, 112);
        // The insets leave room for the picture (10 + 124 = 134), the bar below (12 + 42 = 54) and
        // the magnifier (14 + 100 = 114).
        var description = face.Note("", 36, align: Anchor.Left).Inset(150, 58, 120, 8);
        var progress = face.Bar(UiGood, 450, 42).Pin(Anchor.BottomLeft, 146, 12);
        face.Plate(UiInfo, 100, 100).Pin(Anchor.Right, 14).Icon(Glyphs.Magnifier, 72).At(0, 4);

        var pointer = panel.Box(name: "Pointer").Inset();
        var tip = pointer.Plate(UiInfo, 500, 84, UiSurfaces.Round).Pin(Anchor.TopLeft, 170, Top + Height + 14);
        tip.Label("Click to see where to go", 34).Inset(20, 8, 20, 0);
        pointer.Plate(UiDark, 690, 164).Pin(Anchor.Bottom, y: 190).ControlsHint(UiText);

        // The box marks where the fingertip goes, close to the magnifier, and the icon is held by
        // that tip. Scaling the box up from zero therefore grows the hand out of the tip and
        // leaves the icon's tilt alone.
        var hand = panel.Box(name: "Hand").Pin(Anchor.TopLeft, Left + Width - 56, Top + Height / 2 + 16);
        hand.Icon(Glyphs.Hand, 190).HeldBy(Glyphs.Hand.Pivot).At(0, 0).Tilted(28);
        hand.Transform.LocalScale = Vector3.Zero;

        return panel.Entity.Add(new UIMissionPanel
        {
            DynamicSide = slider,
            CamTransitionButton = card,
            MissionSprite = picture,
            Description = description,
            FillSlider = progress,
            RatioText = progress.Label("", 30),
            HandIndicator = hand.Transform,
            UiReferance = pointer.Entity,
        });
    }
}
