using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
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

    public TerraformSuccessPopupView()
        : base("terraform_levelup_info_menu") => Add(Ui.Dialog("TERRAFORM_SUCCESS_TITLE", onClose: Hide,
            Ui.Row(_previous.Grow(), _current.Grow()).Spaced(Theme.WideGap),
            Ui.Button("LANDER_SUCCESS_OK", Hide)).WithIcon("terraform").WithWidth(1200));

    protected override void Initialize()
    {
        ListenWhileShown<HideAllMenusEvent>(Events, _ => Hide());
        var wallet = ServiceLocator.Require<CurrencyManager>();
        var phase = ServiceLocator.Require<TerraformerService>().analysisController.CurrentPhase;
        float phases = ServiceLocator.Require<GameConfigService>().GetConfig<AnalysisConfig>().LastPhase;

        // The wallet keeps no figures of past phases, so only the present one shows them.
        _previous.Show(Math.Max(0, phase - 2) / phases, null);
        _current.Show((phase - 1) / phases, (wallet.GetCurrentCashProduction(), wallet.GetCap(EResourceType.cash)));
    }

    public sealed class Config : ViewConfig<TerraformSuccessPopupView>;

    private sealed class Phase : Column
    {
        private readonly Globe _globe = new(340);
        private readonly Label _percentage = Ui.Text(Theme.Banner).Centered();
        private readonly StatTile _perCycle = new("cash", "TERRAFORMER_CASH_PER_CYCLE") { Weight = 0 };
        private readonly StatTile _cap = new("upgrade_cash", "LANDER_CASH_CAP") { Weight = 0 };

        public Phase(string term)
        {
            Gap = Theme.Gap;
            var name = Ui.Heading(term).Tinted(Theme.Sky).Centered();
            AddRange(new NightSky(Ui.Lines(name, _globe, _percentage)).Pad(Theme.WideGap), _perCycle, _cap);
        }

        public void Show(float share, (int PerCycle, int Cap)? cash)
        {
            (_globe.Terraformed, _percentage.Text) = (share, $"{share * 100:F2}%");
            _perCycle.Active = _cap.Active = cash is not null;
            if (cash is { } figures)
            {
                _perCycle.Value.Text = Numbers.Income(figures.PerCycle);
                _cap.Value.Text = Numbers.Pretty(figures.Cap);
            }
        }
    }
}
