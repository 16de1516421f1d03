using System.Runtime.InteropServices;

namespace TunnelCrew.Desktop;

/// <summary>One showing of a mesh, laid out as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct Instance
{
    public const int Vectors = 5;

    readonly Vector4 rowX, rowY, rowZ, tint, glow;

    public Instance(in Matrix4x4 pose, Color tint, Color emission = default, float outlineSize = 0)
    {
        var rows = Matrix4x4.Transpose(pose);
        (rowX, rowY, rowZ) = (rows.X, rows.Y, rows.Z);
        this.tint = tint.ToVector();
        glow = emission.ToVector() with { W = outlineSize / Material.UsualOutline };
    }

    public static Instance AsBuilt { get; } = new(Matrix4x4.Identity, Color.White);

    public bool IsSeeThrough => tint.W < 1;

    public bool IsOutlined => glow.W > 0;

    /// <summary>A negative scale turns every triangle inside out.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(rowX.AsVector3(), rowY.AsVector3()), rowZ.AsVector3()) < 0;
}
