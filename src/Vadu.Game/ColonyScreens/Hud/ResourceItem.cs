using Vadu.Engine.Localisation;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>The counter of energy, food, oxygen or water. It turns red as it runs low.</summary>
public sealed class ResourceItem(EResourceType type) : ResourceCounter(type, width: 340)
{
    private const float LowShare = 0.15f;

    protected override string Describe(int amount, int cap) =>
        amount > 0 ? Numbers.Pretty(amount) : Texts.Get("HUD_EMPTY");

    protected override void Show(int amount)
    {
        base.Show(amount);
        var isLow = amount <= Wallet.GetCap(resourceType) * LowShare;
        Bar.Color = isLow ? Theme.Red : resourceType.Tint();
        AmountText.Color = amount > 0 ? Color.White : Theme.Red.Lighten(0.25f);

        // Kept as a term, so that it follows a change of language while the store stays empty.
        if (amount <= 0)
            AmountText.SetTerm("HUD_EMPTY");
    }

    protected override void ShowGain()
    {
        base.ShowGain();
        UiSounds.Play("AddResourceGeneric");
    }
}
