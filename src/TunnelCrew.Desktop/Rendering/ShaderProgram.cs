using Raylib_cs;

namespace TunnelCrew.Desktop;

/// <summary>A pair of shaders from the Shaders folder.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly Shader shader;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string name)
    {
        shader = Raylib.LoadShaderFromMemory(Read($"{name}.vert"), Read($"{name}.frag"));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {name} shader does not compile.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string uniform, Vector4 value) =>
        Raylib.SetShaderValue(shader, Locate(uniform), value, ShaderUniformDataType.Vec4);

    public void Set(string uniform, int value) => Raylib.SetShaderValue(shader, Locate(uniform), value, ShaderUniformDataType.Int);

    public void Set(string uniform, in Matrix4x4 value) =>
        Raylib.SetShaderValueMatrix(shader, Locate(uniform), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    int Locate(string uniform) =>
        locations.TryGetValue(uniform, out var location) ? location : locations[uniform] = Raylib.GetShaderLocation(shader, uniform);
}
