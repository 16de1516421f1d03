using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>Saves pictures for people to look at.</summary>
public static class PngFile
{
    public static void Write(Picture picture, string path) => NativeImage.Lend(picture, image =>
    {
        if (!Raylib.ExportImage(image, path))
            throw new IOException($"Cannot write {path}.");
    });
}
