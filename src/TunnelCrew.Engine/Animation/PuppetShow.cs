namespace TunnelCrew.Engine;

/// <summary>The animation of one frame: every figure is posed, seen or not, and only then are their clip events told.</summary>
sealed class PuppetShow
{
    readonly List<(Puppeteer Source, string Name)> events = [];

    public static PuppetShow Current => PerRun<PuppetShow>.Value;

    public void Advance()
    {
        var cast = Roster<Puppeteer>.Current;
        for (var i = 0; i < cast.Count; i++)
        {
            var puppeteer = cast[i];
            try
            {
                puppeteer.Perform(Time.Delta, events);
            }
            catch (Exception exception)
            {
                Log.Error($"{puppeteer}: {exception}");
            }
        }

        foreach (var (source, name) in events)
            Tell(source, name);
        events.Clear();
    }

    // A figure that an earlier blow of this frame has felled does not get to land its own.
    static void Tell(Puppeteer source, string name)
    {
        var components = source.Entity.Components;
        for (var i = 0; i < components.Count && source.IsRunning; i++)
        {
            try
            {
                (components[i] as IClipEventListener)?.OnClipEvent(name);
            }
            catch (Exception exception)
            {
                Log.Error($"{components[i]}: {exception}");
            }
        }
    }
}
