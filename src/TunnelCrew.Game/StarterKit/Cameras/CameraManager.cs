namespace TunnelCrew.Game;

/// <summary>Lets anyone choose how the view glides between cameras, and keeps a new camera from lagging as it takes over.</summary>
public sealed class CameraManager : MonoSingleton<CameraManager>
{
    const float UndampedSeconds = 0.2f;

    public static event Action<float>? OnSetBlendTime { add => Shared.Seconds += value; remove => Shared.Seconds -= value; }

    public static event Action<BlendStyle>? SetBlendType { add => Shared.Style += value; remove => Shared.Style -= value; }

    public CameraDirector? Brain { get; private set; }

    static Signals Shared => PerRun<Signals>.Value;

    public static void SetBlendTime(float value) => Shared.Seconds?.Invoke(value);

    public static void FireSetBlendType(BlendStyle style) => Shared.Style?.Invoke(style);

    protected override void OnBecameInstance()
    {
        // By tag, since a camera of the same scene is not running yet.
        Brain = Stage.FindTagged(Camera.MainTag).FirstOrDefault()?.Find<CameraDirector>();
        Brain?.CameraChanged += ChangeCameraEvent;
        OnSetBlendTime += OnSetCameraBlend;
        SetBlendType += OnSetBlendType;
    }

    protected override void OnDestroyed()
    {
        Brain?.CameraChanged -= ChangeCameraEvent;
        OnSetBlendTime -= OnSetCameraBlend;
        SetBlendType -= OnSetBlendType;
    }

    static async Task SuspendDamping(VirtualCamera camera)
    {
        var damping = camera.Damping;
        // Already suspended: remembering the zero would lose the camera's own damping for good.
        if (damping == Vector3.Zero)
            return;
        camera.Damping = Vector3.Zero;
        await camera.After(Wait.Seconds(UndampedSeconds));
        camera.Damping = damping;
    }

    void ChangeCameraEvent(VirtualCamera newCam, VirtualCamera? previousCam) => SuspendDamping(newCam).Forget();

    void OnSetCameraBlend(float value) => Brain?.BlendSeconds = value;

    void OnSetBlendType(BlendStyle style) => Brain?.BlendStyle = style;

    sealed class Signals
    {
        public Action<float>? Seconds;
        public Action<BlendStyle>? Style;
    }
}
