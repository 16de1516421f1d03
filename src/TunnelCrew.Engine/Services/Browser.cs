using System.ComponentModel;
using System.Diagnostics;

namespace TunnelCrew.Engine;

/// <summary>Shows web pages outside the game.</summary>
public static class Browser
{
    /// <summary>Refuses all but http and https addresses, since the system would as readily run a file.</summary>
    public static void Open(string address)
    {
        if (Network.ParseWebAddress(address) is { } page)
            World.Current.Platform.OpenPage(page);
        else
            Log.Error($"Not a web address: {address}");
    }

    /// <summary>The machine's own browser, for <see cref="Platform.OpenPage"/>.</summary>
    public static void Launch(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Error($"No browser would open {page}. {failure.Message}");
        }
    }
}
