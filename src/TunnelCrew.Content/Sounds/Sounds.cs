/*
 * Binds each sound recipe to a key, a length and a volume, and collects the results in one
 * container. Once and Looped turn a recipe into an SfxData, with its clip made by Signal. Weapon
 * sounds and the swing also have fields of their own, so that other code can refer to them
 * directly, and the container lists those same objects.
 */
using static TunnelCrew.Game.SfxKeyContainer;

namespace TunnelCrew.Content;

/// <summary>Everything that the game can be heard to do, and how loud each thing is beside the others.</summary>
public static class Sounds
{
    /// <summary>
    /// These fields must stay above Container. Static fields are initialised in the order they are
    /// written, so one moved below it would still be null when the list is built.
    /// </summary>
    public static readonly SfxData Slingshot = Once("slingshot", 0.35f, volume: 0.68f, stray: 0.08f, Gunfire.Slingshot);
    public static readonly SfxData Revolver = Once("revolver", 0.7f, volume: 0.55f, stray: 0.05f, Gunfire.Revolver);
    public static readonly SfxData Nailgun = Once("nailgun", 0.3f, volume: 0.52f, stray: 0.06f, Gunfire.Nailgun);
    public static readonly SfxData Shotgun = Once("shotgun", 0.8f, volume: 0.6f, stray: 0.04f, Gunfire.Shotgun);
    public static readonly SfxData TommyGun = Once("tommy_gun", 0.3f, volume: 0.55f, stray: 0.06f, Gunfire.TommyGun);
    public static readonly SfxData Bazooka = Once("bazooka", 1.2f, volume: 0.65f, stray: 0.05f, Gunfire.Bazooka);
    public static readonly SfxData Pistol = Once("pistol", 0.4f, volume: 0.5f, stray: 0.07f, Gunfire.Pistol);
    public static readonly SfxData Swing = Once("swing", 0.3f, volume: 0.26f, stray: 0.12f, Foley.Whoosh);

    /// <summary>
    /// Volumes are set against each other, from 0.19 for the prison ambience to 0.68 for the
    /// slingshot, so judge a change beside its neighbours. The three steps differ in heel, grit and
    /// seed, so that walking does not repeat one identical sound.
    /// </summary>
    public static readonly SfxContainer Container = new()
    {
        Name = "Sounds",
        SfxDatas =
        [
            Once(button_click, 0.12f, volume: 0.5f, stray: 0.04f, Foley.Click),
            Once(dig_fail, 0.5f, volume: 0.6f, stray: 0.03f, Foley.Rebound),
            Once(iron_break, 0.65f, volume: 0.45f, stray: 0.1f, Foley.Clang),
            Once(rock_break, 0.45f, volume: 0.58f, stray: 0.14f, Foley.Crunch),
            Once(get_melee_hit, 0.25f, volume: 0.5f, stray: 0.12f, Foley.Punch),
            Once(Steps[0], 0.15f, volume: 0.24f, stray: 0.1f, () => Foley.Step(heel: 150, grit: 1500, seed: 1)),
            Once(Steps[1], 0.15f, volume: 0.24f, stray: 0.1f, () => Foley.Step(heel: 175, grit: 1900, seed: 2)),
            Once(Steps[2], 0.15f, volume: 0.24f, stray: 0.1f, () => Foley.Step(heel: 135, grit: 1250, seed: 3)),
            Once(Efforts[0], 0.25f, volume: 0.32f, stray: 0.08f, Cries.Hup),
            Once(Efforts[1], 0.5f, volume: 0.32f, stray: 0.08f, Cries.Strain),
            Once(Efforts[2], 0.4f, volume: 0.32f, stray: 0.08f, Cries.Oof),
            Once(Efforts[3], 0.3f, volume: 0.32f, stray: 0.08f, Cries.Hah),
            Once(Efforts[4], 0.55f, volume: 0.32f, stray: 0.08f, Cries.HeaveHo),
            Once(police_scream, 0.95f, volume: 0.28f, stray: 0.12f, Cries.Wail),
            Once(police_alert, 6, volume: 0.32f, stray: 0, Foley.Siren),
            Slingshot, Revolver, Nailgun, Shotgun, TommyGun, Bazooka, Pistol, Swing,
            Looped(prison_ambient, PrisonAmbience.Seconds, volume: 0.19f, PrisonAmbience.Compose),
            Looped(heist_ambient, HeistGroove.Seconds, volume: 0.33f, HeistGroove.Compose),
        ],
    };

    public static readonly Template<SFXPlayer> Player = new("Sound player", entity =>
    {
        entity.Add<Speaker>();
        return entity.Add<SFXPlayer>();
    });

    /// <summary>
    /// Reads the clips from the container, so a sound that is not listed there is missing here as
    /// well, even if it has a field.
    /// </summary>
    public static IEnumerable<Sound> All => Container.SfxDatas.Select(effect => effect.SfxClip!);

    /// <summary>
    /// The recipe is handed on as a delegate and is not run in this method. The key also names the
    /// clip and the entry, so it should be unique. Stray becomes the pitch threshold; the siren
    /// passes 0 to keep its pitch fixed.
    /// </summary>
    static SfxData Once(string key, float seconds, float volume, float stray, Func<Signal> recipe) => new()
    {
        Name = key,
        SfxKey = key,
        SfxClip = Signal.OneShot(key, seconds, recipe),
        SfxVolume = volume,
        PitchThreshold = stray,
    };

    /// <summary>
    /// The length comes from the same class as the recipe, 48 seconds for the prison and 32 for the
    /// heist, so the clip and the music agree. No pitch threshold is set here, since a shift in
    /// pitch would put the music out of tune.
    /// </summary>
    static SfxData Looped(string key, float seconds, float volume, Func<Signal> recipe) => new()
    {
        Name = key,
        SfxKey = key,
        SfxClip = Signal.Loop(key, seconds, recipe),
        SfxVolume = volume,
        HasLoopFX = true,
    };
}
