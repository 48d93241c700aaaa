/*
 * Uploads a mesh's vertices and indices once and draws batches of instances of it. The constructor
 * records the vertex layout in a vertex array; Draw points the instance attributes at the caller's
 * buffer, which changes between calls, and picks the range of indices to draw. The OpenGL context
 * must be current for construction, drawing and disposal alike.
 */
using Silk.NET.OpenGL;
using Vadu.Engine.World;
using Vadu.Engine.World.Drawing;

namespace Vadu.Desktop.Rendering;

/// <summary>The GPU's copy of a mesh.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Attributes 0 to 3 come from the vertex, and 4 to 8 are the instance's five columns of four
    /// floats.
    /// </summary>
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceAttributes = 5;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        // Bound before the index buffer, because the vertex array remembers that binding and Draw
        // relies on it.
        gl.BindVertexArray(_layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);

        var stride = (uint)sizeof(Vertex);
        // The offsets follow Vertex's field layout: three floats fill bytes 0 to 11, then come
        // three groups of four bytes at 12, 16 and 20.
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Byte, true, stride, 12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, 16);
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, true, stride, 20);
        for (var attribute = 0u; attribute < FirstInstanceAttribute + InstanceAttributes; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            // Divisor 0 steps per vertex, 1 per instance.
            gl.VertexAttribDivisor(attribute, attribute < FirstInstanceAttribute ? 0u : 1u);
        }
    }

    /// <param name="instances">The buffer that holds the instances of the batch's queue.</param>
    public void Draw(in Batch batch, uint instances)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        for (var column = 0u; column < InstanceAttributes; column++)
        {
            // Starts at the batch's first instance: with First 10, column 2 begins at 10 instances
            // plus 32 bytes.
            var offset = (nint)(batch.First * sizeof(Instance) + column * sizeof(Vector4));
            var attribute = FirstInstanceAttribute + column;
            _gl.VertexAttribPointer(attribute, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), offset);
        }

        // Opaque indices come first in the mesh. With 300 opaque of 360, Opaque draws 0 to 299,
        // Translucent 300 to 359, and any other value all of them.
        var first = batch.Faces == Faces.Translucent ? batch.Mesh.OpaqueIndexCount : 0;
        var end = batch.Faces == Faces.Opaque ? batch.Mesh.OpaqueIndexCount : batch.Mesh.Indices.Length;
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)(end - first),
            DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int)),
            (uint)batch.Count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
