/*
 * Dresses a badge by type and switches it on and off. ChangeBadgeType sets the colour, the size
 * and whether a tick, a number or neither is seen, while ToggleBadge sets the number and the
 * visibility, so the two can be called in either order.
 */
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>A badge that comes in several colours, and can show without a number.</summary>
public sealed class BadgeView : Badge
{
    private readonly Image _tick = Ui.Icon("check", 44).Pin(Anchor.Center).Hidden();

    public BadgeView(EBadgeType type = EBadgeType.RED)
    {
        Add(_tick);
        ChangeBadgeType(type);
    }

    public enum EBadgeType { NONE, RED, BLUE, GREEN_TICK, SMALL_RED, YELLOW }

    public void ChangeBadgeType(EBadgeType type)
    {
        // NONE keeps the look it has; it does not hide the badge.
        if (type == EBadgeType.NONE)
            return;

        Color = type switch
        {
            EBadgeType.BLUE => Theme.Blue,
            EBadgeType.GREEN_TICK => Theme.Green,
            EBadgeType.YELLOW => Theme.Gold.Darken(0.1f),
            _ => Theme.Red,
        };
        MinSize = new Vector2(type == EBadgeType.SMALL_RED ? 44 : 68);
        _tick.Active = type == EBadgeType.GREEN_TICK;
        Label.Active = type is not (EBadgeType.GREEN_TICK or EBadgeType.SMALL_RED);
    }

    /// <summary>With 0 it shows without a number.</summary>
    public void ShowBadge(int value = 0) => ToggleBadge(true, value);

    public void HideBadge() => SetShown(false);

    public void ToggleBadge(bool visible, int value = 0)
    {
        // The number is set even when the badge is being hidden, and 0 becomes an empty text.
        Label.SetNumber(value, static count => count == 0 ? "" : count.ToString());
        SetShown(visible);
    }

    /// <summary>
    /// Writes the text directly, so 0 reads "0" here, and visibility stays as it was.
    /// </summary>
    public void UpdateBadgeValue(int value) => Label.Text = value.ToString();
}
