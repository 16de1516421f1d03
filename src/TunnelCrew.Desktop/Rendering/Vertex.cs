using System.Runtime.InteropServices;

namespace TunnelCrew.Desktop;

/// <summary>A corner of a triangle, laid out as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);
