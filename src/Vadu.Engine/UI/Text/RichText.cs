/*
 * Splits a label's text at its tags and measures the pieces, so that it can be laid out at any
 * size without parsing again. Parse walks the tags in order: AddWords makes tokens of the text
 * before each one in the format in force, then Apply changes that format or adds a break or a
 * sprite. TextBlock multiplies the widths by its font size and uses Cut where a word is too wide
 * for a line.
 */
using System.Text.RegularExpressions;

namespace Vadu.Engine.UI.Text;

/// <summary>What the tags in force say about a stretch of text.</summary>
internal readonly record struct Format(bool IsBold, bool Underlined = false, Color? Color = null, string? Link = null);

/// <summary>A word with the blanks after it, a line break or a sprite. Its widths are for a font of size 1.</summary>
internal readonly record struct Token(string Text, Format Format, float Width, float InkWidth, string? Sprite = null)
{
    public bool IsLineBreak => Text == "\n";

    /// <summary>
    /// A word whose format changes midway is several tokens, and only its last one ends it, so
    /// TextBlock measures them together. The text must not be empty.
    /// </summary>
    public bool EndsWord => Text[^1] is ' ' or '\n';
}

/// <summary>A label's text, parsed and measured once for any size.</summary>
internal sealed partial class RichText
{
    public const float SpriteSize = 1.25f;

    private const float MeasuringSize = 100;

    private readonly Stack<Format> _outer = [];
    private Format _format;

    public List<Token> Tokens { get; } = [];

    /// <summary>
    /// Counts characters as shown: tags add nothing, a sprite or a line break one.
    /// </summary>
    public int Length { get; private set; }

    /// <summary>
    /// A tag with any other name does not match and stays in the text as written. The value may
    /// follow the equals sign bare or quoted, so &lt;sprite name="gem"&gt; and &lt;sprite=gem&gt;
    /// both give gem.
    /// </summary>
    [GeneratedRegex("""<(?<close>/?)(?<name>b|i|u|br|color|link|sprite)(?:(?: name)?="?(?<value>[^<>"]*)"?)?>""")]
    private static partial Regex Tag { get; }

    public static RichText Parse(string text, bool isBold, bool readsTags)
    {
        var parsed = new RichText { _format = new Format(isBold) };
        var position = 0;
        if (readsTags && text.Contains('<'))
        {
            foreach (Match tag in Tag.Matches(text))
            {
                parsed.AddWords(text.AsSpan(position..tag.Index));
                parsed.Apply(tag.Groups["name"].Value, tag.Groups["value"].Value, tag.Groups["close"].Length > 0);
                position = tag.Index + tag.Length;
            }
        }

        parsed.AddWords(text.AsSpan(position));
        return parsed;
    }

    /// <summary>The width of some of a token's characters, at a font of size 1.</summary>
    public static float InkWidth(Format format, ReadOnlySpan<char> text) =>
        Fonts.Get(format.IsBold, MeasuringSize).MeasureText(text) / MeasuringSize;

    /// <summary>A word split after its first characters; the blanks after it go with the second part.</summary>
    public static (Token Head, Token Tail) Cut(Token token, int length)
    {
        var (head, tail) = (token.Text[..length], token.Text[length..]);
        // The cut falls before the blanks, so the head's full width is also its ink width.
        var headWidth = InkWidth(token.Format, head);
        var (tailWidth, tailInk) = (InkWidth(token.Format, tail), InkWidth(token.Format, tail.TrimEnd(' ')));
        return (token with { Text = head, Width = headWidth, InkWidth = headWidth },
            token with { Text = tail, Width = tailWidth, InkWidth = tailInk });
    }

    private void Apply(string name, string value, bool closes)
    {
        if (closes)
        {
            // A closing tag ends the innermost open one, whatever its name; with none open, the
            // format stays.
            _format = _outer.TryPop(out var outer) ? outer : _format;
        }
        else if (name == "br")
        {
            AddWords("\n");
        }
        else if (name == "sprite")
        {
            Add(new Token("*", _format, SpriteSize, SpriteSize, value));
        }
        else
        {
            // Pushed even where the tag changes nothing, as with a colour that does not parse, so
            // that its closing tag does not end an outer one.
            _outer.Push(_format);
            _format = name switch
            {
                "b" => _format with { IsBold = true },
                "u" => _format with { Underlined = true },
                "link" => _format with { Link = value },
                "color" when Color.TryParse(value, out var color) => _format with { Color = color },
                _ => _format,
            };
        }
    }

    private void AddWords(ReadOnlySpan<char> text)
    {
        // The font is shared, so nothing in the loop may ask Fonts for another.
        var font = Fonts.Get(_format.IsBold, MeasuringSize);
        while (!text.IsEmpty)
        {
            // "ab  cd\n" gives "ab  ", "cd" and "\n". The ink stops at the first blank or break,
            // and the end lies past the blanks that follow.
            var ink = text.IndexOfAny(' ', '\n') is >= 0 and var blank ? blank : text.Length;
            var end = text[ink..].IndexOfAnyExcept(' ') is >= 0 and var blanks ? ink + blanks : text.Length;
            // Both are 0 only where the text starts with a break, which is taken as one character
            // so that the loop moves on.
            var word = end == 0 ? "\n" : text[..end].ToString();
            var inkWidth = font.MeasureText(text[..ink]) / MeasuringSize;
            Add(new Token(word, _format, inkWidth + font.MeasureText(text[ink..end]) / MeasuringSize, inkWidth));
            text = text[word.Length..];
        }
    }

    private void Add(Token token)
    {
        Tokens.Add(token);
        Length += token.Text.Length;
    }
}
