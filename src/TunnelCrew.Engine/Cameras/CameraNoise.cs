namespace TunnelCrew.Engine;

/// <summary>The character of a camera's trembling: how far it strays, in units and degrees, and how often a second.</summary>
public sealed record NoiseProfile(Vector3 Sway, Vector3 Tilt, float Frequency);

/// <summary>Makes the virtual camera on its entity tremble.</summary>
public sealed class CameraNoise : Component
{
    public NoiseProfile? Profile { get; set; }

    /// <summary>Multiplies the profile; 0 holds the camera still.</summary>
    public float Strength { get; set; } = 1;

    internal CameraShot Disturb(CameraShot shot)
    {
        if (Profile is null || Strength == 0)
            return shot;
        // Sines whose periods share no measure never visibly repeat, and need no dice.
        var phase = Time.UnscaledNow * Profile.Frequency * MathF.Tau;
        var sines = Vector3.Sin(phase * new Vector3(1, 1.31f, 0.83f)) + Vector3.Cos(phase * new Vector3(1.73f, 0.61f, 2.17f));
        var wave = Strength / 2 * sines;
        return shot with
        {
            Position = shot.Position + Vector3.Transform(wave * Profile.Sway, shot.Rotation),
            Rotation = shot.Rotation * Rotations.FromEuler(wave * Profile.Tilt),
        };
    }
}
