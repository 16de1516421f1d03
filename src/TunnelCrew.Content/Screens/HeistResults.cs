/*
 * Builds the won and lost screens over a given sheet. Both start with Dimmed for the darkened
 * canvas, add their own backdrop effects, and call Board for the shared summary. Board returns the
 * labels, the button and the entrance animation as a Summary, which Won and Lost pass on to their
 * panel component.
 */
using static TunnelCrew.Content.Palette;

namespace TunnelCrew.Content;

/// <summary>The two screens with which a heist ends.</summary>
static class HeistResults
{
    // Long enough to see the last blow land before the screen is covered.
    const float Pause = 0.5f;

    public static void Won(Component sheet)
    {
        var screen = Dimmed(sheet, "Heist won");
        var rays = screen.Icon(Glyphs.Rays, 1000, Yellow).At(0, 470);
        var board = Board(screen, Icons.MoneyBag, "CLEAN GETAWAY!", UiGood, "Your cut");
        // Joins the coins in the pay row on a win. The 1 is fixed text and its label is not passed
        // to the panel, so another reward has to be written here.
        board.Pay.Amount(Icons.Token, "1", 110);
        screen.Entity.Add(new WinGamePanel
        {
            Extensions = [board.Entrance],
            BgRay = rays.Transform,
            KilledEnemyCountText = board.Beaten,
            CollectedHeistObjectText = board.Loot,
            EarnedGoldText = board.Coins,
            ReturnPrisonButton = board.Button,
        });
    }

    public static void Lost(Component sheet)
    {
        var screen = Dimmed(sheet, "Heist lost");
        screen.Glow(SirenRed, 620).At(-150, 520);
        screen.Glow(SirenBlue, 620).At(150, 520);
        var board = Board(screen, Portraits.Of(Costumes.Officer), "BUSTED!", UiBad, "Hidden in your sock");
        screen.Entity.Add(new LoseGamePanel
        {
            Extensions = [board.Entrance],
            KilledEnemyCountText = board.Beaten,
            CollectedHeistObjectText = board.Loot,
            EarnedGoldText = board.Coins,
            ReturnPrisonButton = board.Button,
        });
    }

    static UiCanvas Dimmed(Component sheet, string name)
    {
        // The same pause delays this fade and the board's spring, so the two start together.
        var screen = sheet.SubCanvas(name).Fading(delay: Pause);
        screen.Backdrop(0.72f);
        return screen;
    }

    static Summary Board(Component screen, Sprite crest, string headline, Color color, string payCaption)
    {
        const float Inner = 740;
        var board = screen.Box(860, 940, "Summary").At(0, -130);
        // The crest hangs on the board, not the panel, so it springs in with the rest. At 380 tall
        // and raised by 390, it ends 10 above the panel.
        board.Icon(crest, 380).Pin(Anchor.Top, y: -390);
        var panel = board.Panel(860, 940);
        panel.Title(headline, 720, color);
        // The column has no height of its own and is held by its top. Two cards of 140, the well
        // of 250 and two gaps of 20 reach from 116 to 686, and the button starts at 940 - 72 - 144
        // = 724.
        var rows = panel.Column(Inner, 0, spacing: 20).HeldBy(Anchor.Top).Pin(Anchor.Top, y: 116);
        var beaten = Tally(Glyphs.Skull, "Foes beaten");
        var loot = Tally(Icons.GoldBars, "Loot taken");
        var well = rows.Well(Inner, 250);
        well.Note(payCaption, 44).Sized(Inner - 60, 60).Pin(Anchor.Top, y: 26);
        var pay = well.Row(Inner, 110, spacing: 70).Pin(Anchor.Bottom, y: 34);
        var coins = pay.Amount(Icons.Coin, "0", 110).Caption;
        var button = panel.Button("BACK TO PRISON", UiAccent, 640, 144).Pin(Anchor.Bottom, y: 72);
        return new(board.Springing(Pause), beaten, loot, pay, coins, button);

        // Adds a card to the column, so the order of the calls is the order on screen. The caption
        // ends at 146 + 340 = 486, exactly where the count begins (740 - 34 - 220), so neither can
        // widen alone.
        UiLabel Tally(Sprite icon, string what)
        {
            var card = rows.Card(Inner, 140);
            card.Icon(icon, 100).Pin(Anchor.Left, 24, 4);
            card.Note(what, 44, align: Anchor.Left).Sized(340, 70).Pin(Anchor.Left, 146, 4);
            return card.Label("0/0", 60, align: Anchor.Right).Sized(220, 80).Pin(Anchor.Right, 34, 4);
        }
    }

    sealed record Summary(IUIPanelExtension Entrance, UiLabel Beaten, UiLabel Loot, UiStack Pay, UiLabel Coins, UiButton Button);
}
