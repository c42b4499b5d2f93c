/*
 * Compiles a vertex and a fragment shader under a shared header and sets their uniforms by name.
 * The setters write to whichever program is current, so Use has to come before them. Each
 * uniform's location is asked for once and then kept in a dictionary.
 */
using Raylib_cs;

namespace Orvanta.Desktop;

/// <summary>A pair of shaders from the assets, compiled with some of their switches on.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    private readonly Raylib_cs.Shader shader;
    private readonly Dictionary<string, int> locations = [];
    private readonly int model;

    public GpuProgram(string name, params (string Name, bool IsOn)[] switches)
    {
        string header = "#version 330\n" + string.Concat(switches.Select(s => $"#define {s.Name} {(s.IsOn ? 1 : 0)}\n"));
        // The header supplies the version line, which GLSL wants first, so the asset files must
        // not carry their own. A switch that is off is still defined, as 0, so shaders test it
        // with #if and not #ifdef.
        string Source(string ending) => header + File.ReadAllText(Path.Combine(Resources.Root, "Shaders", name + ending));
        shader = Raylib.LoadShaderFromMemory(Source(".vert"), Source(".frag"));
        // Raylib falls back to its default shader when compiling fails, so getting that id back
        // means failure.
        if (shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader '{name}' does not compile.");
        model = Locate("model");
    }

    public void Use() => Gl.UseProgram(shader.Id);

    public void SetModel(Matrix4x4 value) => Gl.UniformMatrix4fv(model, 1, 0, &value);

    public void Set(string uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(uniform), 1, 0, &value);

    public void Set(string uniform, Vector4 value) => Gl.Uniform4fv(Locate(uniform), 1, &value);

    public void Set(string uniform, Engine.Color value) => Set(uniform, new Vector4(value.R, value.G, value.B, value.A));

    public void SetUnit(string sampler, int unit) => Gl.Uniform1i(Locate(sampler), unit);

    public void Dispose() => Raylib.UnloadShader(shader);

    private int Locate(string uniform)
    {
        // A name that the shader lacks gives -1, which is remembered too; OpenGL ignores writes to
        // that location.
        if (!locations.TryGetValue(uniform, out int location))
            locations[uniform] = location = Raylib.GetShaderLocation(shader, uniform);
        return location;
    }
}
