/*
 * Pairs clips with the names of the slots they fill: a swing takes the attack slot, a gun the
 * attack and ready slots, and a trade the work slot. FigureGraph builds its states around
 * placeholder clips of those names, so a new weapon or trade needs an entry here and no new state.
 */
namespace TunnelCrew.Content;

/// <summary>The clips that a weapon or a keeper's trade brings to the figure.</summary>
public static class ClipSets
{
    public static readonly ClipOverrides Overhead = Swing(AttackClips.Overhead);
    public static readonly ClipOverrides Scoop = Swing(AttackClips.Scoop);
    public static readonly ClipOverrides Drill = Swing(AttackClips.Drill);
    public static readonly ClipOverrides Baton = Swing(AttackClips.Baton);

    public static readonly ClipOverrides OneHandedGun = Gun(AttackClips.PistolShot, AttackClips.PistolReady);
    public static readonly ClipOverrides TwoHandedGun = Gun(AttackClips.RifleShot, AttackClips.RifleReady);
    public static readonly ClipOverrides ShoulderGun = Gun(AttackClips.LauncherShot, AttackClips.LauncherReady);

    public static readonly ClipOverrides ToolSmith = Trade(WorkClips.Forge);
    public static readonly ClipOverrides Welder = Trade(WorkClips.Weld);
    public static readonly ClipOverrides Banker = Trade(WorkClips.Count);
    public static readonly ClipOverrides CrewManager = Trade(WorkClips.Sledge);
    public static readonly ClipOverrides Gravedigger = Trade(WorkClips.Shovel);

    static ClipOverrides Swing(Clip swing) => new((Cues.AttackSlot, swing));

    /// <summary>
    /// The graph holds the ready clip between attacks while a gun is out, so a gun must bring both.
    /// </summary>
    static ClipOverrides Gun(Clip shot, Clip ready) => new((Cues.AttackSlot, shot), (Cues.ReadySlot, ready));

    static ClipOverrides Trade(Clip work) => new((Cues.WorkSlot, work));
}
