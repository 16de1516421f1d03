/*
 * Holds sound keys that must equal an SfxData's SfxKey exactly, case included, since
 * SfxContainer.GetSfxData compares them with == and returns null when none matches.
 */
namespace TunnelCrew.Game;

/// <summary>The sounds that the rules ask for by name.</summary>
public static class SfxKeyContainer
{
    public const string button_click = "button_click";
    public const string dig_fail = "dig_fail";
    public const string iron_break = "iron_break";
    public const string rock_break = "rock_break";
    public const string prison_ambient = "prison_ambient";
    public const string heist_ambient = "heist_ambient";
    public const string police_alert = "police_alert";
    public const string police_scream = "police_scream";
    public const string get_melee_hit = "get_melee_hit";

    /// <summary>
    /// Each entry is a whole key, so a further variant needs an SfxData of its own.
    /// </summary>
    public static IReadOnlyList<string> Efforts { get; } = ["effort_1", "effort_2", "effort_3", "effort_4", "effort_5"];

    public static IReadOnlyList<string> Steps { get; } = ["player_step_1", "player_step_2", "player_step_3"];
}
