/*
 * Puts the page of analyses in a sheet and feeds it the events that it reacts to. The constructor
 * builds the layout; Initialize subscribes, prepares the page and then announces that the
 * terraformer is open. When the page raises the sequence event, this view closes itself and leaves
 * the screen to the cinematic.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Crafting.Storage;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Crafting.Terraforming.Views;

/// <summary>The terraformer's sheet, around the page of analyses.</summary>
public sealed class TerraformerMenuView : GamePopupView<TerraformerMenuView.Config>
{
    private readonly TerraformerService _terraformer = ServiceLocator.Require<TerraformerService>();
    private readonly StarFlight _stars = new();

    public TerraformerMenuView()
        : base("terraformer_analysis_menu")
    {
        analysisMenuView = new TerraformerAnalysisMenuView(_stars, close: Hide);
        // The sheet's close button also brings back the main menu buttons, whereas the page was
        // given plain Hide, which does not ask for them.
        var sheet = Add(Ui.Sheet("TERRAFORMER_TITLE", () => Close(showHud: true), analysisMenuView.Grow()));
        sheet.WithIcon("terraform").HeaderItems.AddRange(
            Ui.Button("TERRAFORMER_STORAGE", OpenStorageView, Theme.Blue, "storage").Tall(104),
            Ui.IconButton("help", OpenInfo, Theme.Blue, 104));
        sheet.CloseButton.Tagged("close_terraformer_menu");
        // The page plays this flight, but it is added here, after the sheet, so that it is not
        // confined to the page's layout.
        Add(_stars);
    }

    public TerraformerAnalysisMenuView analysisMenuView { get; }

    protected override string ContextBehind =>
        SceneLoader.Active.Name == SceneNames.Map ? "exploration_map" : base.ContextBehind;

    public void Close(bool showHud)
    {
        Hide();
        if (showHud)
            Events.Raise(new ShowMainMenuButtonsEvent(true));
    }

    protected override void Initialize()
    {
        var analyses = _terraformer.analysisController.analysisEventDispatcher;
        // Completions and updates come through the analysis controller's own dispatcher, the two
        // events below through Events. A listener on the wrong one would hear nothing.
        ListenWhileShown<CompleteAnalysisEvent>(analyses, analysisMenuView.OnCompleteAnalysisEvent);
        ListenWhileShown<UpdateAnalysisData>(analyses, _ => analysisMenuView.RefreshCards());
        ListenWhileShown<HideAllMenusEvent>(Events, _ => Hide());
        ListenWhileShown<TerraformingSequenceActivatedEvent>(Events, _ =>
        {
            Events.Raise<HideBottomMenuEvent>();
            Audio.PlaySfx("TerraformerSequence");
            // No main menu buttons here: the building answers the same event with its camera shot
            // and cinematic title, which they would disturb.
            Close(showHud: false);
        });

        _terraformer.TerraformerHasBeenOpened();
        analysisMenuView.Initialize();
        Audio.PlaySfx("TAP_BUILDING_MENU_TERRAFORMER_NAME");
        Events.Raise<TerraformerOpenedEvent>();
    }

    protected override void OnHideStarted()
    {
        // Done as hiding starts, so that the stars and the cards' routines do not run on while the
        // menu closes.
        analysisMenuView.Rest();
        base.OnHideStarted();
    }

    private void OpenStorageView() => uiService.PushPopup(new StorageMenuView.Config());

    private void OpenInfo() => uiService.PushPopup(new TerraformInfoMenuView.Config());

    public sealed class Config : ViewConfig<TerraformerMenuView>;
}
