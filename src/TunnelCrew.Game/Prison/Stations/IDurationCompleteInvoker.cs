namespace TunnelCrew.Game;

/// <summary>Something that the player frees or opens by standing beside it while a bar fills.</summary>
public interface IDurationCompleteInvoker
{
    Transform DurationBarTargetTransform { get; }

    /// <summary>Seconds of standing that are left.</summary>
    float CurrentSaveDuration { get; }

    float MaxDuration { get; }

    void CreateSaveDurationPanel();

    /// <summary>Counts one physics step of standing.</summary>
    void ExecuteDurationSequence();
}
