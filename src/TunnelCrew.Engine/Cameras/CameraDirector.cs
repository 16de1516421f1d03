/*
 * Each DirectAll pass has every enrolled director pick the most recently enabled virtual camera
 * and copy its position, rotation and field of view onto the camera of its own entity. A change of
 * pick freezes the current view as blendStart, and blendProgress then runs from 0 to 1 over the
 * following passes. CutTo shows a shot at once and leaves cutNext set for the next pass that finds
 * a virtual camera.
 */
namespace TunnelCrew.Engine;

public enum BlendStyle
{
    Smooth,
    Linear,
    Cut,
}

/// <summary>Carries the camera on its entity to the live virtual camera, gliding whenever that changes.</summary>
public sealed class CameraDirector : Component
{
    CameraShot blendStart;
    float blendProgress = 1;
    bool cutNext;

    /// <summary>Raised with the new live camera and the one before it.</summary>
    public event Action<VirtualCamera, VirtualCamera?>? CameraChanged;

    public float BlendSeconds { get; set; } = 1.5f;

    public BlendStyle BlendStyle { get; set; }

    public VirtualCamera? Live { get; private set; }

    Camera Camera => field ??= Entity.Get<Camera>();

    /// <summary>Jumps to a virtual camera, and skips the glide that switching to it in this frame would start.</summary>
    public void CutTo(VirtualCamera camera)
    {
        camera.Track(0);
        Show(ShotOf(camera));
        cutNext = true;
    }

    protected override void OnEnabled() => Roster<CameraDirector>.Current.Add(this);

    protected override void OnDisabled() => Roster<CameraDirector>.Current.Remove(this);

    internal static void DirectAll()
    {
        foreach (var director in Roster<CameraDirector>.Current)
            director.Direct();
    }

    static CameraShot ShotOf(VirtualCamera camera)
    {
        var shot = new CameraShot(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
        return camera.Entity.Find<CameraNoise>()?.Disturb(shot) ?? shot;
    }

    void Direct()
    {
        VirtualCamera? latest = null;
        foreach (var camera in Roster<VirtualCamera>.Current)
        {
            // On a tie the camera earlier in the roster wins.
            if (latest is null || camera.EnabledAt > latest.EnabledAt)
                latest = camera;
        }
        // With no candidate the picture stays put, and Live and a pending cut are kept.
        if (latest is null)
            return;
        if (latest != Live)
            SwitchTo(latest);

        var isCut = cutNext || BlendStyle == BlendStyle.Cut || BlendSeconds <= 0;
        // At 1.5 seconds, a 0.015 second frame adds 0.01. A zero length counts as a cut, so it
        // never divides.
        blendProgress = isCut ? 1 : MathF.Min(blendProgress + Time.Delta / BlendSeconds, 1);
        cutNext = false;

        latest.Track(Time.Delta);
        var ease = BlendStyle == BlendStyle.Smooth ? Ease.InOutSine : Ease.Linear;
        Show(blendProgress < 1 ? blendStart.BlendedTo(ShotOf(latest), ease.At(blendProgress)) : ShotOf(latest));
    }

    void SwitchTo(VirtualCamera next)
    {
        var previous = Live;
        Live = next;
        // Starting from the present view, even halfway through a glide, avoids a jump.
        blendStart = new CameraShot(Transform.Position, Transform.Rotation, Camera.FieldOfView);
        // The first live camera has no predecessor to glide from, so it shows at once.
        blendProgress = previous is null ? 1 : 0;
        Log.Guard(() => CameraChanged?.Invoke(next, previous));
    }

    void Show(CameraShot shot) => (Transform.Position, Transform.Rotation, Camera.FieldOfView) = shot;
}
