/*
 * Picks moments by the start of their name and plays them one after another in a single window,
 * each with a shoot of its own. Failures are gathered from the log: a handler counts each error
 * that the current shoot does not excuse, and the exit code is 0 only if none were counted.
 */
namespace TunnelCrew.Playtest;

/// <summary>
/// Plays moments in the real window and saves their pictures. A logged error that the moment does not expect, or a blank
/// picture, fails it.
/// </summary>
static class ShotsCommand
{
    public static int Run(CommandLine options)
    {
        var folder = options.TakeValue("--out") ?? throw new LaunchException("Say where the pictures go with --out DIR.");
        var prefix = options.TakeValue("--only") ?? "";
        var size = ParseSize(options.TakeValue("--size") ?? "540x960");
        options.RejectRest();

        var moments = Album.Moments.Where(moment => moment.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (moments.Count == 0)
            throw new LaunchException(
                $"No moment starts with {prefix}. There are: {string.Join(", ", Album.Moments.Select(m => m.Name))}.");
        Directory.CreateDirectory(folder);

        var errors = 0;
        Shoot? current = null;
        // Subscribed before the window opens, so that errors from opening it count too. No shoot
        // exists then, and a null answer counts as not excused.
        Log.Written += entry =>
        {
            errors += entry.Level == LogLevel.Error && current?.Excuses(entry.Text) != true ? 1 : 0;
            if (entry.Level != LogLevel.Message)
                Console.Error.WriteLine($"{entry.Level}: {entry.Text}");
        };

        using var window = new GameWindow(size);
        foreach (var moment in moments)
        {
            // The shoot is disposed at the end of each pass, while it is still the current one, so
            // its expectations also cover errors logged as its world ends.
            using var shoot = current = new Shoot(window, Path.Combine(folder, moment.Name));
            Log.Guard(() => moment.Play(shoot));
        }
        return errors == 0 ? 0 : 1;
    }

    /// <summary>
    /// "540x960" gives (540, 960), while "540", "0x960" and "ax960" throw.
    /// </summary>
    static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
        && Math.Min(width, height) > 0
            ? (width, height)
            : throw new LaunchException($"A size looks like 540x960, not like {text}.");
}
