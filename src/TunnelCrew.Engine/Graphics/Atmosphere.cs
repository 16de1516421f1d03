namespace TunnelCrew.Engine;

/// <summary>A scene's light and what lies behind everything in it. A scene without one gets these defaults: a fair day.</summary>
public sealed class Atmosphere : Component
{
    static readonly Atmosphere FairDay = new();

    /// <summary>That of the active scene, or failing that any that is running.</summary>
    public static Atmosphere Current
    {
        get
        {
            var found = FairDay;
            foreach (var atmosphere in Roster<Atmosphere>.Current)
            {
                if (atmosphere.Entity.Scene == Stage.ActiveScene)
                    return atmosphere;
                found = atmosphere;
            }
            return found;
        }
    }

    /// <summary>The backdrop at the top of the screen. One that is the same at the bottom is the cheapest to draw.</summary>
    public Color BackdropTop { get; set; } = Color.Hex(0x5FB4EE);

    public Color BackdropBottom { get; set; } = Color.Hex(0xCDEBF7);

    /// <summary>Points at the key light, which by default hangs over the viewer's left shoulder.</summary>
    public Vector3 TowardsKey { get; set; } = new(-0.42f, 0.76f, -0.5f);

    /// <summary>Added to the fill where the key light falls. Together they should come to about white.</summary>
    public Color Key { get; set; } = new(0.44f, 0.37f, 0.22f);

    /// <summary>The light from the sky, which is all that a shaded surface gets.</summary>
    public Color Fill { get; set; } = new(0.64f, 0.68f, 0.8f);

    /// <summary>Takes the fill's place on surfaces that face down.</summary>
    public Color Bounce { get; set; } = new(0.54f, 0.49f, 0.56f);

    protected override void OnEnabled() => Roster<Atmosphere>.Current.Add(this);

    protected override void OnDisabled() => Roster<Atmosphere>.Current.Remove(this);
}
