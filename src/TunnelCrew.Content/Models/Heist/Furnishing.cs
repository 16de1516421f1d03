using System.Runtime.CompilerServices;

namespace TunnelCrew.Content;

/// <summary>A piece of furniture and the floor that it takes up. A tall one stops shots; a low one only stops feet.</summary>
public sealed record Furnishing(Mesh Model, float Width, float Depth, bool IsTall)
{
    public static Furnishing Low(double width, double depth, Action<MeshBuilder> build, [CallerMemberName] string name = "") =>
        new(Standing(build, name), (float)width, (float)depth, IsTall: false);

    public static Furnishing Tall(double width, double depth, Action<MeshBuilder> build, [CallerMemberName] string name = "") =>
        new(Standing(build, name), (float)width, (float)depth, IsTall: true);

    /// <summary>At yaw 0 it faces the camera, at -90 to the right and at 90 to the left.</summary>
    public Placement At(double x, double z, float yaw = 0) => new(this, new Vector3((float)x, 0, (float)z), yaw);

    static Mesh Standing(Action<MeshBuilder> build, string name) => MeshBuilder.Model(b => b.At(0, build).Grounded(), name);
}
