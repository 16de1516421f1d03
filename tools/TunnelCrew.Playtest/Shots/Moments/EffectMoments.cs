/*
 * Lays particle effects out on a grid in front of a plain backdrop and photographs them. Both
 * moments open the wall first, which aims the camera, and then hang their effects on it. Bursts
 * takes three pictures as time passes, while Running lets its effects settle, sweeps some of them
 * sideways and takes one.
 */
namespace TunnelCrew.Playtest;

/// <summary>Every particle effect, side by side, at about the size it has in play.</summary>
static class EffectMoments
{
    const int Columns = 3;
    const float Spacing = 3.2f;

    public static Moment[] All => [new("effects-bursts", Bursts), new("effects-running", Running)];

    static void Bursts(Shoot shoot)
    {
        OpenWall(shoot);
        Hang(
            Effects.RockChips(Palette.Clay), Effects.RockChips(Palette.Bluestone), Effects.WoodSplinters,
            Effects.MetalSparks, Effects.DustPuff, Effects.CharacterHit,
            Effects.MeleeSlash, Effects.Impact,
            Effects.MuzzleFlash, Effects.HeavyMuzzleFlash, Effects.EnergyFlash(Palette.Cyan),
            Effects.EnergyImpact(Palette.Magenta), Effects.Explosion);
        // The frame counts add up, so the pictures fall 4, 10 and 22 frames after the effects are
        // hung.
        foreach (var (frames, detail) in new[] { (4, "1-early"), (6, "2-full"), (12, "3-late") })
        {
            shoot.Step(frames);
            shoot.Snap(detail);
        }
    }

    static void Running(Shoot shoot)
    {
        OpenWall(shoot);
        var effects = Hang(
            Effects.StunStars, Effects.WeldingSparks, Effects.RocketTrail, Effects.ShotTrail(Palette.Flame));
        effects.ForEach(effect => effect.Play());
        shoot.Run(1.5f);

        // The last two effects hung are the rocket and shot trails, so the order of the arguments
        // to Hang matters here.
        Component[] shots = [effects[^2], effects[^1], new Entity("Tracer").Add(new Trail { Color = Palette.Yellow, Width = 0.25f })];
        for (var frame = 0; frame < 30; frame++)
        {
            // Moving a little before each step draws the trails out from x = -0.5 to 6.75, on rows
            // 1 to 3, clear of the two effects left on row 0.
            foreach (var (i, shot) in shots.Index())
                shot.Transform.Position = new Vector3(frame * 0.25f - 0.5f, -Spacing * (1 + i), 0);
            shoot.Step();
        }
        shoot.Snap();
    }

    static void OpenWall(Shoot shoot)
    {
        var studio = shoot.OpenStudio();
        studio.Floor.Enabled = false;
        (studio.Atmosphere.BackdropTop, studio.Atmosphere.BackdropBottom) = (Palette.TunnelWall, Palette.Earth);
        // The middle of a grid of three columns and five rows, which is what the thirteen bursts
        // fill.
        studio.Look(at: new Vector3(Spacing, -2 * Spacing, 0), height: 18);
    }

    static List<ParticleEffect> Hang(params Template<ParticleEffect>[] templates) =>
    [
        .. templates.Select((template, i) =>
        {
            // Fills rows from left to right and downwards: item 7 is in column 1 of row 2, at
            // (3.2, -6.4).
            var effect = template.CreateAt(new Vector3(i % Columns, -(i / Columns), 0) * Spacing);
            // These two follow a figure, which is seen from the side.
            if (template == Effects.MeleeSlash || template == Effects.CharacterHit)
                effect.Transform.Rotation = Rotations.Yaw(90);
            return effect;
        }),
    ];
}
