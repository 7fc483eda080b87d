using Silk.NET.OpenGL;

namespace Alidade.Engine;

/// <summary>Builds the engine's own OpenGL programs from their sources.</summary>
internal static class ShaderProgram
{
    /// <param name="name">Names the sources, "name.vert" and "name.frag".</param>
    /// <param name="header">Goes before both sources: the version, and the definitions that choose between their parts.</param>
    public static uint Link(GL gl, string name, string header)
    {
        var program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, name + ".vert");
        Attach(ShaderType.FragmentShader, name + ".frag");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0) Log.Error($"The {name} shader does not link: {gl.GetProgramInfoLog(program)}");
        return program;

        void Attach(ShaderType type, string file)
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, header + EngineShaders.Read(file));
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) Log.Error($"The {name} shader does not compile: {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }
    }
}
