using System.Runtime.InteropServices;

namespace Vadu.Engine.World.Drawing;

/// <summary>What a frame does to a part of its still picture.</summary>
public enum TileUse : byte
{
    Untouched,

    /// <summary>The shadow of something that moves may fall on it.</summary>
    Shaded,

    /// <summary>Something is drawn over it.</summary>
    Covered,
}

/// <summary>Divides the screen by what a frame does to it, so that a renderer works only where it must.</summary>
public sealed class ScreenTiles
{
    private const int TilePixels = 16;
    private const float ShadowBlurPixels = 4;
    private const float DeepestGround = -4;

    private readonly List<Rect> _areas = [];
    private byte[] _uses = [];
    private Vector2 _tilesAcross;
    private int _columns;
    private int _rows;

    public void Survey(WorldFrame frame)
    {
        _tilesAcross = new Vector2(frame.Grid.Width, frame.Grid.Height) / TilePixels;
        (_columns, _rows) = ((int)MathF.Ceiling(_tilesAcross.X), (int)MathF.Ceiling(_tilesAcross.Y));
        Array.Resize(ref _uses, _columns * _rows);
        Array.Clear(_uses);
        Mark(frame, frame.MovingCasters, TileUse.Shaded);
        Mark(frame, frame.Moving, TileUse.Covered);
        Mark(frame, frame.Translucent, TileUse.Covered);
    }

    /// <summary>
    /// Hands out the tiles of one use, once, as rectangles in shares of the screen. They hold until the next call.
    /// </summary>
    public ReadOnlySpan<Rect> Take(TileUse use)
    {
        _areas.Clear();
        while (Array.IndexOf(_uses, (byte)use) is >= 0 and var first)
            _areas.Add(TakeArea(first % _columns, first / _columns, (byte)use));
        return CollectionsMarshal.AsSpan(_areas);
    }

    private void Mark(WorldFrame frame, DrawQueue queue, TileUse use)
    {
        foreach (var batch in queue.Batches)
        {
            foreach (ref readonly var instance in queue.Instances.Slice(batch.First, batch.Count))
            {
                var seen = batch.Mesh.Bounds.Transformed(instance.Transform * frame.Projection);
                if (use == TileUse.Shaded)
                    seen = WithShadow(seen, batch.Mesh.Bounds.Transformed(instance.Transform).Max.Y, frame);

                var (low, high) = (TileAt(seen.Min), TileAt(seen.Max));
                for (var row = low.Row; row <= high.Row; row++)
                    Run(low.Column, row, high.Column - low.Column + 1).Fill((byte)use);
            }
        }
    }

    private Bounds WithShadow(Bounds seen, float height, WorldFrame frame)
    {
        var fall = Vector3.TransformNormal(frame.Sun.Fall(height - DeepestGround), frame.Projection);
        var swept = seen.Including(new Bounds(seen.Min + fall, seen.Max + fall));
        var blur = new Vector3(new Vector2(2 * ShadowBlurPixels / TilePixels) / _tilesAcross, 0);
        return new Bounds(swept.Min - blur, swept.Max + blur);
    }

    /// <summary>The run of like tiles that starts here, with the rows above it that are alike all along.</summary>
    private Rect TakeArea(int column, int row, byte use)
    {
        const byte taken = byte.MaxValue;
        var rest = Run(column, row, _columns - column);
        var width = rest.IndexOfAnyExcept(use) is >= 0 and var end ? end : rest.Length;
        var top = row;
        while (top < _rows && !Run(column, top, width).ContainsAnyExcept(use))
            Run(column, top++, width).Fill(taken);
        return Rect.Between(new Vector2(column, row) / _tilesAcross, new Vector2(column + width, top) / _tilesAcross);
    }

    private Span<byte> Run(int column, int row, int length) => _uses.AsSpan(row * _columns + column, length);

    private (int Column, int Row) TileAt(Vector3 seen)
    {
        var tile = (seen.AsVector2() + Vector2.One) / 2 * _tilesAcross;
        return (Math.Clamp((int)tile.X, 0, _columns - 1), Math.Clamp((int)tile.Y, 0, _rows - 1));
    }
}
