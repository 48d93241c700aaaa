/*
 * Shows one ingredient as a framed picture above a held/needed count. The constructor is private:
 * Of, OfMaterial and OfResource choose the source of the count, the picture and whether a click
 * does anything. The count is read through a delegate, but the label changes only when
 * UpdateRequirement runs, so an owner has to call it after the stock changes.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Cards;
using Vadu.Game.Crafting.Materials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Tiles;

/// <summary>One ingredient, with how much of it is held against how much is needed.</summary>
public sealed class CraftingRequirementSlotView : Widget
{
    public const float DefaultSize = 112;

    private readonly MaterialFrame _frame;
    private readonly Label _amount = new Label(Theme.Tag).Centered();
    /// <summary>
    /// Asked again for each count, so CheckIfEnoughMaterials follows the stock even while the label
    /// still shows an older number.
    /// </summary>
    private readonly Func<int> _held;
    private readonly int _target;

    private CraftingRequirementSlotView(float size, int target, Func<int> held, Action? onPressed)
    {
        (_frame, _target, _held) = (new MaterialFrame(size), target, held);
        Widget content = Ui.Lines(_frame, _amount);
        // Resources pass no action and stay plain; materials are wrapped so that a press opens
        // their card.
        Add(onPressed is null ? content : Ui.Clickable(content, onPressed));
        // Comes last because it reads the target and the delegate that are set above.
        UpdateRequirement();
    }

    /// <summary>The materials first, then the resources.</summary>
    public static IEnumerable<CraftingRequirementSlotView> Of(Ingredients ingredients, float size = DefaultSize) =>
        ingredients.Materials.Select(need => OfMaterial(need, size))
            .Concat(ingredients.Resources.Select(need => OfResource(need, size)));

    /// <summary>A click opens the material's card.</summary>
    public static CraftingRequirementSlotView OfMaterial(Requirement need, float size = DefaultSize)
    {
        var catalogue = new MaterialCatalogue();
        var chip = new CraftingRequirementSlotView(
            size, need.amount, () => catalogue.CountOf(need.type), () => MaterialDescriptionMenuView.Open(need.type));
        // The outline is decided when the slot is made; UpdateRequirement does not lift it if the
        // material is owned later.
        chip._frame.ShowMaterial(catalogue.Find(need.type), isSilhouette: !catalogue.WasOwned(need.type));
        return chip;
    }

    public static CraftingRequirementSlotView OfResource(Requirement need, float size = DefaultSize)
    {
        var (wallet, type) = (ServiceLocator.Require<CurrencyManager>(), ResourcesConfig.StringToResource(need.type));
        var chip = new CraftingRequirementSlotView(size, need.amount, () => wallet.GetAmount(type), onPressed: null);
        chip._frame.ShowPicture(type.IconAddress());
        return chip;
    }

    public int GetCurrentAmount() => _held();

    /// <summary>
    /// An exact match is enough: 5 held of 5 passes, 4 of 5 does not, and a target of 0 is met with
    /// nothing held.
    /// </summary>
    public bool CheckIfEnoughMaterials() => GetCurrentAmount() >= _target;

    public void UpdateRequirement()
    {
        // With 4 held of 5 this reads 4/5 in the bad colour. The comparison uses the plain
        // numbers, so shortened text cannot affect it.
        _amount.Text = $"{Numbers.Pretty(GetCurrentAmount())}/{Numbers.Pretty(_target)}";
        _amount.Color = CheckIfEnoughMaterials() ? Theme.Good : Theme.Bad;
    }
}
