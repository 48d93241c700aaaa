using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.AdRewards;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud.Income;

/// <summary>
/// Keeps a figure of the colony's income to what a cycle pays now. While the ads' cash boost runs, the figure counts
/// it and the boost's mark stands at the end of its line or of its name's, as on the HUD's income chip ("+980 x2"), so
/// the two agree; the figure is written anew when the boost begins or ends while it is in sight.
/// </summary>
public sealed class IncomeNow : Behaviour
{
    private readonly Label _figure;
    private readonly Label _times = new(Theme.Tag);
    private readonly Box _mark;
    private int _multiplier;

    private IncomeNow(Row line, Label figure)
    {
        _figure = figure;
        // The mark can be read only whole: in a line short of room, the words beside it shrink a little to stay on
        // one line, and take a second only where that would make them too small to read.
        foreach (var words in line.GetAllBelow<Label>())
            (words.Style, words.PrefersOneLine) = (words.Style with { Wraps = true }, true);
        _mark = line.Add(Ui.Pill(Theme.Violet, _times).AlignY(0.5f));
        _mark.KeepsWidth = true;
        _mark.Active = false;
    }

    /// <summary>Writes the figure into its label, and puts the boost's mark at the end of the row given.</summary>
    public static IncomeNow In(Row line, Label figure) => line.Attach(new IncomeNow(line, figure));

    public void Show()
    {
        var ads = ServiceLocator.Require<CumulativeAdsController>();
        _multiplier = ads.GetCurrentCashMultiplier();
        (_mark.Active, _times.Text) = (_multiplier > 1, $"x{_multiplier}");
        var production = ServiceLocator.Require<CurrencyManager>().GetCurrentCashProduction();
        _figure.ShowIncome((long)production * _multiplier);
    }

    protected override void OnUpdate()
    {
        if (ServiceLocator.Require<CumulativeAdsController>().GetCurrentCashMultiplier() != _multiplier)
            Show();
    }
}
