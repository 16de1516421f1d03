using System.Runtime.CompilerServices;

namespace TunnelCrew.Content;

/// <summary>
/// The toy box: every tool, weapon, prop and furnishing. Unless its family says otherwise, a model stands on y = 0 with its
/// front towards -z, and a figure beside it is about 1.8 tall.
/// </summary>
public static partial class Models
{
    /// <summary>How many looks a breakable has: whole, then three stages of damage.</summary>
    public const int LookCount = 4;

    /// <summary>Turns a shape drawn as a side view so that its x runs along +z.</summary>
    static Xyz SideOn => (0, -90, 0);

    /// <summary>Lays a flat shape on its back.</summary>
    static Xyz FaceUp => (90, 0, 0);

    /// <summary>Points a round shape's axis to the right.</summary>
    static Xyz AlongX => (0, 0, -90);

    /// <summary>Points a round shape's axis at the viewer.</summary>
    static Xyz ToViewer => (-90, 0, 0);

    /// <summary>A model that is drawn as a side view, pointing right, and then turned to point along +z.</summary>
    static Mesh SideView(Action<MeshBuilder> build, [CallerMemberName] string name = "") =>
        MeshBuilder.Model(b => b.At(0, build, SideOn), name);

    /// <summary>A breakable's looks, built from one recipe that is told the damage, from 0 to 3.</summary>
    static Mesh[] Looks(Action<MeshBuilder, int> build, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(0, LookCount).Select(damage => MeshBuilder.Model(b => build(b, damage), $"{name} {damage}"))];
}
