namespace TunnelCrew.Content;

/// <summary>
/// The order in which the screen's canvases are stacked, from the bottom up. Signs that pop out of the level come in
/// between the HUDs and the stick, at <see cref="Stick"/>'s order: of two canvases in one order, the screen's lies on top.
/// </summary>
static class Sheets
{
    public const int Huds = 0;
    public const int Stick = 1;
    public const int Hands = 2;
    public const int Menus = 3;
    public const int Popups = 4;
    public const int Curtain = 5;
    public const int Notices = 6;
    public const int Splash = 7;
}
