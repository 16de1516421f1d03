namespace TunnelCrew.Game;

/// <summary>A sound effect and the way it is played.</summary>
public sealed class SfxData : DataAsset
{
    public required string SfxKey { get; init; }

    public Sound? SfxClip { get; init; }

    /// <summary>It plays until the level ends, not just once.</summary>
    public bool HasLoopFX { get; init; }

    public float SfxVolume { get; init; } = 1;

    /// <summary>How far each playback's pitch may stray from 1, so that a repeated sound does not drone.</summary>
    public float PitchThreshold { get; init; }
}
