using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Utilities;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.BuildingMenu;

/// <summary>One stat of a building, with what the selected track's next level would add.</summary>
public sealed class UpgradeImprovement : Widget
{
    private readonly StatTile _tile;
    private readonly string? _value;
    private readonly Func<float, string> _writeChange;

    /// <param name="value">Null while the stat is locked.</param>
    /// <param name="writeChange">How a level's change is written, when not as a plain signed number.</param>
    public UpgradeImprovement(
        EStatUpgradeType stat, string icon, string term, string? value, Func<float, string>? writeChange = null)
    {
        (statToImprove, _value, _writeChange) = (stat, value, writeChange ?? WritePlainChange);
        _tile = Add(new StatTile(icon, term).Pad(16, 10));
        _tile.Icon.Sized(64);
        RemoveExtraAmount();
    }

    public EStatUpgradeType statToImprove { get; }

    public void SetExtraAmount(float amount)
    {
        if (_value is null)
            return;

        _tile.Value.Text = $"{_value} <color={Theme.Good.ToHex()}>{_writeChange(amount)}</color>";
        _tile.Color = Theme.Green.Lighten(0.78f);
    }

    // A count is written as the value beside it is, so that "12.5k" is not followed by "+15000".
    private string WritePlainChange(float amount)
    {
        var sign = amount > 0 ? "+" : "";
        return statToImprove is EStatUpgradeType.ProductionTime or EStatUpgradeType.CraftingTime
            ? string.Create(Texts.NumberFormat, $"{sign}{amount}{Durations.SecondUnit}")
            : (amount < 0 ? "-" : sign) + UsefulTools.FormatPrettyNumber(MathF.Abs(amount));
    }

    public void RemoveExtraAmount() =>
        (_tile.Value.Text, _tile.Color) = (_value ?? Texts.Get("STAT_LOCKED"), Theme.Well);
}
