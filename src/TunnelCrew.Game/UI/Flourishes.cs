namespace TunnelCrew.Game;

/// <summary>Idle motions that several screens share.</summary>
static class Flourishes
{
    const float SecondsPerTurn = 8;

    /// <summary>Turns the rays behind a prize, slowly and without end.</summary>
    public static Tween Wheel(this Transform rays) => rays
        .TweenLocalAngles(rays.LocalAngles + new Vector3(0, 0, 360), SecondsPerTurn, fullTurns: true)
        .WithEase(Ease.Linear)
        .Looping();
}
