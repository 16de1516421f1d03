/*
 * Turns a camera's pose and lens into the matrix from world to clip space, and into six planes for
 * skipping what is out of view. The constructor computes everything once, so a later change to the
 * camera needs a new value. The visibility tests reduce both boxes and spheres to a centre and a
 * reach along each axis.
 */
namespace TunnelCrew.Desktop;

/// <summary>What a camera sees in one frame. This is the one place where the game's space meets the graphics card's.</summary>
readonly struct Sight
{
    readonly Vector4 left, right, bottom, top, near, far;

    public Sight(Camera camera)
    {
        var pose = camera.Transform;
        (Eye, Right, Up, Forward) = (pose.Position, pose.Right, pose.Up, pose.Forward);
        HalfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);

        var span = camera.Far - camera.Near;
        // The clip w is the depth itself. At Near, z comes to -Near and divides to -1; at Far it
        // divides to 1.
        var lens = new Matrix4x4
        {
            M11 = Screen.Height / Screen.Width / HalfHeight,
            M22 = 1 / HalfHeight,
            M33 = (camera.Far + camera.Near) / span,
            M34 = 1,
            M43 = -2 * camera.Far * camera.Near / span,
        };
        WorldToClip = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(pose.Rotation)) * lens;

        var clip = Matrix4x4.Transpose(WorldToClip);
        (left, right) = (clip.W + clip.X, clip.W - clip.X);
        (bottom, top) = (clip.W + clip.Y, clip.W - clip.Y);
        (near, far) = (clip.W + clip.Z, clip.W - clip.Z);
    }

    public Matrix4x4 WorldToClip { get; }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Half of the height that fills the screen at a depth of 1.</summary>
    public float HalfHeight { get; }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public bool Sees(in Bounds bounds) => Sees(bounds.Center, bounds.Size / 2);

    public bool Sees(Vector3 center, float radius) => Sees(center, new Vector3(radius));

    bool Sees(Vector3 center, Vector3 reach)
    {
        var (point, box) = (new Vector4(center, 1), new Vector4(reach, 0));
        return Reaches(left) && Reaches(right) && Reaches(bottom) && Reaches(top) && Reaches(near) && Reaches(far);

        // The second term is the box's greatest extent along the plane's normal. Only the sign
        // counts, so the planes need no normalising.
        bool Reaches(Vector4 plane) => Vector4.Dot(plane, point) + Vector4.Dot(Vector4.Abs(plane), box) >= 0;
    }
}
