/*
 * Compiles one embedded source twice, as the vertex and the fragment stage, and links the two into
 * a program. VARYING becomes out in the first and in in the second, so a single declaration serves
 * both; VERTEX is defined only for the first. A stage that fails to compile or link throws with
 * the driver's log.
 */
using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>Builds programs from the embedded shader files, each of which holds both stages.</summary>
internal static class ShaderProgram
{
    public static uint Build(GL gl, string name, IEnumerable<string> defines)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{name}")!);
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + reader.ReadToEnd();
        var program = gl.CreateProgram();
        Attach(gl, program, ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(gl, program, ShaderType.FragmentShader, "#define VARYING in\n" + source);
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(program)}");
    }

    private static void Attach(GL gl, uint program, ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        // GLSL wants the version before anything else, so it goes ahead of the defines here.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {stage} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(program, shader);
        // Only marks it: the driver keeps an attached shader until its program lets go.
        gl.DeleteShader(shader);
    }
}
