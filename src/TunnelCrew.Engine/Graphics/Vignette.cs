namespace TunnelCrew.Engine;

/// <summary>Washes the edges of the picture with a colour, under the interface, for as long as it is enabled.</summary>
public sealed class Vignette : Component
{
    public Color Color { get; set; } = Color.Black;

    /// <summary>How opaque the colour is at the very edge.</summary>
    public float Intensity { get; set; } = 0.45f;

    /// <summary>How far in it reaches, in logical pixels.</summary>
    public float Reach { get; set; } = 190;

    protected override void OnEnabled() => Roster<Vignette>.Current.Add(this);

    protected override void OnDisabled() => Roster<Vignette>.Current.Remove(this);
}
