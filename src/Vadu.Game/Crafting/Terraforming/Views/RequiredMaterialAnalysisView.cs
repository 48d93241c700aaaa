using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Crafting.Cards;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Tiles;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Terraforming.Views;

/// <summary>One material of an analysis, with how much of it is held. A click opens the material's card.</summary>
public sealed class RequiredMaterialAnalysisView : Widget
{
    public RequiredMaterialAnalysisView(Requirement need, float size)
    {
        var catalogue = new MaterialCatalogue();
        var material = catalogue.Find(need.type);
        var owned = catalogue.CountOf(need.type);
        var isEnough = owned >= need.amount;
        var isKnown = material is not null && catalogue.IsIdentified(material);
        // A long name takes a second line rather than running into the next tile's.
        var name = Ui.Text(Theme.Caption with { Wraps = true }, catalogue.NameTermOf(material)).Centered();

        var frame = new MaterialFrame(size).Inset(bottom: CountPill.Overhang);
        frame.ShowMaterial(material, isSilhouette: !isKnown);
        frame.Add(new BadgeView(BadgeView.EBadgeType.GREEN_TICK)).ToggleBadge(isEnough);

        // Yellow warns that the storage cannot hold as much as is needed.
        var ownedColor = isEnough ? Theme.Green.Lighten(0.4f) : Color.White;
        var neededColor = catalogue.CapOf(material?.rarity ?? "") < need.amount ? Theme.Gold : ownedColor;
        var count = frame.Add(new CountPill()).Label;
        count.Style = Theme.OnButton;
        count.Text = $"<color={ownedColor.ToHex()}>{owned}</color> <color={neededColor.ToHex()}>/{need.amount}</color>";

        var tile = Ui.Lines(frame, name).Spaced(8).Wide(size + Theme.WideGap);
        Add(Ui.Clickable(tile, () => MaterialDescriptionMenuView.Open(need.type)));
    }
}
