/*
 * Docks a site's details above the rovers to choose from, with the site's ambient sound playing
 * meanwhile. InitializePanelInfo fills the panel from the config and starts the sound; hiding or
 * destroying the view stops it. The menu hides itself when a rover is sent, and its panel gives
 * way to the popup that does the sending.
 */
using Vadu.Engine.UI;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.ExplorationScreens.Cards;
using Vadu.Game.ExplorationScreens.SiteCards;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ExplorationScreens.Setup;

/// <summary>A site, and the rovers that could be sent there.</summary>
public sealed class ExplorationRoverMissionMenuView
    : MissionPopupView<ExplorationRoverMissionMenuView.Config>
{
    public const float DockWidth = 1504;

    private readonly ExplorationPointInformationView _information = new();
    private readonly ExplorationVehiclesSelectorView<ExplorationRoverController> _rovers;
    private readonly Panel _panel;
    /// <summary>
    /// Handle of the sound now playing, or null for none, which lets StopAmbience run twice, as
    /// when the view is hidden and then destroyed.
    /// </summary>
    private int? _ambience;

    public ExplorationRoverMissionMenuView()
        : base("select_rover_menu")
    {
        // The cards get a function rather than a site, so the config is read only when a card asks
        // and the same factory serves whichever site is shown.
        _rovers = new(Rules.GetRoverUnlockTiers(), () => new ExplorationRoverCardView(() => Site));
        _panel = Add(Ui.Dock("", onClose: Hide, _information, _rovers.Tall(596)).WithIcon("flag").WithWidth(DockWidth));
        _panel.CloseButton.Tagged("site_close");
        Destroyed += StopAmbience;
    }

    /// <summary>
    /// Looked up on each read, so the panel and the cards follow the site's current form rather
    /// than the one stored in the config.
    /// </summary>
    private SiteOfInterestConfig Site => Rules.GetCurrentForm(config.pointOfInterestData);

    protected override void InitializePanelInfo()
    {
        ListenWhileShown<RoverSentEvent>(Events, _ => Hide());
        _panel.Title.SetTerm(Site.name);
        _information.SetValues(Site);
        _rovers.InitializeVehicleCards(Exploration.roversControllers);
        // Without this, a second run with no hide in between would overwrite the handle and leave
        // the first sound with nothing to stop it.
        StopAmbience();
        _ambience = Audio.PlaySfx(SitesOfInterestInfoSO.GetSiteInfoByType(Site.type).Ambience);
    }

    protected override void OnUpdate() => GiveWayTo<NewMissionPopupView>(_panel);

    protected override void OnHideStarted()
    {
        StopAmbience();
        base.OnHideStarted();
        config.onClose?.Invoke();
    }

    private void StopAmbience()
    {
        if (_ambience is { } sound)
            Audio.StopPlayingSfx(sound);
        _ambience = null;
    }

    public sealed class Config(SiteOfInterestConfig pointOfInterestData, Action? onClose = null)
        : ViewConfig<ExplorationRoverMissionMenuView>
    {
        public SiteOfInterestConfig pointOfInterestData { get; } = pointOfInterestData;

        public Action? onClose { get; } = onClose;
    }
}
