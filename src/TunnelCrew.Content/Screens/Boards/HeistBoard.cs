/*
 * Builds the jeep station's board and hands its widgets to the heist panels. Hang creates the
 * board, its sign and the briefing face, and Briefing lays out the job's name, the join button and
 * two notices that start hidden. Shine adds the streak of light that crosses the button, and
 * returns the transform that the panel moves.
 */
namespace TunnelCrew.Content;

/// <summary>The jeep's board: the next job, a word of warning, and the button that drives off.</summary>
public static class HeistBoard
{
    const float ButtonWidth = 520;

    public static void Hang(Entity room)
    {
        var board = Boards.Hang(room);
        board.Entity.Add(new SegmentHeistProviderCanvas
        {
            NoninteractivePanel = StationSign.Hang<HeistProviderSubPanelPassive>(board, Icons.Jeep, "Step up for a heist"),
            InteractivePanel = Briefing(board.Face("Briefing")),
        });
    }

    static HeistProviderSubPanelActive Briefing(UiCanvas face)
    {
        var frame = face.Frame("NEXT HEIST", Palette.Navy.Lighter(0.15f), 350);
        var job = frame.Well(592, 116).Pin(Anchor.Top, y: 62);
        job.Icon(Icons.MoneyBag, 108).Pin(Anchor.Left, 14);

        var join = frame.BlankButton(Palette.UiGood, ButtonWidth, 116, out var top).Pin(Anchor.Bottom, y: 46).Named("Join");
        var shine = Shine(top);
        top.Label("LET’S GO!", 52);

        // Covers nearly the same place as the join button, 48 to 158 above the frame's bottom
        // against 46 to 162, so the two are meant as alternatives.
        var noCrew = frame.Box(592, 110, "No crew").Pin(Anchor.Bottom, y: 48).Hidden();
        noCrew.Icon(Glyphs.Skull, 84).Pin(Anchor.Left, 14);
        noCrew.Note("Nobody goes alone. Hire a crew, or revive one at the graveyard.", 28, Palette.DarkRed).Inset(110, 0, 0, 0);

        // Stands above the frame: 160 up and 112 tall leaves a gap of 48.
        var warning = frame.Plate(Palette.UiBad, 600, 112).Pin(Anchor.Top, y: -160).Named("Before you go").Hidden();
        warning.Entity.Add<KeepClear>();
        warning.Icon(Glyphs.Exclamation, 76).Pin(Anchor.Left, 14, 4);
        warning.Label("Before you go: this job wants a stronger crew or weapon", 29).Inset(92, 16, 20, 8);

        return face.Entity.Add(new HeistProviderSubPanelActive
        {
            HeistName = job.Label("", 56, Palette.Yellow).Inset(126, 6, 20, 10),
            JoinHeistButton = join,
            ButtonShine = shine,
            Info = noCrew.Entity,
            BeforeYouGoPanel = warning.Entity,
        });
    }

    // The streak travels 1.5 of its parent's units to either side, so its rail is scaled up until that clears the button.
    static Transform Shine(UiImage buttonTop)
    {
        // Gives 520 * 0.4 = 208, so the streak's centre travels 312 either way. Tilted, it reaches
        // about 54 from its centre, and 258 is still beyond the window's half width of 248.
        const float RailScale = ButtonWidth * 0.4f;
        var rail = buttonTop.Box(name: "Window").Inset(12, 0, 12, 0).Clipping().Box(name: "Rail");
        rail.Transform.LocalScale = new Vector3(RailScale);
        var shine = rail.Box(name: "Shine").At(-1.5f, 0);
        // Undoes the rail's scale, so that the streak keeps its size of 56 by 160.
        shine.Transform.LocalScale = new Vector3(1 / RailScale);
        shine.Shape(Color.White.WithAlpha(0.45f)).Sized(56, 160).Tilted(-20);
        return shine.Transform;
    }
}
