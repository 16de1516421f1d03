/*
 * Draws the user interface as textured quads from a list that is refilled every frame. Draw
 * refills the list, brings the glyph texture up to date, then uploads the quads in ranges that fit
 * one vertex buffer. Within a range each batch picks its shader, texture and clip and draws its
 * own quads. The index buffer never changes, since every quad uses the same pattern of corners.
 */
using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>Draws the canvases over the finished picture of the level, with a call for each change of paint or clip.</summary>
sealed unsafe class UiPass : IDisposable
{
    /// <summary>
    /// Four vertices to a quad make 16,384, so the highest index, 16,383, fits in 16 bits.
    /// </summary>
    const int QuadCapacity = 4096;

    readonly UiDrawList list = new();

    // One shader for each paint: software OpenGL pays for every branch of a shared one, which doubles the cost.
    readonly ShaderProgram[] plainShaders = LoadShaders();
    readonly ShaderProgram[] sweptShaders = LoadShaders("SWEPT");
    /// <summary>
    /// Handed in by the caller and not freed in Dispose.
    /// </summary>
    readonly SpriteTextures textures;
    readonly Texture2D glyphs;
    readonly uint array;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    int uploadedGlyphs;

    public UiPass(SpriteTextures textures)
    {
        this.textures = textures;
        glyphs = LoadAtlas(list.Atlas);

        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, QuadCapacity * 4 * sizeof(UiVertex), true);
        int[] corners = [0, 1, 2, 2, 1, 3];
        // Index 7, for example, belongs to quad 1 and is its second corner: 7 / 6 * 4 + 1 = 5.
        ushort[] indices = [.. Enumerable.Range(0, QuadCapacity * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6]))];
        fixed (ushort* first = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        DescribeVertex();
        Rlgl.DisableVertexArray();
    }

    public void Draw(Viewport viewport)
    {
        list.Refill();
        if (list.Batches.IsEmpty)
            return;
        UploadNewGlyphs();

        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Rlgl.EnableVertexArray(array);

        // 10,000 quads are drawn as 0 to 4096, 4096 to 8192 and 8192 to 10,000. Going through the
        // ranges in order keeps later quads on top.
        for (var first = 0; first < list.Vertices.Length / 4; first += QuadCapacity)
            DrawQuads(first, Math.Min(first + QuadCapacity, list.Vertices.Length / 4), viewport);

        Rlgl.DisableVertexArray();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Raylib.UnloadTexture(glyphs);
        foreach (var shader in plainShaders.Concat(sweptShaders))
            shader.Dispose();
    }

    /// <summary>
    /// The shaders stand in the order of the enum's names and are later picked by its numeric
    /// value, so the values of UiSource must run from 0 without gaps.
    /// </summary>
    static ShaderProgram[] LoadShaders(params string[] switches) => Array.ConvertAll(Enum.GetNames<UiSource>(), source =>
    {
        var shader = new ShaderProgram("ui", [source.ToUpperInvariant(), .. switches]);
        // A uniform stays with its program, so setting this once is enough.
        shader.Set("measures", new Vector4(Screen.Size, GlyphAtlas.Reach, 0));
        return shader;
    });

    static Texture2D LoadAtlas(GlyphAtlas atlas)
    {
        fixed (byte* distances = atlas.Distances)
        {
            var texture = Raylib.LoadTextureFromImage(new Image
            {
                Data = distances,
                Width = GlyphAtlas.Side,
                Height = GlyphAtlas.Side,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayscale,
            });
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    static void DescribeVertex()
    {
        // Position; point and texel; colour; border colour; shape; style.
        (int Count, bool IsColor)[] attributes = [(3, false), (4, false), (4, true), (4, true), (4, false), (2, false)];
        // The offsets come to 0, 12, 28, 32, 36 and 52, and the total to 60 bytes. UiVertex must
        // hold its fields in this order without padding, or the shaders read the wrong bytes.
        var offset = 0;
        foreach (var (index, (count, isColor)) in attributes.Index())
        {
            Rlgl.SetVertexAttribute((uint)index, count, isColor ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT, isColor, sizeof(UiVertex), offset);
            Rlgl.EnableVertexAttribute((uint)index);
            offset += count * (isColor ? sizeof(byte) : sizeof(float));
        }
    }

    static void CutTo(Area clip, Viewport viewport)
    {
        var scale = new Vector2(viewport.Width, viewport.Height) / Screen.Size;
        // Rounding the edges rather than the size lets clips that share an edge meet on the same
        // pixel, without gap or overlap.
        var (min, max) = (Vector2.Round(clip.Min * scale), Vector2.Round(clip.Max * scale));
        Rlgl.Scissor(viewport.X + (int)min.X, viewport.Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    void UploadNewGlyphs()
    {
        if (uploadedGlyphs == list.Atlas.Version)
            return;
        // Compared by version, so that the whole atlas is sent again only after it has changed.
        uploadedGlyphs = list.Atlas.Version;
        Raylib.UpdateTexture(glyphs, list.Atlas.Distances);
    }

    /// <summary>Uploads a range of quads that fits the buffer, and draws every batch's share of it.</summary>
    void DrawQuads(int first, int end, Viewport viewport)
    {
        fixed (UiVertex* vertices = list.Vertices[(first * 4)..])
            Rlgl.UpdateVertexBuffer(vertexBuffer, vertices, (end - first) * 4 * sizeof(UiVertex), 0);
        foreach (var batch in list.Batches)
        {
            // A batch may straddle two ranges. One with quads 4000 to 4200 draws 96 of them in the
            // first range and 104 in the second.
            var (from, to) = (Math.Max(batch.FirstQuad, first), Math.Min(batch.FirstQuad + batch.QuadCount, end));
            if (from >= to)
                continue;
            (batch.Paint.IsSwept ? sweptShaders : plainShaders)[(int)batch.Paint.Source].Use();
            Rlgl.EnableTexture(batch.Paint.Sprite is { } sprite ? textures[sprite] : glyphs.Id);
            CutTo(batch.Clip, viewport);
            // Counted from the start of the range, because the upload put quad number first at the
            // start of the buffer.
            Rlgl.DrawVertexArrayElements((from - first) * 6, (to - from) * 6, null);
        }
    }
}
