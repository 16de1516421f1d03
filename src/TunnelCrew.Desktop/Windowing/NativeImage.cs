using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>A picture as the window library wants it, with its top row first.</summary>
static class NativeImage
{
    /// <summary>The image is good only for the length of the call.</summary>
    public static unsafe void Lend(Picture picture, Action<Image> use)
    {
        var rowsFromTop = new uint[picture.Pixels.Length];
        for (var y = 0; y < picture.Height; y++)
            picture.Pixels.Slice(y * picture.Width, picture.Width).CopyTo(rowsFromTop.AsSpan((picture.Height - 1 - y) * picture.Width));

        fixed (uint* pixels = rowsFromTop)
        {
            use(new Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
