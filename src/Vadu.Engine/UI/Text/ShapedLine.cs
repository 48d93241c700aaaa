/*
 * Measures a line once, so that a caret position can be turned into a distance from the left and
 * back. The two arrays run in step: a stop is where a text element starts, or the text's end, and
 * its offset is the summed width before it. Empty text has the one stop 0.
 */
using System.Globalization;
using SkiaSharp;

namespace Vadu.Engine.UI.Text;

/// <summary>A plain line's glyphs, and the places between its characters where a caret can stand.</summary>
internal sealed class ShapedLine
{
    private readonly int[] _stops;
    private readonly float[] _offsets;

    public ShapedLine(string text, TextStyle style)
    {
        var font = Fonts.Get(style.IsBold, style.Size);
        (Text, Glyphs) = (text, SKTextBlob.Create(text, font));
        _stops = [.. StringInfo.ParseCombiningCharacters(text), text.Length];
        _offsets = new float[_stops.Length];
        for (var i = 1; i < _stops.Length; i++)
            _offsets[i] = _offsets[i - 1] + font.MeasureText(text.AsSpan(_stops[i - 1].._stops[i]));
    }

    public string Text { get; }

    public SKTextBlob? Glyphs { get; }

    public float Width => _offsets[^1];

    public float OffsetOf(int position)
    {
        var stop = Array.BinarySearch(_stops, position);
        // A position inside an element takes the stop before it: with stops 0, 2 and 3, position 1
        // gives the offset of 0.
        return _offsets[stop >= 0 ? stop : ~stop - 1];
    }

    public int PositionAt(float offset) => _stops[_offsets.Index().MinBy(stop => Math.Abs(stop.Item - offset)).Index];
}
