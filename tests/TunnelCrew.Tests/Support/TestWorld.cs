namespace TunnelCrew.Tests;

/// <summary>A real world with one empty scene, stepped by hand. Any logged error that the test does not claim fails it.</summary>
public sealed class TestWorld : Stepper, IDisposable
{
    readonly List<LogEntry> log = [];

    public TestWorld(Platform? platform = null, AssetRegistry? assets = null)
    {
        Log.Written += log.Add;
        World = new World(platform ?? new Platform(), (assets ?? new AssetRegistry()).AddScene("Test", _ => { }));
        Stage.LoadNow("Test");
    }

    public World World { get; }

    public IEnumerable<string> Logged(LogLevel level = LogLevel.Message) =>
        log.Where(entry => entry.Level == level).Select(entry => entry.Text);

    /// <summary>Puts a component into play on an entity of its own.</summary>
    public T Spawn<T>(T component) where T : Component => new Entity(typeof(T).Name).Add(component);

    /// <summary>Builds an entity whole before any of its hooks run, as a template does.</summary>
    public T Build<T>(Func<Entity, T> build) where T : Component => new Template<T>(typeof(T).Name, build).Create();

    /// <summary>Claims the one logged error that contains the text.</summary>
    public void ExpectError(string containing) =>
        log.Remove(Assert.Single(log, entry => entry.Level == LogLevel.Error && entry.Text.Contains(containing, StringComparison.Ordinal)));

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= log.Add;
        if (Logged(LogLevel.Error).FirstOrDefault() is { } error)
            Assert.Fail($"Unexpected error: {error}");
    }
}
