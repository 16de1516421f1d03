namespace TunnelCrew.Engine;

/// <summary>How one thing's meshes are shaded on top of their vertex colours. The parts of a figure share one.</summary>
public sealed class Material
{
    public const string EmissionKey = "_EmissionColor";
    public const string OutlineKey = "_OutlineSize";

    public const float UsualOutline = 100;

    /// <summary>Multiplies the vertex colours; an alpha below 1 makes the mesh see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light that the surface gives off, as in the flash of a hit.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>0 for no outline; most that have one have the <see cref="UsualOutline"/>.</summary>
    public float OutlineSize { get; set; }

    public bool HasColor(string key) => key == EmissionKey;

    public Color GetColor(string key) => HasColor(key) ? Emission : throw Unknown(key);

    public void SetColor(string key, Color value) => Emission = HasColor(key) ? value : throw Unknown(key);

    public void SetFloat(string key, float value) => OutlineSize = key == OutlineKey ? value : throw Unknown(key);

    static ArgumentException Unknown(string key) => new($"A material has no property called {key}.", nameof(key));
}
