/*
 * Shows the cash from an offline report and hands the coins' screen position to a callback when it
 * closes. The constructor lays out the dialog, and Initialize fills in what depends on the config.
 * The close control and the collect button both call Hide, so OnHideStarted is the one place that
 * collects.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Upkeep;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud.Income;

/// <summary>Welcomes the player back with what the colony earned. However it is closed, that is collected.</summary>
public sealed class OfflineEarningsView : GamePopupView<OfflineEarningsView.Config>
{
    private readonly Image _hoard = Ui.Icon("coin_hoard", 440);
    private readonly Amount _earned = new("cash", Theme.Title with { Size = 96 }) { Format = Numbers.Gain };
    private readonly Box _capNote = Ui.Well(Ui.Row(Ui.Icon("warning"), Ui.Note("OFFLINE_CAP_REACHED").Grow()));

    public OfflineEarningsView() => Add(Ui.Dialog("OFFLINE_TITLE", onClose: Hide,
        new Box(Theme.Sky, Theme.CardRadius, new Rays(Color.White, 560), _hoard.Bobbing(10)).Tall(480),
        Ui.Lines(Ui.Body("OFFLINE_TEXT").Centered(), _earned.Centered()),
        _capNote,
        Ui.Button("OFFLINE_COLLECT", Hide).Wide(560)).WithIcon("colony"));

    protected override void Initialize()
    {
        _earned.CountTo(config.Report.generatedCash);
        // The warning shows only if the report says that the cash cap was reached.
        _capNote.Active = config.Report.cashCapReached;
    }

    protected override void OnHideStarted()
    {
        // Runs before the base handling of the hide, so the picture's position is taken first.
        // Code added here must keep this call, since the caller's locked counter depends on it.
        config.OnCollect(_hoard.ScreenPosition);
        base.OnHideStarted();
    }

    public sealed class Config(UpdateOfflineProgression report, Action<Vector2> onCollect)
        : ViewConfig<OfflineEarningsView>(isReusable: false)
    {
        public UpdateOfflineProgression Report => report;

        /// <summary>Is told where on the screen the coins lie.</summary>
        public Action<Vector2> OnCollect => onCollect;
    }
}
