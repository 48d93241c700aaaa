/*
 * Shows one of two cards beside the planet carousel and offers the way out. The carousel calls
 * ShowPanel with the chosen index and HidePanel while the player drags. Both go through Slide,
 * which fades and shifts a card. Close leaves through the cloud transition to the scene that was
 * chosen when the panel was built.
 */
using Vadu.Engine.Storage;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Scenes;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Planet;

/// <summary>Beside the carousel: whether the chosen planet is the colony's or out of reach, and the way back.</summary>
public sealed class PlanetInfoPanel : Widget
{
    /// <summary>
    /// Set to 1 as soon as the panel is created, so a visit counts even if the player leaves at
    /// once.
    /// </summary>
    public const string MapSeenKey = "MapSeen";

    private readonly Box _unlockedPlanetPanel = Card(
        "colony", "MAP_PLANET_HOME", "MAP_PLANET_HOME_ABOUT", new TerraformMeter().AlignX(0).Inset(top: Theme.Gap));

    private readonly Box _lockedPlanetPanel = Card("lock", "MAP_PLANET_LOCKED", "MAP_PLANET_LOCKED_ABOUT");

    // Back to the map or the colony, whichever the player came from.
    private readonly string _wayBack = ServiceLocator.Require<SceneManagementService>().LeftScene is SceneNames.Map
        ? SceneNames.Map
        : SceneNames.Colony;

    public PlanetInfoPanel()
    {
        CloseButton = Ui.IconButton("close", Close, Theme.Red).AsCloseControl().Align(Anchor.TopRight);
        this.Pad(Theme.Pad).AddRange(
            _unlockedPlanetPanel,
            _lockedPlanetPanel,
            Ui.Text(Theme.Outlined, "MAP_PLANET_HINT").Align(Anchor.BottomRight),
            CloseButton);
    }

    public ButtonView CloseButton { get; }

    /// <summary>
    /// Index 0 is the colony's own planet, which must stay first in the carousel's array. Any other
    /// index shows the locked card.
    /// </summary>
    public void ShowPanel(int index)
    {
        Slide(_unlockedPlanetPanel, isShown: index == 0);
        Slide(_lockedPlanetPanel, isShown: index != 0);
    }

    /// <summary>
    /// Hides both cards, since no planet is chosen during a drag.
    /// </summary>
    public void HidePanel()
    {
        Slide(_unlockedPlanetPanel, isShown: false);
        Slide(_lockedPlanetPanel, isShown: false);
    }

    protected override void OnCreate() => Preferences.SetInt(MapSeenKey, 1);

    /// <summary>
    /// Cards start transparent, so neither is seen before the first ShowPanel, and they let presses
    /// through to what lies behind.
    /// </summary>
    private static Box Card(string icon, string title, string about, params ReadOnlySpan<Widget> more) => Ui
        .Card([Ui.Row(Ui.Icon(icon, Theme.LargeIcon), Ui.Title(title)).Spaced(24), Ui.Body(about), .. more])
        .Pad(Theme.Pad).Wide(860).Align(Anchor.Center, 740).PassThrough().With(card => card.Opacity = 0);

    private static void Slide(Widget panel, bool isShown)
    {
        // Planets can change faster than a card slides. Without this, an older tween would go on
        // pulling the card towards its former state.
        panel.KillTweens();
        panel.FadeTo(isShown ? 1 : 0, 0.2f);
        // A hidden card rests 96 units to the side, and a shown one comes back to 0.
        panel.MoveTo(new Vector3(isShown ? 0 : 96, 0, 0), 0.25f, Ease.OutBack);
    }

    private void Close()
    {
        // Locks the panel first, so that a second press cannot push another transition.
        Interactable = false;
        ServicesManager.Require<UIService>().PushPopup(new CloudTransitionView.Config(_wayBack));
    }
}
