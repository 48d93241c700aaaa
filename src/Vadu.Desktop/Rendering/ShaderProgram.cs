/*
 * Builds a program from two shaders embedded in the assembly and sets its uniforms by name. The
 * constructor compiles both with the same defines, links them and throws on failure, so a finished
 * instance is linked. The setters act on the program in use, so Use must come before them.
 */
using Silk.NET.OpenGL;

namespace Vadu.Desktop.Rendering;

/// <summary>A pair of the embedded shaders, linked. Setting a uniform that it lacks does nothing.</summary>
internal class ShaderProgram
{
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string vertex, string fragment, params IEnumerable<string> defines)
    {
        Gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants #version ahead of the code, so the header precedes the source; the define
        // SHADOWS becomes the line "#define SHADOWS".
        var header = $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}";
        Attach(ShaderType.VertexShader, header, $"{vertex}.vert");
        Attach(ShaderType.FragmentShader, header, $"{fragment}.frag");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragment} does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    protected GL Gl { get; }

    public void Use() => Gl.UseProgram(_handle);

    public void SetTexture(string name, int unit) => Gl.Uniform1(Find(name), unit);

    public void Set(string name, float value) => Gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => Gl.Uniform3(Find(name), value);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Find(name), value);

    /// <summary>
    /// System.Numerics stores rows first and multiplies row vectors. Sent untransposed, the rows
    /// become GLSL's columns, so matrix * vector gives the same result.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    /// <summary>
    /// A name that the program lacks yields -1, which is cached too and which glUniform ignores.
    /// </summary>
    private int Find(string name) => _uniforms.TryGetValue(name, out var location)
        ? location
        : _uniforms[name] = Gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        var shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, header + source.ReadToEnd());
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {file} does not compile: {Gl.GetShaderInfoLog(shader)}");

        Gl.AttachShader(_handle, shader);
        // While attached, the shader is only marked for deletion and lives on with the program.
        Gl.DeleteShader(shader);
    }
}
