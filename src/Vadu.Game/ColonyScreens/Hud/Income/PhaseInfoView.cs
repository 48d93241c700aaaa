/*
 * Shows three tiles: cash income, cash cap and the terraforming percentage of one phase. The owner
 * calls SetInfo with a phase, which reads the configuration and the wallet and decides whether the
 * view is visible.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud.Income;

/// <summary>A phase's share of the terraforming, beside the colony's income and cash cap.</summary>
public sealed class PhaseInfoView : Widget
{
    private readonly StatTile _percentage = new("terraform", "HUD_TERRAFORMED");
    private readonly StatTile _cashCycle = new("cash", "HAPPINESS_INCOME");
    private readonly StatTile _cashCap = new("storage", "HAPPINESS_CASH_CAP");

    private readonly IncomeNow _income;

    public PhaseInfoView()
    {
        // Hands over the tile's caption and value labels, so this class writes neither of them
        // itself.
        _income = IncomeNow.In(_cashCycle.CaptionLine, _cashCycle.Value);
        Add(Ui.Row(_cashCycle, _cashCap, _percentage));
    }

    /// <summary>A phase that does not exist hides the view.</summary>
    public void SetInfo(int phase)
    {
        var tables = ServiceLocator.Require<GameConfigService>();
        var wallet = ServiceLocator.Require<CurrencyManager>();
        // Only visibility depends on the phase existing; the tiles below are filled in either
        // case.
        Active = tables.GetConfig<TerraformerLevelsConfig>().GetByPhase(phase) is not null;
        _percentage.Value.Text =
            Numbers.Percent(tables.GetConfig<AnalysisConfig>().GetTerraformerPercentageWithPhase(phase));
        _income.Show();
        // The cap is read at this moment and nothing here listens for changes, so a new cap needs
        // another SetInfo.
        _cashCap.Value.SetNumber(wallet.GetCap(EResourceType.cash), Numbers.Pretty);
    }
}
