/*
 * Compiles a vertex and a fragment shader, read as text from resources embedded in the assembly,
 * into one program. Construction either yields a working program or throws. After that, callers
 * bind it with Use and write uniforms by name through Set, which looks up and remembers each
 * uniform's location.
 */
using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>A pair of shaders from the Shaders folder.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly Shader shader;
    readonly Dictionary<string, int> locations = [];

    /// <param name="name">The files' name, without its ending.</param>
    /// <param name="switches">Names to define for the fragment shader.</param>
    public ShaderProgram(string name, params string[] switches)
    {
        var fragment = Read($"{name}.frag");
        var definitions = string.Concat(switches.Select(symbol => $"#define {symbol}\n"));
        // Nothing may come before the version line.
        shader = Raylib.LoadShaderFromMemory(Read($"{name}.vert"), fragment.Insert(fragment.IndexOf('\n') + 1, definitions));
        // On a failed compile raylib hands back its own default shader, so a nonzero id alone does
        // not prove success.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {name} shader does not compile.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string uniform, Vector4 value) =>
        Raylib.SetShaderValue(shader, Locate(uniform), value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// System.Numerics keeps translation in the fourth row, raylib in the fourth column, hence the
    /// transpose.
    /// </summary>
    public void Set(string uniform, in Matrix4x4 value) =>
        Raylib.SetShaderValueMatrix(shader, Locate(uniform), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A name the shader lacks is remembered too, as -1.
    /// </summary>
    int Locate(string uniform) =>
        locations.TryGetValue(uniform, out var location) ? location : locations[uniform] = Raylib.GetShaderLocation(shader, uniform);
}
