namespace TunnelCrew.Content;

/// <summary>The ways in which the player sees a level. Long lenses keep the toys square and the floors level.</summary>
public static class Cameras
{
    /// <summary>How far the view follows the player before it stops at the prison's ends.</summary>
    static readonly Bounds PrisonLimits = new(new(-22.6f, -27.5f, 0), new(22.6f, 0, 0));

    public static void Build(Entity root)
    {
        var eye = root.AddChild("Main camera");
        eye.Tag = Camera.MainTag;
        eye.Add<Camera>();
        eye.Add(new CameraDirector { BlendSeconds = 1.3f });

        var overlay = root.AddChild("Interface camera");
        overlay.Tag = CameraService.UICameraTag;
        overlay.Add<Camera>();

        root.Add(new CameraService
        {
            CameraConfigurations =
            [
                View(CameraTypes.PrisonCamera, width: 10.1f, pitch: 8,  lens: 30, aim: new(0, 1.7f, 0), lag: 1.1f, PrisonLimits),
                View(CameraTypes.FocusCamera,  width: 8.4f,  pitch: 8,  lens: 30, aim: new(0, 1.5f, 0), lag: 0.8f, PrisonLimits),
                View(CameraTypes.HeistCamera,  width: 13,    pitch: 55, lens: 36, aim: new(0, 0, 2),    lag: 0.9f),
                View(CameraTypes.BridgeCamera, width: 15,    pitch: 45, lens: 36, aim: new(0, 0, 3),    lag: 0.9f),
            ],
        });

        // The picture is "width" units across at the point aimed at, which is measured from the feet of whoever is followed.
        CameraConfiguration View(
            CameraTypes type, float width, float pitch, float lens, Vector3 aim, float lag, Bounds? limits = null)
        {
            var mount = root.AddChild(type.ToString(), angles: new(pitch, 0, 0));
            var distance = width * Screen.Height / Screen.Width / 2 / MathF.Tan(float.DegreesToRadians(lens / 2));
            var offset = aim - mount.Transform.Forward * distance;
            var camera = new VirtualCamera { FieldOfView = lens, Offset = offset, Damping = new(lag), Limits = limits };
            return new(type, mount.Add(camera));
        }
    }
}
