namespace TunnelCrew.Playtest;

/// <summary>What a moment works with: a world to launch and step, and the window to photograph it in.</summary>
public sealed class Shoot(GameWindow window, string pathStem) : Stepper, IDisposable
{
    readonly List<string> expectedErrors = [];
    World? launched;

    /// <summary>Ends the world that this shoot launched before, if any, and starts one with the registry's first scene.</summary>
    public World Launch(AssetRegistry assets, Platform? platform = null)
    {
        launched?.Dispose();
        launched = new World(platform ?? new Platform(), assets);
        Stage.LoadNow(assets.ScenePaths[0]);
        return launched;
    }

    /// <summary>Launches the shipped game as most players see it, without the notice that it is offline.</summary>
    public static Playthrough Play(Action? arrange = null, int seed = 0) =>
        new(arrange, new Platform { Seed = seed, IsNetworkReachable = () => true });

    /// <summary>Launches a world that holds nothing but a camera, a backdrop and a floor.</summary>
    public Studio OpenStudio()
    {
        Launch(new AssetRegistry().AddScene("Studio", _ => { }));
        return new Studio();
    }

    /// <summary>Saves the running world as it stands, whoever launched it, as "moment.png" or "moment-detail.png".</summary>
    public Picture Snap(string? detail = null)
    {
        var path = detail is null ? $"{pathStem}.png" : $"{pathStem}-{detail}.png";
        var picture = window.Capture();
        PngFile.Write(picture, path);
        Console.WriteLine($"{path}: {window.Renderer.Triangles} triangles in {window.Renderer.Calls} calls");
        if (IsBlank(picture))
            Log.Error($"{path} is blank.");
        return picture;
    }

    /// <summary>Lets one logged error that contains the text pass, in a moment that shows how the game meets a fault.</summary>
    public void ExpectError(string containing) => expectedErrors.Add(containing);

    /// <summary>Whether the error was expected; each expectation lets one error pass.</summary>
    public bool Excuses(string error)
    {
        var found = expectedErrors.FindIndex(expected => error.Contains(expected, StringComparison.Ordinal));
        if (found >= 0)
            expectedErrors.RemoveAt(found);
        return found >= 0;
    }

    public void Dispose() => launched?.Dispose();

    /// <summary>A bare backdrop changes from top to bottom but never along a row.</summary>
    static bool IsBlank(Picture picture) =>
        Enumerable.Range(0, picture.Height).All(y => Enumerable.Range(0, picture.Width).All(x =>
            Vector4.Distance(picture[x, y].ToVector(), picture[0, y].ToVector()) < 0.02f));
}
