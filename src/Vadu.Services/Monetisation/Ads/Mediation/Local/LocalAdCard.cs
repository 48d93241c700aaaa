using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Monetisation.Ads.Mediation.Local;

/// <summary>
/// What fills the window in place of an ad: a poster that says so, and a countdown. While it stands, its close button
/// is all the player aims at, so the presses of a hand at work on it fall on nothing that it uncovers, as the gems'
/// button of the HUD under its corner, until that hand pauses.
/// </summary>
public sealed class LocalAdCard : Canvas, IHidesWindow
{
    public const float Seconds = 5;

    /// <summary>Long enough to read that the reward has been earned.</summary>
    public const float LingerSeconds = 0.8f;
    private const float FadeSeconds = 0.2f;

    // Done, it leaves slowly enough that a click the player had already set off for its close button falls on it.
    private const float LeaveSeconds = 0.5f;

    private readonly double _shownAt = Time.RealElapsed;
    private readonly bool _hasReward;
    private readonly Action? _onEarned;
    private readonly Action<bool> _onClosed;
    private readonly Label _secondsLeft = Ui.Title().Tinted(Color.White).Centered();
    private readonly Image _check = Ui.Icon("check").Align(Anchor.Center).Hidden();
    private readonly Image _poster = new(Sprite.At("ad_poster"));
    private readonly Label _status;
    private readonly Label _hint;
    private readonly Ring _countdown;
    private bool _isFinished;

    /// <param name="hasReward">Whether watching it to the end earns something.</param>
    /// <param name="onClosed">Told whether the reward was earned.</param>
    /// <param name="onEarned">Told as the countdown ends with a reward, before the card has gone.</param>
    public LocalAdCard(bool hasReward, Action<bool> onClosed, Action? onEarned = null)
        : base(Overlays.OutsideLayer)
    {
        (_hasReward, _onClosed, _onEarned) = (hasReward, onClosed, onEarned);
        _status = Ui.Title(hasReward ? "ADS_CARD_REWARD_SOON" : "ADS_CARD_BACK_SOON").Tinted(Color.White);
        _hint = Ui.Caption(hasReward ? "ADS_CARD_CLOSE_FORFEITS" : "ADS_CARD_CLOSE_ANY_TIME").Tinted(Theme.Track);
        _countdown = new Ring(Theme.Gold, 20, _secondsLeft, _check) { TrackColor = Theme.Slate };

        Add(new Box(Theme.Ink, default,
            new Image(Sprite.At("ad_stars")) { Fit = ImageFit.Cover }.Float(),
            Ui.Column(
                _poster.Grow(),
                Ui.Text(Theme.Banner, "ADS_CARD_TITLE").Centered(),
                Ui.Body("ADS_CARD_BODY").Tinted(Color.White).Centered(),
                new Box(Theme.Smoke, Corners.Pill, Ui.Row(_countdown.Sized(160), Ui.Lines(_status, _hint))
                    .Spaced(Theme.WideGap))
                    .Pad(new Insets(Theme.WideGap, 80, Theme.WideGap, Theme.WideGap))
                    .AtLeast(width: 880).Align(Anchor.Center).Inset(top: Theme.Pad)).Pad(Theme.Pad, 112),
            Ui.Pill(Theme.Orange, Ui.Text(Theme.OnButton, "ADS_STAND_IN")).Pad(40, 20)
                .Pin(Anchor.TopLeft, Theme.Pad, -Theme.Pad),
            Ui.IconButton("close", Close, Theme.Red).AsCloseControl().Pin(Anchor.TopRight, -Theme.Pad, -Theme.Pad))
        { GradientEnd = Theme.Shade(Theme.Shade(Theme.Violet)) });
    }

    protected override void OnCreate()
    {
        this.FadeTo(1, FadeSeconds).From(0).RealTime();
        _poster.MoveBy(new Vector3(0, 24, 0), 1.6f, Ease.InOutSine).Loop(yoyo: true).RealTime();
        OnUpdate();
    }

    // A close pressed in the frame that the countdown ends in has already told the game that the reward was not
    // earned: the card, gone at the frame's end, neither finishes nor tells of a reward after it.
    protected override void OnUpdate()
    {
        if (IsCondemned)
            return;

        var left = Seconds - (float)(Time.RealElapsed - _shownAt);
        if (left > 0)
        {
            _countdown.Fill = left / Seconds;
            _secondsLeft.SetNumber((int)MathF.Ceiling(left));
        }
        else if (!_isFinished)
        {
            Finish();
        }
        else if (left <= -LingerSeconds && HitTestable)
        {
            GoBy();
        }
    }

    // Done, it fades from under the player, as any screen that goes by itself: a hand already on its way to the close
    // button, or resting on it, must not press what lies behind, as the gems' button of the HUD under its corner.
    private void GoBy()
    {
        UiSystem.GoesByItself(this);
        HitTestable = false;
        this.FadeTo(0, LeaveSeconds).RealTime().Then(Close);
    }

    private void Finish()
    {
        _isFinished = true;
        (_countdown.Fill, _countdown.Color) = (1, Theme.Green);
        (_secondsLeft.Active, _check.Active) = (false, true);
        _countdown.PunchScale(0.2f, 0.4f).RealTime();
        _status.SetTerm(_hasReward ? "ADS_CARD_REWARD_EARNED" : "ADS_CARD_DONE");
        _hint.SetTerm("ADS_CARD_RETURNING");

        // As a network does, the reward is told when it is earned: the card lingers, and the game may end meanwhile.
        if (_hasReward)
            _onEarned?.Invoke();
    }

    private void Close()
    {
        if (IsCondemned)
            return;

        Destroy();
        _onClosed(_hasReward && _isFinished);
    }
}
