namespace TunnelCrew.Engine;

/// <summary>The date and time on the player's machine, which runs on while the game is closed.</summary>
public static class WallClock
{
    public static DateTime Now => UtcNow.ToLocalTime();

    public static DateTime UtcNow => World.Current.Platform.Clock.GetUtcNow().UtcDateTime;
}
