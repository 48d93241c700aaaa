/*
 * Shows one of two columns under the chest's picture: the check marks while the period still has
 * chests, or a countdown to the next period. The popup calls Refresh whenever the record may have
 * changed, and that picks the column and sets the marks. Between refreshes only the countdown
 * moves, in OnUpdate.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.AdRewards.Views;

/// <summary>The chest: a check mark for each ad that it needs, or the wait until there is another.</summary>
public sealed class ChestCard : AdCard
{
    private static readonly Func<long, string> NextChest =
        seconds => Texts.Get("ADS_CHEST_TIMER", ("TIMER", AdTimes.Countdown(seconds)));

    private readonly CumulativeAdsProgression _record;
    private readonly List<CumulativeAdsCheckMarkView> _checkMarks = [];
    private readonly Label _timer = Ui.Heading();
    private readonly Column _available;
    private readonly Column _spent;

    public ChestCard(CumulativeAdsConfig rules, CumulativeAdsProgression record)
        : base("chest", Theme.Violet, "ADS_CHEST_TITLE")
    {
        _record = record;
        var marks = Ui.Row().Centered().Spaced(Theme.WideGap);
        // The number of marks is fixed here, when the card is built.
        for (var i = 0; i < rules.numAdsToOpenChest; i++)
            _checkMarks.Add(marks.Add(new CumulativeAdsCheckMarkView()));

        _available = Ui.Column(Describe("ADS_CHEST_ABOUT"), Ui.Spacer(), marks);
        _spent = Ui.Column(
            Describe("ADS_NO_CHEST_ABOUT"), Ui.Spacer(), Ui.Pill(Theme.Well, Ui.Icon("clock"), _timer).Tall(144));
        Details.AddRange(_available.Grow(), _spent.Grow());

        Label Describe(string term) => Ui.Body().SetTerm(term, ("AMOUNT", rules.numAdsToOpenChest)).Centered();
    }

    public void Refresh(GemsChestConfig contents, bool animate)
    {
        var (least, most) = (contents.minGems, contents.maxGems);
        // Equal bounds give one figure, 20, and others a range, 20-50.
        Figure.Text = least == most ? $"<sprite=gems> {least}" : $"<sprite=gems> {least}-{most}";
        _available.Active = Ads.ThereAreAvailableChests;
        _spent.Active = Top.Picture.IsGrey = !_available.Active;
        // The first marks up to the count are on: with 2 ads watched, those at index 0 and 1.
        foreach (var (index, mark) in _checkMarks.Index())
            mark.EnableCheckMark(index < _record.numAdsWatchedToOpenChest, animate, onCheckmarkPlaced: Rattle);
    }

    protected override void OnUpdate()
    {
        // Clamped because the end can lie in the past until the controller renews the period.
        if (_spent.Active)
            _timer.SetNumber(Math.Max(0, Ads.SecondsUntilPeriodEnds), NextChest);
    }

    private void Rattle()
    {
        // Completes a running shake first, so that shakes from marks landing together don't add
        // up.
        this.KillTweens(complete: true);
        this.Shake(new Vector3(10, 10, 0), 0.5f);
    }
}
