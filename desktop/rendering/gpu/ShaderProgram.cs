using Raylib_cs;

namespace Hoverfair.Desktop;

/// <summary>A pair of embedded shaders, compiled with some of their switches on.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader _shader;

    public ShaderProgram(string name, params string[] switches)
    {
        string header = $"#version 330\n{string.Concat(switches.Select(on => $"#define {on}\n"))}";
        _shader = Raylib.LoadShaderFromMemory(header + Source($"{name}.vert"), header + Source($"{name}.frag"));
        // The library answers a failure with no shader, or with its own.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new StartFailure($"The graphics driver cannot compile the {name} shader. The log has its reasons.");
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public Uniform Uniform(string name) => new(Raylib.GetShaderLocation(_shader, name));

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
