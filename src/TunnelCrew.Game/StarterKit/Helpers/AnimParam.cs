/*
 * Gives animation names one spelling as compile-time constants, which work only where a graph uses
 * exactly the same strings.
 */
namespace TunnelCrew.Game;

/// <summary>Names that animation graphs commonly use.</summary>
public static class AnimParam
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Sit = "Sit";
    public const string StandUp = "StandUp";
    public const string Dance = "Dance";
    public const string Lie = "Lie";
    public const string End = "End";
    public const string Velocity = "Velocity";
}
