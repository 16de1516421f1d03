namespace TunnelCrew.Engine;

/// <summary>A perspective eye on the world, looking along its entity's forward axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The running camera with the main tag, through which the world is drawn.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Roster<Camera>.Current)
            {
                if (camera.Entity.Tag == MainTag)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>The angle from the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; init; } = 1;

    public float Far { get; init; } = 250;

    /// <summary>Cameras whose canvases are drawn over this one's picture.</summary>
    public List<Camera> Overlays { get; } = [];

    internal float FocalLength => Screen.Height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The logical pixel under a point, with its depth as z; the depth is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var divisor = MathF.CopySign(MathF.Max(MathF.Abs(seen.Z), 1e-5f), seen.Z);
        return new Vector3(Screen.Size / 2 + seen.AsVector2() * (FocalLength / divisor), seen.Z);
    }

    /// <summary>The point under a logical pixel, at the depth given as z.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var seen = new Vector3((point.AsVector2() - Screen.Size / 2) * (point.Z / FocalLength), point.Z);
        return Transform.Position + Vector3.Transform(seen, Transform.Rotation);
    }

    protected override void OnEnabled() => Roster<Camera>.Current.Add(this);

    protected override void OnDisabled() => Roster<Camera>.Current.Remove(this);
}
