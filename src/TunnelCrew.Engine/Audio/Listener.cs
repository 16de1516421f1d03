namespace TunnelCrew.Engine;

/// <summary>The player's ears.</summary>
public static class Listener
{
    /// <summary>Scales every sound, from 0 to 1.</summary>
    public static float Volume
    {
        get => World.Current.Platform.Audio.Volume;
        set => World.Current.Platform.Audio.Volume = float.IsNaN(value) ? 1 : Scalars.Clamp01(value);
    }
}
