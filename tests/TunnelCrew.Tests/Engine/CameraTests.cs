/*
 * Checks what the camera shows: projection, following, blending between virtual cameras, shakes
 * and noise. The virtual cameras work out poses, the director picks or blends them, and the result
 * is read from the real camera's transform after a step. The constructor puts camera and director
 * on one entity, so a test has only to spawn virtual cameras and advance the world.
 */
namespace TunnelCrew.Tests;

public sealed class CameraTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Camera camera;
    readonly CameraDirector director;

    public CameraTests()
    {
        // With 90 degrees the half height of the view equals the depth, which keeps the projection
        // sums simple.
        camera = world.Spawn(new Camera { FieldOfView = 90 });
        director = camera.Entity.Add(new CameraDirector { BlendSeconds = 1 });
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Projection_is_left_handed_from_the_lower_left_and_goes_both_ways()
    {
        camera.Transform.Rotation = Rotations.Yaw(90);
        var point = new Vector3(10, 5, -2.5f);
        var seen = camera.WorldToScreen(point);
        // The camera looks along X, so the depth is 10 and 960 pixels span 10 units: 540 + 2.5 *
        // 96 = 780 and 960 + 5 * 96 = 1440.
        Assert.Near(new Vector3(780, 1440, 10), seen);
        Assert.Near(point, camera.ScreenToWorld(seen), 1e-3f);
        Assert.True(camera.WorldToScreen(-point).Z < 0);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_damped_camera_lags_alike_at_any_frame_rate_and_stops_at_its_limits(int framesPerSecond)
    {
        world.FrameSeconds = 1f / framesPerSecond;
        var target = new Entity("Target").Transform;
        var limits = new Bounds(new Vector3(-10), new Vector3(10));
        var follower = world.Spawn(new VirtualCamera { Follow = target, Offset = new Vector3(0, 0, -5), Damping = Vector3.One, Limits = limits });
        target.Position = new Vector3(50, 0, 0);
        world.Run(0.5f);
        // Nine tenths of the way to the limit at 10, not to the target at 50, and the same at both
        // frame rates.
        Assert.Near(new Vector3(9, 0, -5), camera.Transform.Position);

        // A new target is framed at once, with no swoop across from the old one.
        follower.Follow = new Entity("Next").Transform;
        world.Step();
        Assert.Near(new Vector3(0, 0, -5), camera.Transform.Position);
    }

    [Fact]
    public void A_shake_on_a_following_camera_shows_in_the_picture_and_dies_away()
    {
        var follower = world.Spawn(new VirtualCamera { Follow = new Entity("Target").Transform, Offset = new Vector3(0, 0, -5) });
        world.Step();

        // Following sets the position anew as the target demands, so the shake has to come on top
        // of that to be seen.
        follower.Transform.TweenShakePosition(Vector3.One, 0.5f);
        world.Step(3);
        Assert.True(Vector3.Distance(new Vector3(0, 0, -5), camera.Transform.Position) > 0.05f);
        world.Run(1);
        Assert.Near(new Vector3(0, 0, -5), camera.Transform.Position);
    }

    [Fact]
    public void The_director_glides_to_the_latest_camera_unless_told_to_cut()
    {
        var first = world.Spawn(new VirtualCamera());
        world.Step();
        var second = world.Spawn(new VirtualCamera { LookAt = first.Transform, AimOffset = Vector3.Zero });
        second.Transform.Position = new Vector3(10, 0, 0);
        world.Run(0.5f);
        // Half of the one-second blend puts the picture halfway to X = 10.
        Assert.Equal(5, camera.Transform.Position.X, 0.01f);
        world.Run(0.5f);
        Assert.Equal(-1, camera.Transform.Forward.X, 1e-3f);

        second.Enabled = false;
        // Disabling the second camera alone would begin a glide back to the first; the cut
        // replaces it.
        director.CutTo(first);
        // The camera cut to moves on in the same frame, and the picture goes with it rather than gliding after it.
        first.Transform.Position = new Vector3(0, 0, 4);
        world.Step();
        Assert.Equal(new Vector3(0, 0, 4), camera.Transform.Position);
    }

    [Fact]
    public void A_marker_placed_in_the_late_hook_sits_on_its_target_in_the_picture_of_that_frame()
    {
        var target = new Entity("Target").Transform;
        world.Spawn(new VirtualCamera { Follow = target, Offset = new Vector3(0, 0, -5) });
        var marked = Vector3.Zero;
        // Late hooks must run after the camera has moved, or the marker would be placed by the
        // previous frame's view.
        world.Spawn(new Witness("Marker", [])).In["late"] = _ => marked = camera.WorldToScreen(target.Position);
        world.Step();

        target.Position = new Vector3(3, 0, 0);
        world.Step();

        Assert.Near(camera.WorldToScreen(target.Position), marked);
    }

    [Fact]
    public void Noise_shakes_the_picture_but_not_the_virtual_camera()
    {
        var shaky = world.Spawn(new VirtualCamera());
        var noise = shaky.Entity.Add(new CameraNoise { Profile = new NoiseProfile(Vector3.One, Vector3.Zero, 5) });
        world.Step();
        Assert.NotEqual(Vector3.Zero, camera.Transform.Position);
        noise.Strength = 0;
        world.Step();
        // Exactly zero, which holds only if noise is added to the picture without piling up in the
        // followed pose.
        Assert.Equal(Vector3.Zero, camera.Transform.Position);
    }
}
