namespace TunnelCrew.Content;

/// <summary>The order in which the screen's canvases are stacked, from the bottom up.</summary>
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
