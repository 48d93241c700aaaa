using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.BuildingMenu;

/// <summary>One stat of a building, with what the selected track's next level would add.</summary>
public sealed class UpgradeImprovement : Widget
{
    private readonly StatTile _tile;
    private readonly string? _value;

    /// <param name="value">Null while the stat is locked.</param>
    public UpgradeImprovement(EStatUpgradeType stat, string icon, string term, string? value)
    {
        (statToImprove, _value) = (stat, value);
        _tile = Add(new StatTile(icon, term).Pad(16, 10));
        _tile.Icon.Sized(64);
        RemoveExtraAmount();
    }

    public EStatUpgradeType statToImprove { get; }

    public void SetExtraAmount(float amount)
    {
        if (_value is null)
            return;

        var sign = amount > 0 ? "+" : "";
        var unit = statToImprove is EStatUpgradeType.ProductionTime or EStatUpgradeType.CraftingTime ? "s" : "";
        _tile.Value.Text = $"{_value} <color={Theme.Good.ToHex()}>{sign}{amount}{unit}</color>";
        _tile.Color = Theme.Green.Lighten(0.78f);
    }

    public void RemoveExtraAmount() =>
        (_tile.Value.Text, _tile.Color) = (_value ?? Texts.Get("STAT_LOCKED"), Theme.Well);
}
