namespace TunnelCrew.Engine;

/// <summary>
/// How a widget's plane lies on the screen. Its vectors are logical pixels times depth, and depth, in which form
/// perspective is linear: one sum serves screen and world canvases, and drawing and picking cannot disagree.
/// </summary>
public readonly struct UiPlacement
{
    const float NearestDepth = 0.01f;

    readonly Vector3 right;
    readonly Vector3 up;
    readonly Vector3 origin;

    internal UiPlacement(in Matrix4x4 toWorld, in Matrix4x4 lens)
    {
        right = Vector3.TransformNormal(toWorld.X.AsVector3(), lens);
        up = Vector3.TransformNormal(toWorld.Y.AsVector3(), lens);
        origin = Vector3.Transform(toWorld.Translation, lens);
    }

    /// <summary>Logical pixels to one local unit at the pivot, along the axis that is squeezed more.</summary>
    public float Scale
    {
        get
        {
            var pivot = ToScreen(Vector2.Zero);
            return MathF.Min((right.AsVector2() - pivot * right.Z).Length(), (up.AsVector2() - pivot * up.Z).Length()) / origin.Z;
        }
    }

    internal static Matrix4x4 FlatLens => Matrix4x4.Identity with { M33 = 0, M43 = 1 };

    /// <summary>The logical pixel times its depth, and the depth.</summary>
    public Vector3 Project(Vector2 point) => origin + right * point.X + up * point.Y;

    public Vector2 ToScreen(Vector2 point) => Flatten(Project(point));

    internal static Matrix4x4 LensOf(Camera camera) =>
        Matrix4x4.CreateTranslation(-camera.Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation))
        * (Matrix4x4.CreateScale(camera.FocalLength, camera.FocalLength, 1) with { M31 = Screen.Width / 2, M32 = Screen.Height / 2 });

    /// <summary>None when the plane is edge on, or meets the line of sight behind the camera.</summary>
    internal Vector2? ToLocal(Vector2 pixel)
    {
        var sight = new Vector3(pixel, 1);
        var point = new Vector2(Vector3.Dot(sight, Vector3.Cross(up, origin)), Vector3.Dot(sight, Vector3.Cross(origin, right)))
            / Vector3.Dot(sight, Vector3.Cross(right, up));
        return float.IsFinite(point.X + point.Y) && Project(point).Z > NearestDepth ? point : null;
    }

    internal bool Covers(Area area, Vector2 pixel) => ToLocal(pixel) is { } point && area.Contains(point);

    /// <summary>Empty when any corner is behind the camera.</summary>
    internal Area Bounds(Area area)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 4; i++)
        {
            var corner = Project(area.At(new Vector2(i & 1, i >> 1)));
            if (corner.Z < NearestDepth)
                return default;
            (min, max) = (Vector2.Min(min, Flatten(corner)), Vector2.Max(max, Flatten(corner)));
        }
        return new Area(min, max);
    }

    static Vector2 Flatten(Vector3 projected) => projected.AsVector2() / projected.Z;
}
