using Silk.NET.OpenGL;
using Vadu.Engine.World;
using Vadu.Engine.World.Drawing;

namespace Vadu.Desktop.Rendering;

/// <summary>Draws the batches of one queue at a time, with whatever program is in use.</summary>
internal sealed class MeshDrawer(GL gl)
{
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly uint _instances = gl.GenBuffer();

    public ReadOnlySpan<Batch> Load(DrawQueue queue)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, queue.Instances, BufferUsageARB.StreamDraw);
        return queue.Batches;
    }

    public void Draw(in Batch batch) => _meshes[batch.Mesh].Draw(batch, _instances);

    public void EndFrame() => _meshes.EndFrame();
}
