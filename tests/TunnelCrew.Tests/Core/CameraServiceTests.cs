/*
 * Drives the camera service through a real bench and looks at which virtual cameras are enabled
 * and where the main camera ends up. The constructor sets up the main camera with its director, a
 * letterbox popup and three virtual cameras; no test gets a camera for the bridge. Each test then
 * changes the active camera, the focus, a shake or the overlays and steps the world so that the
 * change takes effect.
 */
namespace TunnelCrew.Tests;

public sealed class CameraServiceTests : IDisposable
{
    readonly ServiceBench bench = new();
    readonly CameraService cameras;
    readonly PopupService popups;

    public CameraServiceTests()
    {
        popups = bench.AddPopups(() => new LetterBoxPopup());
        var eye = new Entity("Eye") { Tag = Camera.MainTag };
        eye.Add<Camera>();
        eye.Add<CameraDirector>();
        CameraTypes[] kinds = [CameraTypes.PrisonCamera, CameraTypes.HeistCamera, CameraTypes.FocusCamera];
        // Every virtual camera sits 10 behind what it follows, which is where the -10 in the
        // expected positions comes from.
        VirtualCamera NewCamera() => bench.World.Spawn(new VirtualCamera { Offset = new(0, 0, -10) });
        cameras = bench.World.Spawn(new CameraService
        {
            CameraConfigurations = [.. kinds.Select(kind => new CameraConfiguration(kind, NewCamera()))],
        });
    }

    /// <summary>
    /// Evaluated afresh at each use, so it can be polled while the world runs.
    /// </summary>
    IEnumerable<CameraTypes> Enabled =>
        cameras.CameraConfigurations.Where(entry => entry.VirtualCamera.Enabled).Select(entry => entry.CameraTypes);

    public void Dispose() => bench.Dispose();

    [Fact]
    public void One_camera_is_on_at_a_time_and_a_level_opens_with_a_cut()
    {
        Assert.Empty(Enabled);
        cameras.SetActiveCamera(CameraTypes.PrisonCamera);
        bench.World.Step();

        var player = new Entity("Player").Transform;
        player.Position = new Vector3(50, 0, 0);
        cameras.SetFocusedPlayer(player);
        cameras.SetActiveCamera(CameraTypes.HeistCamera);
        cameras.InstantLerpBrain(CameraTypes.HeistCamera);
        // No camera is configured for this kind, so the request must leave the heist camera on.
        cameras.SetActiveCamera(CameraTypes.BridgeCamera);
        bench.World.Step();

        Assert.Equal([CameraTypes.HeistCamera], Enabled);
        // One step is enough to be exactly at the player, 50 away, so the view was cut and not
        // blended.
        Assert.Equal(new Vector3(50, 0, -10), cameras.MainCamera!.Transform.Position);
    }

    [Fact]
    public void A_focus_shows_its_target_for_three_seconds_and_takes_no_other_for_five()
    {
        var target = new Entity("Target").Transform;
        cameras.FocusObjectSequence(target);
        // Ignored, because the first focus is still running.
        cameras.FocusObjectSequence(new Entity("Other").Transform);
        Assert.Same(target, cameras.ActiveVirtualCamera!.Follow);
        Assert.True(Assert.IsType<LetterBoxPopup>(Assert.Single(popups.Popups)) is { IsOppening: true } or { IsOpen: true });

        // Single throws if none or two are enabled in any frame polled, so exactly one stays on
        // throughout. The view goes to the prison camera although no camera was active before the
        // focus.
        Assert.Equal(3, bench.World.RunUntil(() => Enabled.Single() == CameraTypes.PrisonCamera), 0.05);
        // Two seconds on top of the three: the view is back already, but new focuses are refused
        // until five have passed.
        Assert.Equal(2, bench.World.RunUntil(() => !cameras.HasFocusActive), 0.05);
        Assert.Empty(popups.Popups);
    }

    [Fact]
    public void A_focus_that_is_let_go_gives_the_view_back_and_the_next_focus_is_shown()
    {
        cameras.FocusObject(new Entity("Keeper").Transform);
        bench.World.Step();
        Assert.Equal([CameraTypes.FocusCamera], Enabled);

        // A focus made with FocusObject has to be ended by this call. It also frees the service at
        // once, so the next sequence is taken without the five second wait.
        cameras.ReleaseFocus();
        bench.World.Step();
        Assert.Equal([CameraTypes.PrisonCamera], Enabled);

        var station = new Entity("Station").Transform;
        cameras.FocusObjectSequence(station);
        bench.World.Step();
        Assert.Equal([CameraTypes.FocusCamera], Enabled);
        Assert.Same(station, cameras.ActiveVirtualCamera!.Follow);
    }

    [Fact]
    public void A_focus_does_not_take_the_view_back_from_a_heist_that_began_meanwhile()
    {
        cameras.FocusObjectSequence(new Entity("Target").Transform);
        cameras.SetActiveCamera(CameraTypes.HeistCamera);
        // Waits out the whole sequence, so its return to the earlier view would have happened by
        // now.
        bench.World.RunUntil(() => !cameras.HasFocusActive);
        Assert.Equal([CameraTypes.HeistCamera], Enabled);
    }

    [Fact]
    public void A_shake_needs_an_active_camera_and_leaves_it_where_it_was()
    {
        var ends = 0;
        void Shake() => cameras.ShakeCamera(Vector3.One, 0.5f, vibrato: 10, randomness: 90, Ease.Linear, () => ends++);
        Shake();
        // Twice the shake's length, so an end callback would have been heard.
        bench.World.Run(1);
        Assert.Equal(0, ends);

        cameras.SetActiveCamera(CameraTypes.PrisonCamera);
        cameras.MoveCamera(new Vector3(1, 2, 3));
        Shake();
        bench.World.Run(0.1f);
        Assert.InRange(Vector3.Distance(new Vector3(1, 2, 3), cameras.MainCamera!.Transform.Position), 0.01f, 2);
        // The shake lasts 0.5 seconds and 0.1 have gone, which leaves 0.4.
        Assert.Equal(0.4f, bench.World.RunUntil(() => ends == 1), 0.03f);
        Assert.Near(new Vector3(1, 2, 3), cameras.MainCamera.Transform.Position, 0.001f);
    }

    [Fact]
    public void An_overlay_is_stacked_once_and_without_a_camera_is_that_of_the_interface()
    {
        var ui = new Entity("Interface") { Tag = CameraService.UICameraTag }.Add<Camera>();
        var map = bench.World.Spawn(new Camera());

        cameras.SetOverlayCamera(map, clearOverlayCameras: false);
        cameras.SetOverlayCamera(null, clearOverlayCameras: false);
        // The map is already stacked, so neither the list nor its order changes.
        cameras.SetOverlayCamera(map, clearOverlayCameras: false);
        Assert.Equal([map, ui], cameras.MainCamera!.Overlays);

        cameras.SetOverlayCamera(ui, clearOverlayCameras: true);
        Assert.Equal([ui], cameras.MainCamera.Overlays);
    }
}
