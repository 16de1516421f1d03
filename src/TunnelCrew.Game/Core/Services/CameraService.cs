/*
 * Holds a list of virtual cameras, of which SetActiveCamera enables one and disables the one
 * before, keeping it in ActiveVirtualCamera for moving, turning and shaking. FocusObject and
 * ReleaseFocus switch the view by hand, while FocusObjectSequence runs a timed routine that goes
 * back by itself. Both ways set HasFocusActive, which keeps a new sequence from starting.
 * Initialize must run before a camera is chosen, since it disables them all.
 */
namespace TunnelCrew.Game;

/// <summary>Chooses the player's view: one virtual camera at a time, on the player or for a moment on something else.</summary>
public sealed class CameraService : ServiceScopeBase<CameraService>
{
    public const string UICameraTag = "UICamera";

    const float FocusSeconds = 3;
    const float ReturnSeconds = 2;

    Routine? camFocusRoutine;

    public IReadOnlyList<CameraConfiguration> CameraConfigurations { get; init; } = [];

    public VirtualCamera? ActiveVirtualCamera { get; private set; }

    public bool HasFocusActive { get; private set; }

    /// <summary>
    /// The camera found is kept for later calls; once OrNull gives null for it, the stage is
    /// searched again. The last one tagged is taken.
    /// </summary>
    public Camera? MainCamera => field = field.OrNull() ?? Stage.FindTagged(Camera.MainTag).LastOrDefault()?.Find<Camera>();

    public Camera? UICamera => field = field.OrNull() ?? FindUICamera();

    public static Camera? FindUICamera() => Stage.FindTagged(UICameraTag).FirstOrDefault()?.Find<Camera>();

    public override void Initialize()
    {
        foreach (var (_, camera) in CameraConfigurations)
            camera.Enabled = false;
    }

    /// <summary>
    /// No match gives the default struct, whose camera is null, so callers must allow for a view
    /// that is not configured.
    /// </summary>
    public VirtualCamera? GetCamera(CameraTypes type) =>
        CameraConfigurations.FirstOrDefault(configuration => configuration.CameraTypes == type).VirtualCamera;

    public void SetActiveCamera(CameraTypes type)
    {
        if (GetCamera(type) is not { } camera)
            return;
        // The old camera goes off before the new one comes on, so choosing the active camera again
        // leaves it enabled.
        ActiveVirtualCamera?.Enabled = false;
        camera.Enabled = true;
        ActiveVirtualCamera = camera;
    }

    /// <summary>Cuts to a camera, so that a level does not open with a glide from wherever the last one ended.</summary>
    public void InstantLerpBrain(CameraTypes type)
    {
        if (GetCamera(type) is { } camera)
            MainCamera?.Entity.Get<CameraDirector>().CutTo(camera);
    }

    public void SetFocusedPlayer(Transform player)
    {
        foreach (var (_, camera) in CameraConfigurations)
            Point(camera, player);
    }

    public void FocusObject(Transform target)
    {
        HasFocusActive = true;
        Point(GetCamera(CameraTypes.FocusCamera), target);
        SetActiveCamera(CameraTypes.FocusCamera);
    }

    public void ReleaseFocus()
    {
        HasFocusActive = false;
        SetActiveCamera(CameraTypes.PrisonCamera);
    }

    /// <summary>Shows the player something in the prison, between black bars, unless the view is already taken.</summary>
    public void FocusObjectSequence(Transform target)
    {
        // HasFocusActive covers a focus set by hand, and the test of the routine covers a sequence
        // still running, so two sequences do not overlap.
        if (!HasFocusActive && camFocusRoutine is not { IsRunning: true })
            camFocusRoutine = StartRoutine(FocusSequence(target));
    }

    public void MoveCamera(Vector3 pos) => ActiveVirtualCamera?.Transform.Position = pos;

    public void RotateCamera(Quaternion q) => ActiveVirtualCamera?.Transform.Rotation = q;

    public void ShakeCamera(Vector3 strength, float duration, int vibrato, float randomness, Ease ease, Action? isComplete) =>
        ActiveVirtualCamera?.Transform.TweenShakePosition(strength, duration, vibrato, randomness)
            .WithEase(ease)
            .OnComplete(() => isComplete?.Invoke());

    /// <summary>Without a camera, the interface's is meant.</summary>
    public void SetOverlayCamera(Camera? camera, bool clearOverlayCameras)
    {
        if (MainCamera?.Overlays is not { } overlays)
            return;
        if (clearOverlayCameras)
            overlays.Clear();
        // An overlay already in the list is not added twice, which lets callers repeat the call.
        if ((camera ?? UICamera) is { } overlay && !overlays.Contains(overlay))
            overlays.Add(overlay);
    }

    static void Point(VirtualCamera? camera, Transform target)
    {
        camera?.Follow = target;
        camera?.LookAt = target;
    }

    IEnumerator<Wait> FocusSequence(Transform target)
    {
        FocusObject(target);
        UIService.Current.Hide<InGamePanel>();
        var letterBox = PopupService.Current.Create<LetterBoxPopup>();
        letterBox?.Open();
        yield return Wait.Seconds(FocusSeconds);

        // If the player has driven off meanwhile, the view and the screen belong to the heist.
        if (IsInPrison())
            SetActiveCamera(CameraTypes.PrisonCamera);
        letterBox.OrNull()?.Close();
        // HasFocusActive stays set for these 2 seconds as well, so a sequence takes 5 in all
        // before another may begin.
        yield return Wait.Seconds(ReturnSeconds);

        HasFocusActive = false;
        if (!IsInPrison())
            yield break;
        UIService.Current.Show<InGamePanel>();
        SetActiveCamera(CameraTypes.PrisonCamera);
    }

    /// <summary>
    /// The focus camera counts as prison too, because the sequence itself switched to it; another
    /// camera means that something else has taken the view.
    /// </summary>
    bool IsInPrison() =>
        ActiveVirtualCamera == GetCamera(CameraTypes.FocusCamera) || ActiveVirtualCamera == GetCamera(CameraTypes.PrisonCamera);
}
