using System.Diagnostics;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Mesh = Raylib_cs.Mesh;

namespace TunnelCrew.Playtest;

/// <summary>
/// A fixed scene drawn by the bare library, without our engine and without multisampling. Figures are given as multiples
/// of its frame, so that they say something about the game rather than about the machine.
/// </summary>
static class Yardstick
{
    const int WarmUpFrames = 60;
    const int Frames = 400;

    const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 normal;
        void main()
        {
            normal = mat3(instanceTransform) * vertexNormal;
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentShader = """
        #version 330
        in vec3 normal;
        out vec4 pixel;
        void main()
        {
            float light = 0.35 + 0.65 * max(dot(normalize(normal), normalize(vec3(0.4, 0.7, 0.6))), 0.0);
            pixel = vec4(vec3(0.8, 0.55, 0.3) * light, 1.0);
        }
        """;

    /// <summary>The median frame in milliseconds.</summary>
    /// <remarks>Call it before the game's window opens: the library never forgets multisampling.</remarks>
    public static unsafe double Measure(int width, int height)
    {
        DisplayCheck.Install();
        Raylib.InitWindow(width, height, "Yardstick");
        var material = Raylib.LoadMaterialDefault();
        material.Shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        material.Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(material.Shader, "instanceTransform");

        // From 22 units away, a 40 degree lens sees 9 by 16 units, which 10 by 16 unit cubes cover.
        var camera = new Camera3D(new Vector3(0, 0, 22.4f), Vector3.Zero, Vector3.UnitY, 40, CameraProjection.Perspective);
        (Mesh Mesh, Matrix4x4[] Places)[] things =
        [
            (Raylib.GenMeshCube(1, 1, 1), Grid(10, 16, new Vector2(1), z: 0)),
            (Raylib.GenMeshSphere(0.12f, 8, 8), Grid(16, 25, new Vector2(0.5f, 0.58f), z: 1)),
        ];

        var frames = new Timings();
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.BeginMode3D(camera);
            foreach (var (mesh, places) in things)
                Raylib.DrawMeshInstanced(mesh, material, places, places.Length);
            Raylib.EndMode3D();
            Raylib.EndDrawing();
            if (frame >= 0)
                frames.Add(Stopwatch.GetElapsedTime(start));
        }

        Array.ForEach(things, thing => Raylib.UnloadMesh(thing.Mesh));
        Raylib.UnloadMaterial(material);
        Raylib.CloseWindow();
        return frames.Median;
    }

    static Matrix4x4[] Grid(int columns, int rows, Vector2 pitch, float z) =>
    [
        .. from x in Enumerable.Range(0, columns)
           from y in Enumerable.Range(0, rows)
           let place = new Vector2(x - (columns - 1) / 2f, y - (rows - 1) / 2f) * pitch
           select Matrix4x4.Transpose(Matrix4x4.CreateTranslation(new Vector3(place, z))),
    ];
}
