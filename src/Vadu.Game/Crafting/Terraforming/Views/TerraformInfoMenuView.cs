/*
 * Builds the help page for terraforming in its constructor: the planet, a star counter and four
 * illustrated steps. Initialize adds nothing to the layout and just ties the popup to the event
 * that closes the menus. The road button raises that same event before it opens the next popup.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Meta.ColonyRoad.Views;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Terraforming.Views;

/// <summary>Explains how analyses turn the planet green, and what the colony gets for it.</summary>
public sealed class TerraformInfoMenuView : GamePopupView<TerraformInfoMenuView.Config>
{
    public TerraformInfoMenuView()
        : base("terraformer_cash_level_menu")
    {
        var globe = new Globe(340);
        // Set while the view is built and not in Initialize, so the globe is not asked again when
        // the popup is shown.
        globe.ShowPresent();
        var road = Ui.Button("TO_COLONY_ROAD", OpenColonyRoad, Theme.Blue, "road");

        Add(Ui.Dialog("TERRAFORM_INFO_TITLE", onClose: Hide,
            new NightSky(Ui.Row(Ui.Icon("Terraformer", 320), new AnalisysStarCounter().Centered().Grow(), globe))
                .Pad(Theme.Gap),
            Ui.Card(
                Step("rover", "TERRAFORM_INFO_COLLECT"),
                Step("star", "TERRAFORM_INFO_STARS"),
                Step("road", "TERRAFORM_INFO_ROAD"),
                Step("upgrade_cash", "TERRAFORM_INFO_CASH")),
            road).WithIcon("terraform"));
    }

    protected override string ContextBehind => "terraformer_analysis_menu";

    protected override void Initialize() => ListenWhileShown<HideAllMenusEvent>(Events, _ => Hide());

    private static Row Step(string icon, string term) =>
        Ui.Row(Ui.Tile(new Image(Sprite.At(icon)), 136), Ui.Body(term).Grow()).Spaced(Theme.WideGap);

    private void OpenColonyRoad()
    {
        // Raised before the push, because popups such as this one hide themselves on it; a new
        // popup that was already listening could be closed at once.
        Events.Raise<HideAllMenusEvent>();
        uiService.PushPopup(new ColonyRoadPopupView.Config());
    }

    public sealed class Config() : ViewConfig<TerraformInfoMenuView>(isReusable: false);
}
