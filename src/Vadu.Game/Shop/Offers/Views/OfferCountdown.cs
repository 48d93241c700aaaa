using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Core.Clock;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;
using static Vadu.Game.Core.Clock.Durations;

namespace Vadu.Game.Shop.Offers.Views;

/// <summary>A capsule that counts down to a moment of the game clock.</summary>
public sealed class OfferCountdown : Box
{
    /// <summary>5h3m, 12m5s, 42s</summary>
    public static readonly Func<long, string> Short = seconds => TimeSpan.FromSeconds(seconds) switch
    {
        { Hours: > 0 } time => $"{time.Hours}{HourUnit}{time.Minutes}{MinuteUnit}",
        { Minutes: > 0 } time => $"{time.Minutes}{MinuteUnit}{time.Seconds}{SecondUnit}",
        var time => $"{time.Seconds}{SecondUnit}",
    };

    /// <summary>2h0m7s, 5m3s, 45s</summary>
    public static readonly Func<long, string> Exact = seconds =>
        TimeSpan.FromSeconds(seconds) is { Hours: > 0 } time
            ? $"{Short(seconds)}{time.Seconds}{SecondUnit}"
            : Short(seconds);

    /// <summary>1d 0h 0m 9s, 0h 5m 9s</summary>
    public static readonly Func<long, string> Spelled = seconds =>
    {
        var time = TimeSpan.FromSeconds(seconds);
        var days = time.Days > 0 ? $"{time.Days}{DayUnit} " : "";
        return $"{days}{time.Hours}{HourUnit} {time.Minutes}{MinuteUnit} {time.Seconds}{SecondUnit}";
    };

    /// <summary>120s</summary>
    public static readonly Func<long, string> Seconds = seconds => $"{seconds}{SecondUnit}";

    private readonly ITimeService _clock = ServiceLocator.Require<ITimeService>();
    private readonly Func<long, string> _format;
    private readonly Label _time;
    private long _endTimestamp;
    private Action? _onEnded;

    /// <param name="caption">
    /// A term that says what the time counts down to, where nothing beside it does, with the time in it as {TIME}:
    /// one text, so that the words and the figure stand one space apart, in the order that the language puts them.
    /// </param>
    public OfferCountdown(Func<long, string> format, float textSize = 38, string? caption = null)
        : base(Theme.Smoke, Corners.Pill)
    {
        _format = caption is null ? format : seconds => Texts.Get(caption, ("TIME", format(seconds)));
        _time = new Label(Theme.Tag with { Size = textSize }).Centered();
        this.Pad(new Insets(12, 28, 8, 8)).PassThrough().Add(Ui.Row(Ui.Icon("clock", textSize * 1.4f), _time.Grow()));
    }

    /// <param name="onEnded">Runs once, in the first frame that finds the time up and the countdown live.</param>
    public OfferCountdown Start(long seconds, Action onEnded)
    {
        (_endTimestamp, _onEnded) = (_clock.TimestampSeconds + seconds, onEnded);
        _time.SetNumber(Math.Max(0, seconds), _format);
        return this;
    }

    public void Stop() => _onEnded = null;

    protected override void OnUpdate()
    {
        if (_onEnded is not { } onEnded)
            return;

        var remaining = Math.Max(0, _endTimestamp - _clock.TimestampSeconds);
        _time.SetNumber(remaining, _format);
        if (remaining > 0)
            return;

        Stop();
        onEnded();
    }
}
