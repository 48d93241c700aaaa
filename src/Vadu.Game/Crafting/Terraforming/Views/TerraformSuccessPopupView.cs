/*
 * Compares the planet before and after the phase that was just completed, and adds the present
 * cash figures. The constructor lays out two Phase columns and two tiles, still without values.
 * Initialize then reads the terraformer, the analysis configuration and the wallet, and turns the
 * phase number into a share for each column.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Hud.Income;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Terraforming.Views;

/// <summary>The planet and the colony's cash, before and after the latest phase.</summary>
public sealed class TerraformSuccessPopupView : GamePopupView<TerraformSuccessPopupView.Config>
{
    private readonly Phase _previous = new("LANDER_BEFORE");
    private readonly Phase _current = new("LANDER_NOW");
    private readonly StatTile _perCycle = new("cash", "TERRAFORMER_CASH_PER_CYCLE");
    private readonly StatTile _cap = new("upgrade_cash", "LANDER_CASH_CAP");
    private readonly IncomeNow _income;

    // The wallet keeps no figures of past phases, so the cash is shown as it is now, under both.
    public TerraformSuccessPopupView()
        : base("terraform_levelup_info_menu")
    {
        // Gets the tile's own labels to work on, which is why Initialize calls Show on it and does
        // not set this value itself.
        _income = IncomeNow.In(_perCycle.CaptionLine, _perCycle.Value);
        Add(Ui.Dialog("TERRAFORM_SUCCESS_TITLE", onClose: Hide,
            Ui.Row(_previous.Grow(), _current.Grow()).Spaced(Theme.WideGap),
            Ui.Row(_perCycle, _cap).Spaced(Theme.WideGap),
            Ui.Button("LANDER_SUCCESS_OK", Hide)).WithIcon("terraform").WithWidth(1360));
    }

    protected override void Initialize()
    {
        ListenWhileShown<HideAllMenusEvent>(Events, _ => Hide());
        var wallet = ServiceLocator.Require<CurrencyManager>();
        var phase = ServiceLocator.Require<TerraformerService>().analysisController.CurrentPhase;
        // Kept as a float so that the divisions below keep their fraction; between integers, 2 /
        // 10 would give 0.
        float phases = ServiceLocator.Require<GameConfigService>().GetConfig<AnalysisConfig>().LastPhase;
        // CurrentPhase is the phase now under way, so one less is complete now and two less were
        // complete before. With phase 3 of 10 the columns show 10.00% and 20.00%. In phase 1 the
        // subtraction gives -1, which Max raises to 0.
        _previous.Show(Math.Max(0, phase - 2) / phases);
        _current.Show((phase - 1) / phases);
        _income.Show();
        _perCycle.Caption.NameIncome();
        _cap.Value.Text = Numbers.Pretty(wallet.GetCap(EResourceType.cash));
    }

    public sealed class Config : ViewConfig<TerraformSuccessPopupView>;

    private sealed class Phase : Column
    {
        private readonly Globe _globe = new(340);
        private readonly Label _percentage = Ui.Text(Theme.Banner).Centered();

        public Phase(string term)
        {
            var name = Ui.Heading(term).Tinted(Theme.Sky).Centered();
            Add(new NightSky(Ui.Lines(name, _globe, _percentage)).Pad(Theme.WideGap));
        }

        /// <summary>
        /// Takes a fraction, not a percentage: 0.125 goes to the globe as it is and reads 12.50%,
        /// with the decimal mark of Texts.NumberFormat.
        /// </summary>
        public void Show(float share) =>
            (_globe.Terraformed, _percentage.Text) = (share, string.Create(Texts.NumberFormat, $"{share * 100:F2}%"));
    }
}
