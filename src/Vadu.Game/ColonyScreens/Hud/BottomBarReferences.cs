using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>The buttons along the bottom of a HUD, in a group at each corner.</summary>
public sealed class BottomBarReferences : Widget
{
    private readonly List<(EBottomBarButtons Id, Widget Button)> _buttons = [];
    private readonly Row _left = Ui.Row().Spaced(Theme.WideGap);
    private readonly Row _right = Ui.Row().Spaced(Theme.WideGap);
    private bool _isSingledOut;

    public BottomBarReferences() =>
        this.AlignY(0).Pad(Theme.Pad).Add(Ui.Row(_left, Ui.Spacer(), _right));

    public enum EBottomBarButtons { SHOP, EXPLORATION, LANDER, INVESTIGATION, BUILDING }

    public bool IsShown { get; private set; } = true;

    /// <summary>The group of buttons over which a docked menu lies.</summary>
    public Widget RightCorner => _right;

    /// <summary>Adds a button at the left corner. With an id, things can fly to it.</summary>
    public T AddLeft<T>(T button, EBottomBarButtons? id = null)
        where T : Widget => AddTo(_left, button, id);

    /// <summary>Adds a button at the right corner. With an id, things can fly to it.</summary>
    public T AddRight<T>(T button, EBottomBarButtons? id = null)
        where T : Widget => AddTo(_right, button, id);

    /// <summary>An id that this bar lacks gives the shop's button, or else the colony's.</summary>
    public Widget GetButtonById(EBottomBarButtons id) =>
        Find(id) ?? Find(EBottomBarButtons.SHOP) ?? Find(EBottomBarButtons.BUILDING) ?? _right;

    public void SetShown(bool isShown)
    {
        IsShown = isShown;
        if (!_isSingledOut)
            this.Slide(isShown, new Vector2(0, -HudButton.Side));
    }

    /// <summary>Shows one button alone, inert and above the popups, even while the bar is hidden.</summary>
    public void SingleOut(EBottomBarButtons id)
    {
        this.KillTweens();
        (_isSingledOut, SortOrder, HitTestable, Opacity, Position) = (true, UiLayers.Effects, false, 1, Vector3.Zero);
        Reveal(GetButtonById(id));
    }

    public void ShowButtons()
    {
        (_isSingledOut, SortOrder) = (false, null);
        Reveal(only: null);
        if (!IsShown)
            Opacity = 0;
        SetShown(IsShown);
    }

    private T AddTo<T>(Row corner, T button, EBottomBarButtons? id)
        where T : Widget
    {
        if (id is { } known)
            _buttons.Add((known, button));
        return corner.Add(button.AlignY(0));
    }

    private Widget? Find(EBottomBarButtons id) => _buttons.Find(entry => entry.Id == id).Button;

    // By opacity, so that the button keeps its place.
    private void Reveal(Widget? only)
    {
        foreach (var button in (Node[])[.. _left.Children, .. _right.Children])
            (button as Widget)?.Opacity = only is null || button == only ? 1 : 0;
    }
}
