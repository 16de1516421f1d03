namespace TunnelCrew.Game;

/// <summary>Jolts the view for a moment, for whoever asks. It sits beside the camera's director.</summary>
public sealed class CameraShake : Component
{
    const float ShakeSeconds = 0.2f;

    public static event Action<float>? CamShake { add => Shared.Shake += value; remove => Shared.Shake -= value; }

    public required NoiseProfile Noise { get; init; }

    static Signals Shared => PerRun<Signals>.Value;

    public static void Shake(float value) => Shared.Shake?.Invoke(value);

    protected override void OnCreated() => CamShake += OnCamShake;

    protected override void OnDestroyed() => CamShake -= OnCamShake;

    // The strength is set on every frame, so that a shake outlives an earlier one that ends in the middle of it.
    static IEnumerator<Wait> Tremble(CameraNoise noise, float strength)
    {
        for (var left = ShakeSeconds; left > 0; left -= Time.UnscaledDelta)
        {
            noise.Strength = strength;
            yield return Wait.NextFrame;
        }
        noise.Strength = 0;
    }

    void OnCamShake(float value)
    {
        if (Entity.Get<CameraDirector>().Live.OrNull() is not { } camera)
            return;
        var noise = camera.Entity.Find<CameraNoise>() ?? camera.Entity.Add<CameraNoise>();
        noise.Profile = Noise;
        StartRoutine(Tremble(noise, value));
    }

    sealed class Signals
    {
        public Action<float>? Shake;
    }
}
