using Vadu.Engine.Input;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Toasts;

/// <summary>
/// One toast. A sentence sits on a dark capsule, so that it reads over any part of the world, and a click on the
/// capsule is the toast's: one that leads nowhere ends it, and one that leads somewhere goes there and ends it. The
/// rising figures let the pointer through. It may rise where the player is clicking, so it leads only once it has stood
/// for a moment with no press anywhere: a press meanwhile was meant for something else. No press on it reaches the
/// building that its capsule hides, which the player cannot have aimed at; a marker in the world under it, such as the
/// next bubble, has a click on it all along, and so does whatever a press that was down as it came went down on.
/// </summary>
public sealed class ToasterView : RisingView, IClickHandler
{
    private const float GainSeconds = 0.8f;

    // Past the second press of a double click on what lies under it. A marker under it keeps its clicks anyway, so
    // the player who collects bubble after bubble is not held up by it, and one who reads it can click it soon.
    private const double SettleSeconds = 0.5;
    private const float SentenceRise = 40;
    private const float SentenceRiseSeconds = 0.35f;

    // A sentence stands still for as long as it takes to read it: a moment to look, and then the letters.
    private const float GlanceSeconds = 1.5f;
    private const float CharactersPerSecond = 15;
    private const float ShortestSentenceSeconds = 2.5f;
    private const float LongestSentenceSeconds = 6;

    private readonly Label _text = new Label(Theme.Outlined).Centered();
    private readonly Box _capsule = new(Theme.Smoke, Corners.Pill) { Shadow = (Theme.Shadow, 6) };
    private Action? _onClick;
    private bool _takesClicks;
    private double _leadsFrom;

    public ToasterView()
    {
        AddRange(_capsule.Float(), _text.Pad(Theme.WideGap, Theme.Gap));
        HitTestable = false;
    }

    /// <summary>A sentence that is on screen now.</summary>
    public bool Says(string text) => SaysASentence && _text.Text == text;

    public bool SaysASentence => Active && _capsule.Active;

    /// <summary>The frame of its latest showing.</summary>
    public long ShownAt { get; private set; }

    /// <param name="position">The foot of the toast.</param>
    /// <param name="onClick">Where a click on a sentence leads; with none, the click only ends it.</param>
    /// <param name="labels">What it must not cover, from the top down, when it stands beside what it speaks of.</param>
    /// <param name="panel">The panel of the popup that the player is reading, which it stands beside.</param>
    public void Show(
        string text,
        Vector2 position,
        Color color,
        float fontSize,
        bool isSentence = false,
        Rect? keepsClear = null,
        Action? onClick = null,
        IReadOnlyList<Rect>? labels = null,
        Rect? panel = null)
    {
        (_onClick, _takesClicks) = (isSentence ? onClick : null, isSentence);

        // A press that is down as it comes was aimed at what lies under it, and its release clicks that.
        (HitTestable, _leadsFrom) = (isSentence && !Pointer.IsDown, Time.RealElapsed + SettleSeconds);
        _text.Style = isSentence
            ? Theme.OnButton with { Size = fontSize, Color = color }
            : Theme.Outlined with { Size = fontSize, Color = color };
        _text.Text = text;
        _capsule.Active = isSentence;
        ShownAt = Time.Frame;

        if (!isSentence)
        {
            Rise(position, 65, GainSeconds, GainSeconds, keepsClear, labels, panel);
            return;
        }

        var reading = GlanceSeconds + _text.CharacterCount / CharactersPerSecond;
        var seconds = Math.Clamp(reading, ShortestSentenceSeconds, LongestSentenceSeconds);
        Rise(position, SentenceRise, seconds, SentenceRiseSeconds, keepsClear, labels, panel);
    }

    protected override void OnUpdate()
    {
        // As it starts to fade it takes no more clicks, and one meant for it falls on nothing rather than on the world.
        if (!_takesClicks)
            return;

        if (Opacity < 1)
        {
            UiSystem.GoesByItself(this);
            (_onClick, _takesClicks, HitTestable) = (null, false, false);
            return;
        }

        if (!Pointer.IsDown)
            HitTestable = true;

        // A press while it waits starts the wait again.
        if (!Leads && Pointer.WentDown)
            _leadsFrom = Time.RealElapsed + SettleSeconds;
    }

    private bool Leads => Time.RealElapsed >= _leadsFrom;

    void IClickHandler.OnClick()
    {
        if (!_takesClicks)
            return;

        // It only lies over the markers around what it speaks of, so a bubble under it still has a click on it.
        if (MarkerUnder(Pointer.Position) is not null)
        {
            UiSystem.PassClickUnder(this, Pointer.Position);
            return;
        }

        // One that leads nowhere does nothing that a press meant for something else could regret.
        var lead = _onClick;
        if (lead is not null && !Leads)
            return;

        (_onClick, _takesClicks, HitTestable) = (null, false, false);
        Hide();
        lead?.Invoke();
    }

    private Widget? MarkerUnder(Vector2 point)
    {
        HitTestable = false;
        var under = UiSystem.HitTest(point);
        HitTestable = true;
        for (var at = under; at is not null; at = at.Parent as Widget)
        {
            if (at.Canvas is not { IsInWorld: true })
                return null;
            if (at is IClickHandler || at.Get<IClickHandler>() is not null)
                return at;
        }

        return null;
    }
}
