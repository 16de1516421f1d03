using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>Draws flat, unlit, two-sided quads in the order given; neighbours that share a texture share a call.</summary>
static class Quads
{
    /// <summary>Logical pixels from the lower left corner, with z from -1 (nearest) to 1 (farthest).</summary>
    public static Matrix4x4 ScreenToClip { get; } =
        Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);

    public static uint PlainTexture => Rlgl.GetTextureIdDefault();

    public static void Begin(in Matrix4x4 toClip)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(toClip));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
    }

    /// <summary>A whole texture, spanning the two half-axes each way from its centre.</summary>
    public static void Draw(uint texture, Vector3 center, Vector3 right, Vector3 up, Color color, float glow = 0)
    {
        Open(texture);
        Corner(center - right - up, new Vector2(0, 0), color, glow);
        Corner(center + right - up, new Vector2(1, 0), color, glow);
        Corner(center + right + up, new Vector2(1, 1), color, glow);
        Corner(center - right + up, new Vector2(0, 1), color, glow);
    }

    /// <summary>Starts one quad, which four calls of <see cref="Corner"/> complete.</summary>
    public static void Open(uint texture)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
    }

    /// <summary>With a glow of 0 the colour covers what is behind it; with 1 it only adds light.</summary>
    public static void Corner(Vector3 place, Vector2 uv, Color color, float glow = 0)
    {
        var bytes = new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A * (1 - glow)).ToBytes();
        Rlgl.Color4ub((byte)bytes, (byte)(bytes >> 8), (byte)(bytes >> 16), (byte)(bytes >> 24));
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(place.X, place.Y, place.Z);
    }

    public static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }
}
