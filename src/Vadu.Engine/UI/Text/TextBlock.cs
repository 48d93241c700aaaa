using System.Buffers;
using System.Globalization;
using SkiaSharp;

namespace Vadu.Engine.UI.Text;

/// <summary>A text broken into lines at one font size.</summary>
internal sealed class TextBlock
{
    // In font sizes. The baseline puts capitals and digits in the middle of their line.
    private const float LineHeight = 1.25f;
    private const float Baseline = 0.98f;
    private const float Tolerance = 0.5f;

    private static readonly SearchValues<char> BreaksAfter = SearchValues.Create("/.-?&");

    private readonly List<Run> _runs = [];
    private readonly List<float> _lineWidths = [0];

    public TextBlock(RichText text, float fontSize, float room)
    {
        FontSize = fontSize;
        var (x, offset, startsWord) = (0f, 0, true);
        for (var i = 0; i < text.Tokens.Count; i++)
        {
            var token = text.Tokens[i];
            if (token.IsLineBreak || (startsWord && x > 0 && x + WordWidth(text, i) > room + Tolerance))
                x = NewLine();

            // A word that no line holds, as an address, breaks within itself rather than making all the text small;
            // a cut between two letters is marked (CutsWord), and a label shrinks the text where that keeps it whole.
            while (token is { IsLineBreak: false, Sprite: null } && x + token.InkWidth * fontSize > room + Tolerance)
            {
                var (cut, atMark) = FittingCut(token, (room + Tolerance - x) / fontSize);
                if (cut == 0 && x > 0)
                {
                    x = NewLine();
                    continue;
                }

                cut = cut > 0 ? cut : StringInfo.GetNextTextElementLength(token.Text);
                if (cut >= token.Text.TrimEnd(' ').Length)
                    break;

                CutsWord |= !atMark;

                var (head, tail) = RichText.Cut(token, cut);
                Place(head, x, offset);
                (x, offset, token) = (NewLine(), offset + head.Text.Length, tail);
            }

            if (!token.IsLineBreak)
                Place(token, x, offset);
            (x, offset, startsWord) = (x + token.Width * fontSize, offset + token.Text.Length, token.EndsWord);
        }

        Size = new Vector2(_lineWidths.Max(), _lineWidths.Count * LineHeight * fontSize);
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>
    /// Whether a word wider than its line is cut between two of its letters, where it has no mark to break after, so
    /// that it no longer reads as one word.
    /// </summary>
    public bool CutsWord { get; }

    /// <summary>The text of each line, blanks and all.</summary>
    internal List<string> Lines =>
        [.. Enumerable.Range(0, _lineWidths.Count).Select(line => string.Concat(_runs.Where(run => run.Line == line)
            .Select(run => run.Text)))];

    /// <summary>The blank above the first line and below the last may stick out.</summary>
    public bool Fits(Vector2 box) => Size.X <= box.X + Tolerance && Size.Y - (LineHeight - 1) * FontSize <= box.Y;

    public string? LinkAt(Vector2 point, Rect area, Vector2 anchor) =>
        _runs.Find(run => run.Format.Link is not null && BoxOf(run, area, anchor).Contains(point))?.Format.Link;

    public void Draw(Painter painter, Label label, Rect area)
    {
        var (shadow, outline) = (label.Style.Shadow, label.Style.Outline);
        var drop = new Vector2(0, -shadow.Drop);
        if (shadow.Drop > 0)
            DrawGlyphs(painter, label, area, shadow.Color, 2 * outline.Width, drop);
        if (outline.Width > 0)
            DrawGlyphs(painter, label, area, outline.Color, 2 * outline.Width, Vector2.Zero);
        DrawGlyphs(painter, label, area, null, 0, Vector2.Zero);

        foreach (var run in _runs)
        {
            if (run.Offset >= label.VisibleCharacters)
                break;

            var box = BoxOf(run, area, label.TextAnchor);
            if (run.Format.Underlined)
                painter.Fill(box with { Y = box.Y + FontSize / 8, Height = FontSize / 14 }, 0, ColorOf(run, label));
            if ((run.IsOwnIcon ? label.Icon : run.Sprite) is { } sprite)
                painter.Sprite(sprite, box, Color.White);
        }
    }

    private static Color ColorOf(Run run, Label label) => run.Format.Color ?? label.Color;

    private void DrawGlyphs(Painter painter, Label label, Rect area, Color? color, float stroke, Vector2 shift)
    {
        foreach (var run in _runs)
        {
            if (run.Glyphs(FontSize, label.VisibleCharacters - run.Offset) is not { } glyphs)
                continue;

            var box = BoxOf(run, area, label.TextAnchor);
            var baseline = new Vector2(box.X, box.Top - Baseline * FontSize) + shift;
            painter.Text(glyphs, baseline, color ?? ColorOf(run, label), stroke);
        }
    }

    private Rect BoxOf(Run run, Rect area, Vector2 anchor)
    {
        var line = LineHeight * FontSize;
        var left = area.X + (area.Width - _lineWidths[run.Line]) * anchor.X;
        var top = area.Top - (area.Height - Size.Y) * (1 - anchor.Y);
        return new Rect(left + run.X, top - (run.Line + 1) * line, run.Width, line);
    }

    /// <summary>
    /// How many characters of a word go on a line with this much room, at a font of size 1: up to the last mark after
    /// which an address or a path reads on, or else as many as fit; 0 where not even one does. A point or a dash
    /// between two figures is part of a number, as in 1.600.000, and no place to break it.
    /// </summary>
    private static (int Length, bool AtMark) FittingCut(Token token, float room)
    {
        var (fitting, marked) = (0, 0);
        var ink = token.Text.AsSpan().TrimEnd(' ');
        for (var end = 0; end < ink.Length;)
        {
            end += StringInfo.GetNextTextElementLength(ink[end..]);
            if (end == ink.Length || RichText.InkWidth(token.Format, ink[..end]) > room)
                break;

            fitting = end;
            var inNumber = end >= 2 && char.IsAsciiDigit(ink[end - 2]) && char.IsAsciiDigit(ink[end]);
            if (BreaksAfter.Contains(ink[end - 1]) && !BreaksAfter.Contains(ink[end]) && !inNumber)
                marked = end;
        }

        return marked > 0 ? (marked, true) : (fitting, false);
    }

    private float NewLine()
    {
        _lineWidths.Add(0);
        return 0;
    }

    private float WordWidth(RichText text, int first)
    {
        var width = 0f;
        for (var i = first; i < text.Tokens.Count; i++)
        {
            width += text.Tokens[i].InkWidth;
            if (text.Tokens[i].EndsWord)
                break;
        }

        return width * FontSize;
    }

    private void Place(Token token, float x, int offset)
    {
        var line = _lineWidths.Count - 1;
        var right = _lineWidths[line] = x + token.InkWidth * FontSize;
        if (token.Sprite is null && _runs is [.., { Text.Length: > 0 } last] && last.Line == line &&
            last.Format == token.Format)
        {
            (last.Text, last.Width) = (last.Text + token.Text, right - last.X);
            return;
        }

        _runs.Add(new Run(token.Format, line, x, offset)
        {
            Text = token.Sprite is null ? token.Text : "",
            Width = right - x,
            IsOwnIcon = token.Sprite == "0",
            Sprite = token.Sprite == "0" ? null : Sprite.At(token.Sprite),
        });
    }

    /// <summary>A sprite, or a stretch of one line in one format.</summary>
    private sealed record Run(Format Format, int Line, float X, int Offset)
    {
        private (int Length, SKTextBlob? Blob) _shaped;

        public required string Text { get; set; }

        public float Width { get; set; }

        public bool IsOwnIcon { get; init; }

        public Sprite? Sprite { get; init; }

        public SKTextBlob? Glyphs(float fontSize, int visible)
        {
            var length = Math.Clamp(visible, 0, Text.Length);
            if (length != _shaped.Length)
                _shaped = (length, SKTextBlob.Create(Text.AsSpan(0, length), Fonts.Get(Format.IsBold, fontSize)));
            return _shaped.Blob;
        }
    }
}
