/*
 * Shows a message in a box that rises, fades and then deactivates itself. The box can be used
 * again, even halfway through, since Show starts the movement afresh.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Notices;

/// <summary>The text of one notice, which rises and is gone.</summary>
public sealed class NotificationText : Box
{
    private const float Rise = 200;
    private const int MostCharacters = 200;

    private readonly Label _label = DevUi.Plain(style: DevTheme.Bold with { Size = 40, Wraps = true }).Centered();

    public NotificationText()
        : base(DevTheme.Dark, Theme.CardRadius) =>
        this.Wide(1800).Pad(Theme.Pad, 24).Pin(Anchor.Bottom, y: 360).Add(_label);

    public void Show(string text, Color color, float seconds)
    {
        // A text of 200 characters stays whole; one of 201 keeps its first 200 and gains an
        // ellipsis.
        _label.Text = text.Length > MostCharacters ? $"{text[..MostCharacters]}…" : text;
        (_label.Color, Border, Active) = (color, (color, 4), true);
        BringToFront();
        Pose(0);
        // An earlier run must end here, or its last step would hide the box during the new one.
        this.KillTweens();
        this.Animate(0, 1, seconds, Pose, Ease.Linear).RealTime().Then(() => Active = false);
    }

    /// <summary>
    /// Age runs from 0 to 1. Opacity falls from 1 at 0.85 to 0 at 1, so a notice of 2 seconds fades
    /// in its last 0.3.
    /// </summary>
    private void Pose(float age) =>
        (Position, Opacity) = (new Vector3(0, Rise * age, 0), Maths.InverseLerp(1, 0.85f, age));
}
