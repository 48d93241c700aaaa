/*
 * Squeezes a corner into 24 bytes: a full position, then normal, colour and finish at one byte a
 * component. Equality compares the packed values, so paints that round to the same bytes are
 * equal.
 */
using System.Runtime.InteropServices;

namespace Vadu.Engine.World;

/// <summary>A corner of a mesh, packed as the renderer reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex
{
    private readonly Vector3 _position;
    private readonly uint _normal;
    private readonly uint _color;
    private readonly uint _finish;

    public Vertex(Vector3 position, Vector3 normal, Paint paint)
    {
        var (color, gloss, glow) = paint;
        _position = position;
        _normal = Pack(new Vector4(normal, 0) * 127);
        _color = Pack(Saturate(new Vector4(color.R, color.G, color.B, color.A)) * 255);
        _finish = Pack(Saturate(new Vector4(gloss, glow, 0, 0)) * 255);
    }

    public Vector3 Position => _position;

    /// <summary>
    /// The sbyte casts bring back the sign: -1 is packed as -127, stored as 129.
    /// </summary>
    public Vector3 Normal => new Vector3((sbyte)_normal, (sbyte)(_normal >> 8), (sbyte)(_normal >> 16)) / 127;

    public bool IsOpaque => _color >> 24 == byte.MaxValue;

    /// <summary>
    /// Without this, a component above 1 would wrap round in its byte: 306 would become 50.
    /// </summary>
    private static Vector4 Saturate(Vector4 value) => Vector4.Clamp(value, Vector4.Zero, Vector4.One);

    private static uint Pack(Vector4 value)
    {
        var whole = Vector4.Round(value);
        return (uint)((byte)(int)whole.X | (byte)(int)whole.Y << 8 | (byte)(int)whole.Z << 16 | (int)whole.W << 24);
    }
}
