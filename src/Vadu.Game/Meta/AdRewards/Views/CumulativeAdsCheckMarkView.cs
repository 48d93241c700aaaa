/*
 * Draws an ad icon in a well, over which a check mark appears either at once or with a delayed
 * stamp. EnableCheckMark decides which, and Land plays the stamp and then calls back, which shakes
 * the card.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.AdRewards.Views;

/// <summary>One of the ads that a chest needs. Its check mark is stamped on from above.</summary>
public sealed class CumulativeAdsCheckMarkView : Box
{
    private readonly Box _checkMark = new Box(Theme.Green, Corners.Pill, Ui.Icon("check", 96)).Hidden();

    public CumulativeAdsCheckMarkView()
        : base(Theme.Well, Corners.Pill) =>
        this.Sized(144).AddRange(Ui.Icon("ad").With(icon => icon.Opacity = 0.55f), _checkMark);

    public bool isEnabled { get; private set; }

    public void EnableCheckMark(bool enableCheckmark, bool animate, Action onCheckmarkPlaced)
    {
        // Only a mark that was off lands. As isEnabled is set before the landing ends, another
        // refresh meanwhile cuts it short and shows the mark at once, without the callback.
        var lands = enableCheckmark && animate && !isEnabled;
        StopAllRoutines();
        _checkMark.KillTweens();
        (isEnabled, _checkMark.Active, _checkMark.Scale) = (enableCheckmark, enableCheckmark && !lands, Vector3.One);
        if (lands)
            StartRoutine(Land(onCheckmarkPlaced));
    }

    private IEnumerator<Wait> Land(Action onPlaced)
    {
        yield return Wait.Seconds(0.5);
        UiSounds.Play("ColonyRoadAchieve");
        _checkMark.Active = true;
        _checkMark.ScaleTo(1, 0.2f, Ease.InCirc).From(new Vector3(5)).Then(() =>
        {
            onPlaced();
            Add(new Sparks(Sparks.Golden, count: 14, reach: 200));
            // Two loops with yoyo: up to 1.5 and back to 1.
            _checkMark.ScaleTo(1.5f, 0.25f).Loop(2, yoyo: true);
        });
    }
}
