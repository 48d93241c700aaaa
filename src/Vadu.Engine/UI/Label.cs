using Vadu.Engine.Localisation;
using Vadu.Engine.UI.Text;

namespace Vadu.Engine.UI;

/// <summary>
/// Text that wraps between words and shrinks to stay in its box, and to keep whole a word wider than its line. It
/// reads the tags <c>b</c>, <c>u</c>, <c>color=#RRGGBB</c>, <c>link=ID</c>, <c>br</c> and <c>sprite=ADDRESS</c>;
/// <c>sprite=0</c> is the label's own <see cref="Icon"/>.
/// </summary>
public class Label(TextStyle style, string text = "") : Widget
{
    private const float SmallestScale = 0.4f;
    private const float OneLineScale = 0.8f;

    private TextStyle _style = style;
    private string _text = text;
    private (string Term, (string, object)[] Parameters)? _source;
    private (long Value, Func<long, string>? Format)? _number;
    private Func<string>? _composition;
    private RichText? _parsed;
    private TextBlock? _block;
    private Vector2 _blockBox;
    private float? _largestSize;

    public string Text
    {
        get => _text;
        set
        {
            (_source, _number, _composition) = (null, null, null);
            Reshape(ref _text, value);
        }
    }

    public TextStyle Style { get => _style; set => Reshape(ref _style, value); }

    public Color Color { get => field == default ? _style.Color : field; set; }

    /// <summary>Where the text sits in the box, as an <see cref="Anchor"/>.</summary>
    public Vector2 TextAnchor { get; set; } = Anchor.Left;

    /// <summary>Off, tags are shown as they are written.</summary>
    public bool ReadsTags { get; set => Reshape(ref field, value); } = true;

    public Sprite? Icon { get; set; }

    /// <summary>How many characters are drawn, for text that types itself.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Without tags; a sprite counts as one.</summary>
    public int CharacterCount => Parsed.Length;

    /// <summary>The size that it is drawn at, after shrinking.</summary>
    public float FittedSize => Block.FontSize;

    /// <summary>
    /// A size that it is drawn at no larger than, below its style's, so that it reads as one with labels beside it
    /// that have to shrink further (<see cref="FitAsOne"/>). It only ever shrinks the text, so it changes no layout.
    /// </summary>
    public float? LargestSize
    {
        get => _largestSize;
        set
        {
            if (_largestSize != value)
                (_largestSize, _block) = (value, null);
        }
    }

    /// <summary>
    /// For a few words that wrap, as a figure's name: rather than break them in two, it keeps them on one line while
    /// that takes no more than a little shrinking, and wraps only in a box too narrow for that.
    /// </summary>
    public bool PrefersOneLine { get; set => Reshape(ref field, value); }

    /// <summary>How many lines the text takes as it is drawn.</summary>
    public int LineCount => Block.Lines.Count;

    /// <summary>Whether it sticks out of its box even at its smallest.</summary>
    public bool Overflows => !Block.Fits(Area.Size);

    /// <summary>Whether a word is cut between two letters, as one that no line holds even at its smallest.</summary>
    public bool CutsWord => Block.CutsWord;

    private RichText Parsed => _parsed ??= RichText.Parse(_text, _style.IsBold, ReadsTags);

    private Rect Area => Padding.Shrink(Bounds);

    private TextBlock Block
    {
        get
        {
            if (_block is null || _blockBox != Area.Size)
                _block = Fit(_blockBox = Area.Size, Math.Min(_style.Size, _largestSize ?? _style.Size));
            return _block;
        }
    }

    /// <summary>Shows a term's text, and follows changes of language.</summary>
    public Label SetTerm(string term, params (string Name, object Value)[] parameters)
    {
        Text = Texts.Get(term, parameters);
        _source = (term, parameters);
        return this;
    }

    /// <summary>
    /// Shows a number, formatting it only when it has changed, and again when the language changes. Safe to call
    /// every frame.
    /// </summary>
    public void SetNumber(long number, Func<long, string>? format = null)
    {
        if (_number?.Value == number)
            return;

        Text = format?.Invoke(number) ?? number.ToString(Texts.NumberFormat);
        _number = (number, format);
    }

    /// <summary>Shows a text made of figures and terms, and makes it again when the language changes.</summary>
    public void Compose(Func<string> text)
    {
        Text = text();
        _composition = text;
    }

    /// <summary>
    /// Draws laid-out labels that read as a set, as the names down a list of figures, at one share of their styles'
    /// sizes: the largest at which each fits its own box. Call it once they have their boxes, as from a parent's
    /// arrangement.
    /// </summary>
    public static void FitAsOne(IReadOnlyList<Label> labels)
    {
        for (var i = 0; i < labels.Count; i++)
            labels[i].LargestSize = null;
        var share = 1f;
        for (var i = 0; i < labels.Count; i++)
            share = Math.Min(share, labels[i].FittedSize / labels[i]._style.Size);
        for (var i = 0; i < labels.Count; i++)
            labels[i].LargestSize = Math.Min(labels[i].FittedSize, MathF.Round(labels[i]._style.Size * share, 3));
    }

    public Label Centered() => Anchored(Anchor.Center);

    public Label Anchored(Vector2 anchor) => this.With(label => label.TextAnchor = anchor);

    public Label Tinted(Color color) => this.With(label => label.Color = color);

    /// <summary>The id of the link at a screen point, if any.</summary>
    public string? LinkAt(Vector2 screenPoint) => Block.LinkAt(FromScreen(screenPoint), Area, TextAnchor);

    protected override Vector2 MeasureContent(float room)
    {
        var size = _style.Wraps
            ? Fit(new Vector2(room, float.PositiveInfinity), _style.Size).Size
            : new TextBlock(Parsed, _style.Size, float.PositiveInfinity).Size;
        return size with { X = Math.Min(MathF.Ceiling(size.X), room) };
    }

    protected override void Draw(Painter painter)
    {
        if (_text.Length > 0)
            Block.Draw(painter, this, Area);
    }

    internal void Retranslate()
    {
        if (_source is var (term, parameters))
            SetTerm(term, parameters);
        else if (_number is var (number, format))
        {
            _number = null;
            SetNumber(number, format);
        }
        else if (_composition is { } composition)
            Compose(composition);
    }

    /// <summary>
    /// The largest size at which the text fits the box with each word whole. A word that no line holds even at the
    /// smallest size, as an address, is cut however small the text gets, so then it keeps the largest size that fits.
    /// </summary>
    private TextBlock Fit(Vector2 box, float largest)
    {
        if (_style.Wraps && PrefersOneLine && OnOneLine(box.X, largest) is { } line)
            return line;

        TextBlock? fitting = null;
        for (var size = largest; ; size = MathF.Floor(size * 0.95f))
        {
            var block = new TextBlock(Parsed, size, _style.Wraps ? box.X : float.PositiveInfinity);
            var fits = block.Fits(box);
            if (fits && !block.CutsWord)
                return block;

            fitting ??= fits ? block : null;
            if (size <= _style.Size * SmallestScale)
                return fitting ?? block;
        }
    }

    private TextBlock? OnOneLine(float room, float largest)
    {
        if (Parsed.Tokens.Exists(static token => token.IsLineBreak))
            return null;

        for (var size = largest; size >= largest * OneLineScale; size = MathF.Floor(size * 0.95f))
        {
            var block = new TextBlock(Parsed, size, float.PositiveInfinity);
            if (block.Size.X <= room)
                return block;
        }

        return null;
    }

    private void Reshape<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        (property, _parsed, _block) = (value, null, null);
        InvalidateLayout();
    }
}
