/*
 * Draws one track's card and reports presses through events, leaving the buying, speeding up and
 * claiming to its subscribers. UpdateSlotStat reads the track afresh and decides which button
 * shows. While a level runs, OnUpdate redraws the countdown each time, and once the level is no
 * longer running it refreshes the card and raises TimerEnded. _status is the live timer, and
 * _shownStatus is the state the card was last drawn for; the difference between them reveals a
 * change.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ColonyScreens.BuildingMenu;

/// <summary>The card of one upgrade track: its level, its timer, and the one button that applies now.</summary>
public abstract class AUpgradeSlot : Box, IClickHandler
{
    private const float ButtonWidth = 280;

    private readonly Box _tile;
    private readonly Label _level = Ui.Caption();
    private readonly Amount _time = new("upgrade_speed", Theme.Caption);
    private readonly Pips _pips = new();
    private readonly ProgressBar _bar = new ProgressBar(Theme.Orange).Tall(20);
    private readonly Box _new = Ui.Pill(Theme.Orange, Ui.Text(Theme.Tag, "UPGRADE_NEW")).Pad(14, 0);
    private readonly Row _max = Ui.Row(Ui.Icon("star"), Ui.Heading("UPGRADE_MAX")).Centered();
    private readonly Image _lock = Ui.Icon("lock").Hidden();
    private readonly ButtonView _claim;
    private readonly Widget _buttons;
    private readonly PriceShortfall _shortfall;
    /// <summary>
    /// A copy of the track's timer. Its remaining time follows the clock, but a purchase or claim
    /// shows only after UpdateSlotStat fetches a new one.
    /// </summary>
    private UpgradeStatus _status;
    /// <summary>
    /// Written only by UpdateSlotStat, so that it can lag behind _status until the card is redrawn.
    /// </summary>
    private EUpgradeStatus _shownStatus;

    protected AUpgradeSlot(TrackOfBuilding track)
        : base(Theme.Card, Theme.CardRadius)
    {
        (Track, Shadow) = (track, (Theme.Well, 6));
        UpgradeImage = new Image(Sprite.At(track.Info.spriteImageAddress));
        _tile = Ui.Tile(UpgradeImage, 136);
        _tile.Add(_new.PinCenter(Anchor.Top, 0, 4));
        // The event is read at the moment of the press, so handlers may subscribe after the card
        // is built.
        LevelUpButton = PriceButton.Cash(() => LevelUpPressed?.Invoke(this));
        _shortfall = PriceShortfall.On(LevelUpButton, EResourceType.cash);
        SpeedUpButton = new SpeedUpButton(() => SpeedUpPressed?.Invoke(this));
        _claim = Ui.Button("UPGRADE_CLAIM", () => ClaimPressed?.Invoke(this), Theme.Orange);
        // The buttons, the maximum mark and the lock share one place, so the update has to switch
        // off those that do not apply.
        _buttons = Ui.Stack(LevelUpButton, SpeedUpButton, _claim, _max, _lock).Sized(ButtonWidth, Theme.ButtonHeight);

        this.Pad(24, 20).Add(Ui.Row(
            _tile,
            Ui.Lines(
                Ui.Heading(track.Info.upgradeName.ToUpperInvariant()),
                Ui.Row(_level.Grow(), _time).Tall(52),
                Ui.Stack(_pips, _bar).Inset(top: 6)).Grow(),
            _buttons).Spaced(24));
    }

    public event Action<AUpgradeSlot>? OnUpgradeSelected;

    public event Action<AUpgradeSlot>? LevelUpPressed;

    public event Action<AUpgradeSlot>? SpeedUpPressed;

    public event Action<AUpgradeSlot>? ClaimPressed;

    /// <summary>
    /// Raised when OnUpdate is the first to notice that the level has stopped running. If
    /// UpdateSlotStat was called before that, the event does not come.
    /// </summary>
    public event Action<AUpgradeSlot>? TimerEnded;

    public TrackOfBuilding Track { get; }

    public PriceButton LevelUpButton { get; }

    public SpeedUpButton SpeedUpButton { get; }

    protected Image UpgradeImage { get; }

    public virtual void UpdateSlotStat()
    {
        var record = Track.Record;

        // The running level's own timer, not a press, ended it: the button that comes in place of its speed-up may be
        // one that a hand on its way to the speed-up would pay for.
        if (_shownStatus == EUpgradeStatus.IN_PROGRESS && _status.remainingSeconds < 1)
            _buttons.IgnoreClickOnItsWay();
        // Replace the timer only after the check above. The old one still has seconds left after a
        // speed-up, which tells a press from a timer that ran out.
        _status = Track.Status;

        // A tutorial that points at the button must not wait for one that has gone.
        if (_shownStatus == EUpgradeStatus.IN_PROGRESS && _status.status != EUpgradeStatus.IN_PROGRESS)
            SpeedUpButton.Get<TutorialTag>()?.TagPressed();

        // Both comparisons above need the previous state, so this comes after them.
        _shownStatus = _status.status;

        LevelUpButton.Active = _shownStatus == EUpgradeStatus.NOT_STARTED && !Track.IsMaxLevel;
        SpeedUpButton.Active = _bar.Active = _shownStatus == EUpgradeStatus.IN_PROGRESS;
        _claim.Active = _shownStatus == EUpgradeStatus.FINISHED;
        (_max.Active, _new.Active) = (Track.IsMaxLevel, record.upgradeLevel < 1);
        // The time beside the level is the next level's full duration before purchase and the
        // countdown while it runs.
        _time.Active = LevelUpButton.Active || SpeedUpButton.Active;
        // A level under way is not counted: with three of five bought and the third running, this
        // shows 2/5.
        _level.SetTerm("UPGRADE_LEVEL", ("level", $"{record.AppliedLevels}/{Track.Levels}"));
        (_pips.Active, _pips.Filled, _pips.Total) = (!_bar.Active, record.AppliedLevels, Track.Levels);
        _pips.Color = Track.IsMaxLevel ? Theme.Gold : Theme.Blue;
        _tile.Color = Track.IsMaxLevel ? Theme.Gold.Lighten(0.7f) : _new.Active ? Theme.Paper : Theme.Sky;

        // At the maximum there is no cost, and 0 stands in for it.
        _shortfall.Cost = Track.Rules.GetCost(Track.Id) ?? 0;
        LevelUpButton.Price.Text = Numbers.Pretty(_shortfall.Cost);
        _time.Text = UpgradeDurations.Countdown(_status.secondsDuration);
        // Draws the countdown at once over the full duration set above, instead of leaving that on
        // view until the next update.
        if (SpeedUpButton.Active)
            ShowCountdown();
    }

    public void SetSelectedBG() => (Border, Shadow) = ((Theme.Blue, 8), (Theme.Sky, 6));

    /// <summary>The card that the player came for while another one is selected.</summary>
    public void SetPointedBG() => (Border, Shadow) = ((Theme.Gold, 6), (Theme.Gold.Lighten(0.6f), 6));

    public virtual void UnSelectUpgrade()
    {
        (Border, Shadow) = (default, (Theme.Well, 6));
        Track.Preview(false);
    }

    /// <summary>A level was bought or claimed.</summary>
    public void Celebrate()
    {
        // The buttons replace one another in place, so a double click would pay for the next as well.
        _buttons.IgnoreSecondClick();
        // Ends a punch still in progress, so that two do not scale the tile together.
        _tile.KillTweens(complete: true);
        _tile.PunchScale(0.25f, 0.45f).RealTime();
        _tile.Add(new Sparks(Sparks.Golden, count: 14, reach: 190));
    }

    void IClickHandler.OnClick()
    {
        // A locked card ignores the click entirely: no sound, no selection, and no signal to a
        // tutorial.
        if (_lock.Active)
            return;

        UiSounds.Play(UiSounds.Click);
        _tile.KillTweens(complete: true);
        _tile.PunchScale(0.1f, 0.3f).RealTime();
        OnUpgradeSelected?.Invoke(this);
        Get<TutorialTag>()?.TagPressed();
    }

    /// <summary>Shows that the track cannot be used yet, and why. Call it after the usual update.</summary>
    protected void ShowLocked(string reason)
    {
        // UpdateSlotStat sets these buttons and the level text itself, so an update after this
        // call would undo them.
        LevelUpButton.Active = _new.Active = _time.Active = false;
        _lock.Active = UpgradeImage.IsGrey = true;
        _level.Text = reason;
    }

    protected override void OnUpdate()
    {
        if (_shownStatus != EUpgradeStatus.IN_PROGRESS)
            return;

        if (_status.status == EUpgradeStatus.IN_PROGRESS)
        {
            ShowCountdown();
            return;
        }

        // Refresh before raising the event, so that handlers find the card in its new state. The
        // refresh also changes _shownStatus, which keeps the event from repeating on the next
        // update.
        UpdateSlotStat();
        TimerEnded?.Invoke(this);
    }

    private void ShowCountdown()
    {
        var remaining = _status.remainingSeconds;
        _time.Label.SetNumber(remaining, UpgradeDurations.Countdown);
        // The bar fills as time passes: with 50 of 200 seconds left it stands at 0.75.
        _bar.Fill = 1 - (float)remaining / _status.secondsDuration;
        // The price depends on the time left, converted to minutes (90 seconds is 1.5), so it is
        // worked out again with each countdown.
        SpeedUpButton.ShowPrice(Track.Rules.GetSpeedUpPrice(Track.Id));
    }
}
