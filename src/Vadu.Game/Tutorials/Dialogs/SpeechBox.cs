using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Tutorials.Steps;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Tutorials.Dialogs;

/// <summary>A sheet of paper on which a line types itself, with its speaker standing at one end.</summary>
public sealed class SpeechBox : Box
{
    private const float Rim = 8;

    private readonly Image _portrait = new();
    private readonly Label _name = Ui.Text(Theme.OnButton);
    private readonly Box _namePlate;
    private readonly float _portraitSize;

    public SpeechBox(Vector2 size, float portraitSize, float textSize)
        : base(Theme.Paper, Theme.PanelRadius)
    {
        _portraitSize = portraitSize;
        (Border, Shadow) = ((Theme.Ink, Rim), (Theme.Shadow, 16));
        Line = new Typewriter(Theme.Body with { Size = textSize });
        _namePlate = Ui.Pill(Theme.Orange, _name).Pad(Theme.WideGap, 12).Hidden();
        _namePlate.Border = (Theme.Ink, Rim);
        this.Sized(size.X, size.Y).PassThrough().AddRange(
            _portrait.Sized(portraitSize).PivotAt(Anchor.Bottom),
            Line.Inset(Theme.Pad),
            _namePlate,
            ContinueSign.Bobbing(12, 0.45f).PinCenter(Anchor.Bottom));
    }

    public Typewriter Line { get; }

    /// <summary>Where the box is drawn on the screen, with the speaker and the name that stand out past it.</summary>
    public SpeechArea DrawnArea => WithSpeaker(ScreenRect);

    /// <summary>
    /// The screen that the box would take with its speaker and name if its paper filled <paramref name="box"/>: the
    /// portrait stands taller than the paper, and the name sits on its top edge.
    /// </summary>
    public SpeechArea WithSpeaker(Rect box)
    {
        var paper = ScreenRect;
        if (paper.Width <= 0 || paper.Height <= 0)
            return new SpeechArea(box, null, null);

        var scale = box.Width / paper.Width;
        return new SpeechArea(box, Moved(_portrait), Moved(_namePlate));

        Rect? Moved(Widget part) => part.Active
            ? new Rect(box.Min + (part.ScreenRect.Min - paper.Min) * scale, part.ScreenRect.Size * scale)
            : null;
    }

    /// <summary>Invites the click that goes on.</summary>
    public Widget ContinueSign { get; } =
        new Box(Theme.Blue, Corners.Pill, Ui.Icon("down", Theme.SmallIcon).Align(Anchor.Center))
        { Border = (Theme.Ink, Rim) }.Sized(104).Hidden();

    public void Say(DialogStepData dialog, float delay = 0)
    {
        var speaker = DialogStepSettingsSO.Find(dialog.speakerId)
            ?? throw new KeyNotFoundException($"There is no speaker \"{dialog.speakerId}\".");
        var isRight = dialog.GetSpeakerPos() == ESpeakersPos.Right;
        var (side, inwards, room) = (isRight ? 1 : 0, isRight ? -1 : 1, _portraitSize + Theme.Gap);

        _portrait.Sprite = speaker.Portrait(dialog.GetSpeakerExpression());
        _portrait.Pin(new Vector2(side, 0), inwards * Theme.Gap, Rim).KillTweens(complete: true);
        _portrait.PunchScale(0.08f, 0.45f).RealTime();
        _name.SetTerm(speaker.speakerName);
        (_namePlate.Color, _namePlate.Active) = (speaker.Color, true);
        _namePlate.Pin(new Vector2(side, 1), inwards * room, 44);
        Line.Inset(isRight ? Theme.Pad : room, isRight ? room : Theme.Pad, top: Theme.Pad, bottom: Theme.WideGap);
        Say(dialog.dialog, delay);
    }

    public void Say(string text, float delay = 0)
    {
        ContinueSign.Active = false;
        Line.Type(text, delay);
    }

    public void Enter()
    {
        this.KillTweens(complete: true);
        this.FadeTo(1, 0.15f).From(0).RealTime();
        this.ScaleTo(1, 0.3f, Ease.OutBack).From(new Vector3(0.8f)).RealTime();
    }
}

/// <summary>What a speech box takes of the screen: its paper, and the speaker and name that stand out of it.</summary>
public readonly record struct SpeechArea(Rect Paper, Rect? Speaker, Rect? Name)
{
    public bool Overlaps(Rect area) => Any(area.Overlaps);

    public bool Any(Func<Rect, bool> test) =>
        test(Paper) || (Speaker is { } speaker && test(speaker)) || (Name is { } name && test(name));
}
