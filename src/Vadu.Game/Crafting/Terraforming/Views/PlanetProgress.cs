using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Hud.Income;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Crafting.Terraforming.Views;

/// <summary>How green the planet is, the stars that it takes to the next phase, and what the colony earns.</summary>
public sealed class PlanetProgress : NightSky
{
    private const float BarHeight = 72;

    private readonly Globe _globe = new(700);
    private readonly Label _percentage = Ui.Text(Theme.Banner with { Size = 144 }).Centered();
    private readonly Label _goal = Ui.Note().Tinted(Theme.Sky).Centered();
    private readonly Widget _star = Ui.Stack(Ui.Icon("star", 136));
    private readonly ProgressBar _leadingBar = new(Color.White) { TrackColor = Theme.Slate };
    private readonly ProgressBar _bar = new(Theme.Gold, withText: true) { TrackColor = Color.Clear };
    private readonly Amount _cashPerCycle = new("cash", Theme.OnButton);
    private readonly Label _incomeName = Ui.Text(Theme.Caption with { Wraps = true });
    private readonly Amount _cashCap = new("upgrade_cash", Theme.OnButton) { Format = Numbers.Pretty };
    private readonly IncomeNow _income;
    private int _stars;
    private int _needed;

    public PlanetProgress()
    {
        (_bar.Label.Style, ClearFoot) = (Theme.Outlined, 400);
        // The boost's mark stands at the end of the figure's name, as in the HUD's phase panel: beside the figure,
        // in a narrow box, it would break the figure in two.
        var incomeName = Ui.Row(_incomeName.Tinted(Theme.Sky).Centered().Grow()).Spaced(Theme.Gap);
        _income = IncomeNow.In(incomeName, _cashPerCycle.Label);
        var bars = Ui.Stack(_leadingBar.Tall(BarHeight), _bar.Tall(BarHeight)).Inset(left: 72);
        this.Pad(Theme.WideGap).Add(Ui.Column(
            Ui.Lines(_percentage, Ui.Heading("TERRAFORMER_TERRAFORMED").Tinted(Theme.Sky).Centered()),
            Ui.Stack(_globe.PinCenter(Anchor.Center).Bobbing(12, 2.6f)).Grow(),
            Ui.Stack(bars, _star.Pin(Anchor.Left)).Tall(136).Tagged("terraformer_stars"),
            _goal,
            // One over the other: side by side in the narrow column, the income's name broke in two.
            Ui.Column(Figure(incomeName, _cashPerCycle), Figure(CashCapName(), _cashCap)).Spaced(Theme.Gap)
                .Inset(top: Theme.Gap)));
    }

    public Vector2 StarTarget => _star.ScreenRect.Center;

    public void ShowPresent()
    {
        var record = ServiceLocator.Require<GameProgressionService>().GetProgression<TerraformingProgression>();
        var levels = ServiceLocator.Require<GameConfigService>().GetConfig<TerraformerLevelsConfig>();
        var wallet = ServiceLocator.Require<CurrencyManager>();
        var percent = _globe.ShowPresent();
        _percentage.SetNumber(percent, Numbers.Percent);
        _goal.SetTerm(percent < 100 ? "TERRAFORMER_GOAL" : "TERRAFORMER_GOAL_REACHED");
        // Written anew each time: the cycle follows happiness, which a figure kept by its amount would miss.
        _income.Show();
        _cashCap.Value = wallet.GetCap(EResourceType.cash);
        _incomeName.NameIncome();

        (_stars, _needed) = (record.GetStarsShownInCurrentPhase(), levels.GetStarsNeededInPhase(record.phase));
        _bar.KillTweens();
        _leadingBar.KillTweens();
        _bar.Fill = _leadingBar.Fill = (float)_stars / _needed;
        _bar.Label.Text = $"{_stars}/{_needed}";
    }

    /// <summary>The white bar runs ahead of the stars in flight, and the gold one follows them.</summary>
    public void ExpectStars(int count)
    {
        var fill = (float)(_stars + count) / _needed;
        _bar.Fill = (float)_stars / _needed;
        _leadingBar.FillTo(fill, 0.5f);
        _bar.FillTo(fill, 1).WithDelay(1);
    }

    public void CountStar()
    {
        _bar.Label.Text = $"{++_stars}/{_needed}";
        _star.KillTweens(complete: true);
        _star.PunchScale(0.45f, 0.35f);
        _star.Add(new Sparks(Sparks.Golden, 10, 170, seconds: 0.5f));
    }

    private static Label CashCapName() => Ui.Caption("LANDER_CASH_CAP").Tinted(Theme.Sky).Centered();

    private static Box Figure(Widget name, Amount amount) => new Box(Theme.Gloss, Theme.ButtonRadius,
        Ui.Lines(name, amount.Centered())).Pad(Theme.Gap);
}
