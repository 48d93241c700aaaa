/*
 * Pairs a stat's icon with a bar whose colour follows its fill. The constructor is private, so a
 * bar comes from Battery or Durability, which fix the stat and its usual colour.
 */
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Widgets;

/// <summary>What is left of a rover's battery or armour. It turns red when that is little.</summary>
public sealed class ConditionBar : Row
{
    private const float Low = 0.25f;

    private readonly Color _color;
    private readonly ProgressBar _bar;

    private ConditionBar(VehicleStat stat, Color color, bool withText)
    {
        (_color, _bar, Gap) = (color, new ProgressBar(color, withText), Theme.Gap);
        AddRange(Ui.Icon(stat.Icon, withText ? Theme.Icon : Theme.SmallIcon), _bar.Grow());
    }

    public Label Label => _bar.Label;

    public float Fill
    {
        get => _bar.Fill;
        // Each set picks the colour again, so a refilled bar loses its red: 0.24 is red, 0.25 is
        // not.
        set => (_bar.Fill, _bar.Color) = (value, value < Low ? Theme.Red : _color);
    }

    public static ConditionBar Battery(bool withText) => new(VehicleStat.Battery, Theme.Green, withText);

    public static ConditionBar Durability(bool withText) => new(VehicleStat.Durability, Theme.Blue, withText);
}
