using Silk.NET.OpenGL;

namespace Alidade.Engine;

/// <summary>The parts of the mesh shader that a surface needs. A software renderer pays for every part that is compiled in.</summary>
[Flags]
internal enum MeshFeatures { None = 0, Lit = 1, Textured = 2, Dissolving = 4, Ribbon = 8 }

/// <summary>The mesh shader, compiled for one set of features.</summary>
internal sealed class MeshProgram
{
    /// <summary>The most draws that one call makes, which the shader's arrays of what differs between them must hold.</summary>
    public const int Draws = 32;

    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="drawsTogether">Whether a shader can tell which of several draws of one call it serves.</param>
    public MeshProgram(GL gl, MeshFeatures features, bool drawsTogether)
    {
        (this.gl, program) = (gl, gl.CreateProgram());
        var header = "#version 330 core\n" +
            (drawsTogether ? "#extension GL_ARB_shader_draw_parameters : require\n#define DRAW gl_DrawIDARB\n" : "#define DRAW 0\n") +
            $"#define DRAWS {Draws}\n" + string.Concat(
            Enum.GetValues<MeshFeatures>().Where(feature => features.HasFlag(feature)).Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n"));
        Attach(ShaderType.VertexShader, header + EngineShaders.Read("mesh.vert"));
        Attach(ShaderType.FragmentShader, header + EngineShaders.Read("mesh.frag"));
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0) Log.Error($"The mesh shader does not link: {gl.GetProgramInfoLog(program)}");
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, transpose: false, &value.M11);

    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) gl.Uniform4(Location(name), (uint)values.Length, &first->X);
    }

    public unsafe void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values) gl.UniformMatrix4(Location(name), (uint)values.Length, transpose: false, &first->M11);
    }

    private int Location(string name) => locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(program, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) Log.Error($"The mesh shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
