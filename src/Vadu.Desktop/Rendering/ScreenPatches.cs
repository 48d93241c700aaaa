/*
 * Turns rectangles, given in shares of the target, into triangles on the GPU. Load replaces the
 * whole set, and Draw draws what was loaded last with whatever program is in use. Whole gives a
 * set that covers the target, for passes over all its pixels.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vadu.Desktop.Rendering;

/// <summary>Rectangles of the target, for a program whose vertex shader is <c>patch</c>.</summary>
internal sealed class ScreenPatches
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _buffer;
    private readonly List<Vector2> _corners = [];

    public ScreenPatches(GL gl)
    {
        _gl = gl;
        gl.BindVertexArray(_layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer = gl.GenBuffer());
        // The vertex array remembers the buffer bound here, so Draw has to bind only the array.
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 0, 0);
        gl.EnableVertexAttribArray(0);
    }

    public static ScreenPatches Whole(GL gl)
    {
        var patches = new ScreenPatches(gl);
        patches.Load(new Rect(Vector2.Zero, Vector2.One));
        return patches;
    }

    /// <param name="areas">In shares of the target.</param>
    public void Load(params ReadOnlySpan<Rect> areas)
    {
        _corners.Clear();
        foreach (var area in areas)
        {
            var (topLeft, bottomRight) = (new Vector2(area.X, area.Top), new Vector2(area.Right, area.Y));
            // Both triangles run clockwise with y upwards, the winding that WorldPass.ResetState
            // declares as the front; reversed, they would be culled.
            _corners.AddRange(area.Min, topLeft, area.Max, area.Min, area.Max, bottomRight);
        }

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<Vector2>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), BufferUsageARB.StreamDraw);
    }

    public void Draw()
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_corners.Count);
    }
}
