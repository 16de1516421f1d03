using System.Buffers;
using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>
/// The sprites on the graphics card, with v = 0 at the bottom. Their colours are multiplied by their alpha, so that
/// smoothing leaves no dark fringe: draw them with <see cref="BlendMode.AlphaPremultiply"/>.
/// </summary>
sealed class SpriteTextures : IDisposable
{
    readonly Dictionary<Sprite, Texture2D> textures = [];

    public uint this[Sprite sprite] =>
        (textures.TryGetValue(sprite, out var texture) ? texture : textures[sprite] = Upload(sprite.Picture)).Id;

    /// <summary>Like the indexer, for a sprite that is only ever drawn repeated side by side.</summary>
    public uint Tiled(Sprite sprite)
    {
        if (!textures.TryGetValue(sprite, out var texture))
        {
            texture = textures[sprite] = Upload(sprite.Picture);
            Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        }
        return texture.Id;
    }

    /// <summary>Frees every texture; whatever is still needed is uploaded again when it is next seen.</summary>
    public void Release()
    {
        foreach (var texture in textures.Values)
            Raylib.UnloadTexture(texture);
        textures.Clear();
    }

    public void Dispose() => Release();

    static unsafe Texture2D Upload(Picture picture)
    {
        using var scratch = MemoryPool<uint>.Shared.Rent(picture.Pixels.Length);
        fixed (uint* pixels = scratch.Memory.Span)
        {
            for (var i = 0; i < picture.Pixels.Length; i++)
            {
                var color = Color.FromBytes(picture.Pixels[i]);
                pixels[i] = (color * new Color(color.A, color.A, color.A)).ToBytes();
            }
            var texture = Raylib.LoadTextureFromImage(new Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }
}
