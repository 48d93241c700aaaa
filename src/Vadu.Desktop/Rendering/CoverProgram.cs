using Silk.NET.OpenGL;

namespace Vadu.Desktop.Rendering;

/// <summary>A fragment shader that is run for every pixel of the target.</summary>
internal sealed class CoverProgram(GL gl, string fragment) : ShaderProgram(gl, "cover", fragment)
{
    private readonly uint _noVertices = gl.GenVertexArray();

    public void Draw()
    {
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
