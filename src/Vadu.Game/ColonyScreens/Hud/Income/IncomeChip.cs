using Vadu.Engine.Localisation;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Meta.AdRewards;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud.Income;

/// <summary>Slides out for a moment with the cash of the cycle that just ended.</summary>
public sealed class IncomeChip : Widget
{
    private static readonly Vector3 Tucked = new(-160, 0, 0);

    private readonly Amount _income = new("cash", Theme.Outlined);
    private readonly Label _multiplier = new(Theme.Tag);
    private readonly Box _boost;

    public IncomeChip()
    {
        _boost = Ui.Pill(Theme.Violet, _multiplier).AlignY(0.5f);
        (Opacity, Position, HitTestable) = (0, Tucked, false);
        Add(Ui.Row(_income, _boost));
    }

    /// <summary>Whether the chip is out and says that the cash is at its cap.</summary>
    public bool SaysFull { get; private set; }

    public void Show(int income, bool isFull)
    {
        SaysFull = isFull;
        var ads = ServiceLocator.Require<CumulativeAdsController>();
        _boost.Active = ads.GetSecondsUntilProductionTimerEnds() > 0;
        _multiplier.Text = $"x{ads.GetCashMultiplier()}";
        _income.Text = isFull ? Texts.Get("HUD_CASH_FULL") : Numbers.Gain(income);

        this.KillTweens();
        this.Sequence()
            .Append(this.MoveTo(Vector3.Zero, 0.5f, Ease.OutBack))
            .Join(this.FadeTo(1, 0.3f))
            .Wait(3)
            .Call(() => SaysFull = false)
            .Append(this.MoveTo(Tucked, 0.5f, Ease.InQuad))
            .Join(this.FadeTo(0, 0.4f));
    }

    /// <summary>Takes back a "full" that spending has made untrue, rather than let it stand beside room.</summary>
    public void TakeBackFull()
    {
        if (!SaysFull)
            return;

        SaysFull = false;
        this.KillTweens();
        this.Sequence().Append(this.MoveTo(Tucked, 0.3f, Ease.InQuad)).Join(this.FadeTo(0, 0.25f));
    }
}
