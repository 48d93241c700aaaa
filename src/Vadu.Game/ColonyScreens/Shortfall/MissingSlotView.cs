/*
 * Builds a column of a framed picture, the short amount and a name. Each of the two factories
 * looks up the requirement's type, one as a resource and the other as a crafting material, hands
 * name and amount to the private constructor, and then fills the frame that it made.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Tiles;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Shortfall;

/// <summary>One missing ingredient and how much of it is short.</summary>
public sealed class MissingSlotView : Column
{
    private const float Side = 208;

    private readonly MaterialFrame _frame = new(Side);

    /// <summary>
    /// Leaves the frame unfilled: a factory must fill it before it hands the slot out.
    /// </summary>
    private MissingSlotView(string name, int missing)
    {
        (Gap, Width) = (4, Side + Theme.WideGap);
        AddRange(
            _frame,
            new Label(Theme.Heading, Numbers.Gain(missing)).Centered(),
            new Label(Theme.Caption, name).Centered());
    }

    public static MissingSlotView OfResource(Requirement missing)
    {
        var resource = ResourcesConfig.StringToResource(missing.type);
        var slot = new MissingSlotView(resource.DisplayName(), missing.amount);
        slot._frame.ShowPicture(resource.IconAddress());
        return slot;
    }

    /// <summary>A material that was never found shows as a dark shape, and keeps its name to itself.</summary>
    public static MissingSlotView OfMaterial(Requirement missing)
    {
        var catalogue = new MaterialCatalogue();
        var material = catalogue.Find(missing.type);
        var slot = new MissingSlotView(Texts.Get(catalogue.NameTermOf(material)), missing.amount);
        // The null test comes first, so that IsIdentified is asked only about a material that the
        // catalogue found.
        slot._frame.ShowMaterial(material, isSilhouette: material is null || !catalogue.IsIdentified(material));
        return slot;
    }
}
