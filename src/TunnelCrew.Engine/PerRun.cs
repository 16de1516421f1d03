namespace TunnelCrew.Engine;

/// <summary>
/// The one <typeparamref name="T"/> of the current run: made on first use, and dropped (and disposed) with the world.
/// Static facades keep their state here, which is why quitting and relaunching in one process leaves nothing behind.
/// </summary>
public static class PerRun<T> where T : class, new()
{
    static T? value;

    public static T Value => value ?? Create();

    static T Create()
    {
        var world = World.Current;
        var created = new T();
        value = created;
        world.ReleaseAtEnd(() =>
        {
            (created as IDisposable)?.Dispose();
            value = null;
        });
        return created;
    }
}
