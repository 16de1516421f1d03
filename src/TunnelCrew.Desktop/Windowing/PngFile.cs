using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>Saves pictures for people to look at.</summary>
public static class PngFile
{
    public static unsafe void Write(Picture picture, string path)
    {
        var rowsFromTop = new uint[picture.Pixels.Length];
        for (var y = 0; y < picture.Height; y++)
            picture.Pixels.Slice(y * picture.Width, picture.Width).CopyTo(rowsFromTop.AsSpan((picture.Height - 1 - y) * picture.Width));

        fixed (uint* pixels = rowsFromTop)
        {
            var image = new Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"Cannot write {path}.");
        }
    }
}
