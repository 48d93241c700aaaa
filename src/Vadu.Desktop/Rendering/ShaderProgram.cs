using Silk.NET.OpenGL;

namespace Vadu.Desktop.Rendering;

/// <summary>A pair of the embedded shaders, linked. Setting a uniform that it lacks does nothing.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        var header = $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}";
        Attach(ShaderType.VertexShader, header, $"{name}.vert");
        Attach(ShaderType.FragmentShader, header, $"{name}.frag");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void SetTexture(string name, int unit) => _gl.Uniform1(Find(name), unit);

    public void Set(string name, float value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Find(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Find(name), value);

    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    private int Find(string name) => _uniforms.TryGetValue(name, out var location)
        ? location
        : _uniforms[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {file} does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
    }
}
