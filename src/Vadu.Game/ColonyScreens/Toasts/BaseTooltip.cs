using Vadu.Engine.Input;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Toasts;

/// <summary>
/// A speech bubble for the widget that it is added to: below it or, where there is no room, above. The next click
/// anywhere closes it, and so does Escape.
/// </summary>
public class BaseTooltip : Box
{
    private const float Tail = 24;

    private static readonly Vector2[] TailUp = [Anchor.BottomLeft, Anchor.Top, Anchor.BottomRight];
    private static readonly Vector2[] TailDown = [Anchor.TopLeft, Anchor.Bottom, Anchor.TopRight];

    private long _openedInFrame;
    private Vector2 _tip;

    // What it was placed for: the owner's place on the screen and the window's size.
    private (Rect Owner, Vector2 Window) _placedFor;

    public BaseTooltip(params ReadOnlySpan<Widget> content)
        : base(Theme.Card, Theme.CardRadius)
    {
        (SortOrder, Shadow) = (UiLayers.Effects, (Theme.Shadow, 10));
        Content = this.PinCenter(Anchor.Center).Pad(Theme.WideGap).Hidden().Add(Ui.Column(content).Wide(640));
        CloseControls.ClosesOnEscape(this, Close);
    }

    public Column Content { get; }

    public bool opened => Active;

    /// <summary>Opens it, or closes it if it is open.</summary>
    public void Open()
    {
        if (opened)
        {
            Close();
            return;
        }

        Fill();
        (Active, Scale, _openedInFrame) = (true, Vector3.One, Time.Frame);
        Place();
        this.FadeTo(1, 0.12f).From(0).RealTime();
        this.ScaleTo(1, 0.22f, Ease.OutBack).From(new Vector3(0.9f)).RealTime();
    }

    public void Close()
    {
        this.KillTweens();
        Active = false;
    }

    /// <summary>Brings the content up to date before each opening.</summary>
    protected virtual void Fill() { }

    protected virtual void OnInputDetected() => Close();

    // A window resized, or a bar that slides, while it is open would carry it past the window's edge: it is placed
    // again whenever its owner moves or the window changes its size.
    protected override void OnLateUpdate()
    {
        if (Pointer.WentUp && Time.Frame != _openedInFrame)
            OnInputDetected();
        else if (Active && _placedFor != (OwnerRect, Screen.Size))
            Place();
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var isBelowOwner = _tip.Y > 0;
        var y = isBelowOwner ? Bounds.Top - 2 : Bounds.Y - Tail + 2;
        painter.Polygon(new Rect(_tip.X - Tail, y, 2 * Tail, Tail), isBelowOwner ? TailUp : TailDown, Color);
    }

    private Rect OwnerRect => (Parent as Widget)?.ScreenRect ?? ScreenRect;

    private void Place()
    {
        LayOutNow();
        var owner = OwnerRect;
        _placedFor = (owner, Screen.Size);
        var half = ScreenRect.Size / 2;
        var margin = half.X + Theme.Gap;
        var below = owner.Y - Tail - half.Y;
        ScreenPosition = new Vector2(
            Math.Clamp(owner.Center.X, margin, Screen.Width - margin),
            below > half.Y + Theme.Gap ? below : owner.Top + Tail + half.Y);
        _tip = FromScreen(owner.Center);
    }
}
