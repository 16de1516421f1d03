namespace TunnelCrew.Content;

/// <summary>What lies beneath every level: the stick that steers the player.</summary>
public static class GameScene
{
    public const string Path = "Scenes/Game.scene";

    public static void Fill(Scene scene) => new Entity("Controls").ScreenCanvas(Sheets.Stick).Stick(PlayerMovement.JOYSTICK_KEY);
}
