/*
 * Checks the handover between virtual cameras and the timed camera shake. The constructor builds
 * the main camera with its director, manager and shake on one entity, and one virtual camera with
 * a damping that differs on each axis, so that mixed-up values would show.
 */
namespace TunnelCrew.Tests;

public sealed class KitCameraTests : IDisposable
{
    readonly TestWorld world = new();
    readonly CameraDirector director;
    readonly VirtualCamera camera;

    public KitCameraTests()
    {
        director = world.Build(entity =>
        {
            entity.Tag = Camera.MainTag;
            entity.Add<CameraManager>();
            entity.Add(new CameraShake { Noise = new NoiseProfile(Vector3.One, Vector3.Zero, 20) });
            entity.Add<Camera>();
            return entity.Add<CameraDirector>();
        });
        camera = world.Spawn(new VirtualCamera { Damping = new Vector3(1, 2, 3) });
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_camera_takes_over_undamped_and_gets_its_damping_back_even_after_a_flurry_of_switches()
    {
        CameraManager.SetBlendTime(0.5f);
        CameraManager.FireSetBlendType(BlendStyle.Linear);
        world.Step();
        var other = world.Spawn(new VirtualCamera());
        world.Step();
        // Hands the view back to the first camera before the earlier switch has run out. If the
        // zero damping of that moment were remembered as the camera's own, the camera would stay
        // undamped for good.
        other.Enabled = false;
        world.Step();
        Assert.Equal(Vector3.Zero, camera.Damping);

        world.Run(0.3f);
        Assert.Equal((new Vector3(1, 2, 3), 0.5f, BlendStyle.Linear), (camera.Damping, director.BlendSeconds, director.BlendStyle));
    }

    [Fact]
    public void A_shake_lasts_a_fifth_of_a_second_even_while_the_game_is_stopped()
    {
        CameraShake.Shake(9);
        world.Step();
        Time.Scale = 0;
        CameraShake.Shake(1);
        world.Run(0.1f);
        // Replaces the weaker shake after 0.1 seconds and starts the time afresh. The noise lasts
        // another 0.2 seconds from here; on the old timer it would stop after 0.1.
        CameraShake.Shake(2);

        var noise = camera.Entity.Get<CameraNoise>();
        Assert.Equal(2, noise.Strength);
        Assert.Equal(0.2, world.RunUntil(() => noise.Strength == 0), 0.02);
    }
}
