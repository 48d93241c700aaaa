using Vadu.Engine.Input;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI.Kit;

public enum PanelKind
{
    Dialog,
    Dock,
    Sheet,
}

/// <summary>The paper frame of a popup, with its header and its backdrop. A click beside it closes it.</summary>
public sealed class Panel : Widget, IViewTransition
{
    private const float SheetMaxWidth = 3200;

    // The second click of a double click on the opener lands on the backdrop.
    private const float BackdropGraceSeconds = 0.4f;

    // Sets the dark header off from the dimmed world.
    private static readonly Color Rim = Color.White.WithAlpha(0.22f);

    private readonly PanelKind _kind;
    private double _enteredAt;

    public Panel(PanelKind kind, string titleTerm, Action? onClose, params ReadOnlySpan<Widget> content)
    {
        _kind = kind;
        Title = Ui.Title(titleTerm).Tinted(Color.White);
        CloseButton = Ui.IconButton("close", onClose, Theme.Red, 104).AsCloseControl()
            .With(button => button.Active = onClose != null);
        HeaderItems = Ui.Row();
        Header = new Box(Theme.Ink, Corners.Top(Theme.PanelRadius),
            Ui.Row(Icon, Title.Grow(), HeaderItems, CloseButton).Spaced(24));
        Body = Ui.Column(content).Spaced(Theme.WideGap);
        Frame = new RimmedBox(kind == PanelKind.Dock ? Color.Clear : Rim, Ui.Lines(
            Header.Tall(Theme.HeaderHeight).Pad(new Insets(Theme.Pad, Theme.WideGap)),
            new Box(Theme.Paper, Corners.Bottom(Theme.PanelRadius), Body.Pad(Theme.Pad, 40)).Inset(top: -2).Grow()))
        { Shadow = (Theme.Shadow, 16) };

        Surround = Add(new Backdrop(kind == PanelKind.Dock ? Color.Clear : Theme.Dim, () =>
        {
            if (!ClosesOnBackdrop || !CloseButton.Active || Time.RealElapsed <= _enteredAt + BackdropGraceSeconds)
                return;

            onClose?.Invoke();

            // A dock's clear cover leaves what lies beside the dock in sight, the HUD, other panels and the world's
            // markers: a click on one of them closes the dock and goes on to it. What the dim of a dialog or a sheet
            // darkens, the HUD among it, is not for the player to press: the click only closes the panel.
            if (kind != PanelKind.Dock)
                return;

            // One beside it in the world, on a marker, a building or the ground, is the player working in the view
            // where it stands: told before the click goes on, so that a menu it opens slides that view and not the
            // old one. Pressed while the view glided by itself, it took the view over where it stands, and is no
            // click on what the glide carried under it.
            var under = UiSystem.HitUnder(this, Pointer.Position);
            var isInWorld = under is not { Canvas.IsInWorld: false };
            var goesOn = !isInWorld || !UiSystem.PressCameDuringGlide;
            if (isInWorld)
                GetAbove<AUIView>()?.ClickedInWorldBeside(clicksTheWorld: goesOn && under is null);
            if (goesOn)
                UiSystem.PassClickUnder(this, Pointer.Position);
        }, passesDrags: kind == PanelKind.Dock));
        Add(Place(Frame, kind));
    }

    /// <summary>The header and the body; size it to make a wider dialog or a dock of fixed height.</summary>
    public Box Frame { get; }

    public Box Header { get; }

    /// <summary>What covers the rest of the screen.</summary>
    public Box Surround { get; }

    public Image Icon { get; } = Ui.Icon(size: 96).Hidden();

    public PanelKind Kind => _kind;

    /// <summary>The first panel that a view holds, if it is docked at the window's edge.</summary>
    public static Panel? DockIn(Widget widget)
    {
        foreach (var child in widget.Children)
        {
            if (child is Panel panel)
                return panel.Kind == PanelKind.Dock ? panel : null;
            if (child is Widget inner && DockIn(inner) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first panel that a view holds, of any kind.</summary>
    public static Panel? In(Widget widget)
    {
        foreach (var child in widget.Children)
        {
            if (child is Panel panel)
                return panel;
            if (child is Widget inner && In(inner) is { } found)
                return found;
        }

        return null;
    }

    public Label Title { get; }

    /// <summary>Room in the header, before the close button.</summary>
    public Row HeaderItems { get; }

    public ButtonView CloseButton { get; }

    public Column Body { get; }

    public bool ClosesOnBackdrop { get; set; } = true;

    public Panel WithIcon(string? address)
    {
        Icon.Show(address);
        Icon.Active = Icon.Sprite is not null;
        return this;
    }

    public Panel WithWidth(float width)
    {
        Frame.Width = width;
        return this;
    }

    void IViewTransition.Enter(float seconds)
    {
        _enteredAt = Time.RealElapsed;
        Frame.KillTweens();
        (Frame.Position, Frame.Scale) = (Vector3.Zero, Vector3.One);
        var motion = _kind switch
        {
            PanelKind.Dialog => Frame.ScaleTo(1, seconds, Ease.OutBack).From(new Vector3(0.85f)),
            PanelKind.Dock => Frame.MoveTo(Vector3.Zero, seconds, Ease.OutBack).From(new Vector3(240, 0, 0)),
            _ => Frame.MoveTo(Vector3.Zero, seconds, Ease.OutCubic).From(new Vector3(0, -160, 0)),
        };
        motion.RealTime();
    }

    void IViewTransition.Leave(float seconds)
    {
        Frame.KillTweens();
        Frame.MoveBy(_kind == PanelKind.Dock ? new Vector3(120, 0, 0) : new Vector3(0, -48, 0), seconds).RealTime();
    }

    private static Box Place(Box frame, PanelKind kind)
    {
        var belowTopBar = new Insets(Theme.Pad, Theme.Pad, Theme.TopBarHeight + Theme.Gap, Theme.Pad);
        frame.Margin = kind == PanelKind.Dialog ? Insets.All(Theme.Pad) : belowTopBar;
        return kind == PanelKind.Sheet
            ? frame.AtMost(width: SheetMaxWidth)
            : frame.Wide(Theme.PanelWidth).Align(kind == PanelKind.Dock ? Anchor.TopRight : Anchor.Center);
    }

    private sealed class RimmedBox(Color rim, Widget content) : Box(Color.Clear, Theme.PanelRadius, content)
    {
        private const float RimWidth = 8;

        protected override void Draw(Painter painter)
        {
            base.Draw(painter);
            painter.Outline(Bounds.Inflate(RimWidth), Theme.PanelRadius + RimWidth, rim, RimWidth);
        }
    }

    // A dock's clear cover hands a drag on to what the player sees beside the dock, as a list that they swipe, and
    // the dock stays. What the dim of a dialog or a sheet darkens takes no drag either.
    private sealed class Backdrop(Color color, Action onClick, bool passesDrags) : Box(color), IClickHandler,
        IDragHandler
    {
        private IDragHandler? _under;

        void IClickHandler.OnClick() => onClick();

        bool IDragHandler.BeginDrag(Vector2 direction) =>
            (_under = passesDrags ? UiSystem.PassDragUnder(this, direction) : null) is not null;

        void IDragHandler.OnDrag(Vector2 delta) => _under?.OnDrag(delta);

        void IDragHandler.EndDrag()
        {
            _under?.EndDrag();
            _under = null;
        }
    }
}
