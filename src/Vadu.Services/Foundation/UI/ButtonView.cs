/*
 * Paints a face over a darker lip and turns pointer events into a sinking motion, a hover tint and
 * OnClick. The constructor lays the content inside _face, and press and release move and scale
 * that widget through Sink. Draw takes the painted face's place from the position of _face, so
 * paint and content go down together. Enabled gates presses and clicks, while Readiness changes
 * only the drawing.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Foundation.UI.Tweening;

namespace Vadu.Services.Foundation.UI;

/// <summary>
/// A chunky button whose face sinks onto its lip. With a clear colour it has neither, and makes any content clickable.
/// </summary>
public class ButtonView : Widget, IPressHandler, IClickHandler, IHoverHandler
{
    private const float Lip = 12;
    /// <summary>
    /// Less than Lip, so that 12 - 8 = 4 of the lip still shows under a pressed face.
    /// </summary>
    private const float Travel = 8;

    private readonly UITweener _tweener = new();
    private readonly Widget _face;
    private bool _isHovered;

    public ButtonView(Color color, Widget content)
    {
        Color = color;
        // The inset is chosen once, here: a later change of Color between clear and opaque does
        // not move the content.
        _face = Add(new Widget(content).Inset(bottom: color.A > 0 ? Lip : 0));
        Caption = content.GetAllBelow<Label>(includeInactive: true).FirstOrDefault();
        Image = content.GetAllBelow<Image>(includeInactive: true).FirstOrDefault();
    }

    public event Action? OnClick;

    /// <summary>Off, it is grey and ignores the pointer.</summary>
    public bool Enabled { get; set; } = true;

    public Color Color { get; set; }

    /// <summary>Below 1 it is getting ready: grey, with its colour filling that share of it from the left.</summary>
    public float Readiness { get; set; } = 1;

    public Corners Corners { get; set; } = Theme.ButtonRadius;

    public ClipId ClickSound { get; set; } = UiSounds.Click;

    /// <summary>The content's first label.</summary>
    public Label? Caption { get; }

    /// <summary>The content's first image.</summary>
    public Image? Image { get; }

    public string Text
    {
        get => Caption?.Text ?? "";
        set => Caption?.Text = value;
    }

    public Color TextColor
    {
        get => Caption?.Color ?? default;
        set => Caption?.Color = value;
    }

    public Sprite? ImageSprite
    {
        set => Image?.Sprite = value;
    }

    void IPressHandler.OnPress()
    {
        if (Enabled)
            Sink(Color.A > 0 ? Travel : 0, UITweenData.Scale(_face, 0.96f, 0.06f, Ease.OutQuad));
    }

    /// <summary>
    /// Does not ask for Enabled, so a button disabled while held down still comes back up.
    /// </summary>
    void IPressHandler.OnRelease() => Sink(0, UITweenData.Scale(_face, 1, 0.2f, Ease.OutBack));

    void IHoverHandler.OnHover(bool isOver) => _isHovered = isOver;

    void IClickHandler.OnClick()
    {
        if (!Enabled)
            return;

        // Listeners run before ClickSound is read, so one of them can still change the sound of
        // this click.
        OnClick?.Invoke();
        UiSounds.Play(ClickSound);
    }

    protected override void Draw(Painter painter)
    {
        if (Color.A <= 0)
            return;

        var isReady = Readiness >= 1;
        var color = !Enabled || !isReady ? Theme.Grey : _isHovered ? Color.Lighten(0.14f) : Color;
        DrawFace(painter, color);
        if (!Enabled || isReady || Readiness <= 0)
            return;

        // The button's own colour goes over the grey, cut to its share: at width 200 and Readiness
        // 0.25 the clip is 50 wide.
        painter.PushClip(Bounds with { Width = Bounds.Width * Readiness });
        DrawFace(painter, Color);
        painter.PopClip();
    }

    private void DrawFace(Painter painter, Color color)
    {
        // Y grows upwards: the face starts 12 above the bottom of Bounds at rest and 4 above it
        // when pressed, at the same height.
        var face = Bounds with { Y = Bounds.Y + Lip + _face.Position.Y, Height = Size.Y - Lip };
        var gloss = face.Inflate(-8);
        painter.Fill(face with { Y = Bounds.Y }, Corners, Theme.Shade(color));
        painter.Fill(face, Corners, color);
        // The gloss starts 4 above the centre and is 4 short of half the height, so it ends
        // exactly at the inset face's top.
        painter.Fill(
            gloss with { Y = gloss.Center.Y + 4, Height = gloss.Height / 2 - 4 },
            new Corners(Corners.TopLeft - 8, Corners.TopRight - 8, 12, 12),
            Theme.Gloss);
    }

    private void Sink(float depth, UITweenData motion)
    {
        _face.Position = new Vector3(0, -depth, 0);
        _tweener.Play(motion);
    }
}
