namespace Vadu.Engine.UI;

public enum ImageFit
{
    /// <summary>As large as fits, in its own shape.</summary>
    Contain,

    /// <summary>As small as covers the widget, in its own shape, cut off at the edges.</summary>
    Cover,
    Stretch,
}

/// <summary>Shows a sprite. It asks for no room of its own: give it a size, or a slot to stretch over.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Tint { get; set; } = Color.White;

    public bool IsGrey { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>The share that is shown, from the left or, with <see cref="FillsUpwards"/>, from the bottom.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public bool FillsUpwards { get; set; }

    /// <summary>Shows the catalogue's sprite of that address.</summary>
    public void Show(string? address) => Sprite = Sprite.At(address);

    protected override void Draw(Painter painter)
    {
        if (Sprite is null || Size.X <= 0 || Size.Y <= 0)
            return;

        var (byWidth, byHeight) = (Size.X / Sprite.Aspect, Size.Y);
        var height = Fit == ImageFit.Cover ? Math.Max(byWidth, byHeight) : Math.Min(byWidth, byHeight);
        var size = Fit == ImageFit.Stretch ? Size : new Vector2(height * Sprite.Aspect, height);
        var isCut = Fill < 1 || Fit == ImageFit.Cover;
        if (isCut)
            painter.PushClip(new Rect(Bounds.Min, Size * (FillsUpwards ? new Vector2(1, Fill) : new Vector2(Fill, 1))));
        painter.Sprite(Sprite, new Rect(Bounds.Center - size / 2, size), Tint, IsGrey);
        if (isCut)
            painter.PopClip();
    }
}
