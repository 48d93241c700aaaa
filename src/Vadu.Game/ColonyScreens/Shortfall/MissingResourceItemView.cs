using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Shortfall;

/// <summary>One need: a picture of what would help, over what is held, or could be, against what it takes.</summary>
public sealed class MissingResourceItemView : Box
{
    public MissingResourceItemView(MissingResourceInf need, Advice advice)
        : base(Color.Lerp(need.resourceType.Tint(), Theme.Card, 0.8f), Theme.CardRadius)
    {
        Need = need;
        var wallet = ServiceLocator.Require<CurrencyManager>();
        var resource = need.resourceType;
        var isAboutRoom = advice.Remedy is ERemedy.MoreStorage or ERemedy.HigherCashCap or ERemedy.Terraform;
        var cap = wallet.GetCap(resource);
        var have = isAboutRoom ? cap : wallet.GetAmount(resource);

        // A refill fills the store to its limit, so its bar counts up to that limit: what the + adds to what is held
        // is what the bar's end reads. Without a refill the bar shows how far what is held falls short of the need.
        var upTo = advice.Remedy == ERemedy.Refill && cap > 0 ? cap : need.neededAmount;
        var building = HelpfulBuilding(resource, advice.Remedy) is { } kind ? KindLook.PictureOf(kind) : null;
        var side = building is null ? 256 : 400;

        var picture = Ui.Stack(Ui.Icon(building ?? resource.IconAddress(), side)).Tall(side + 48);
        if (advice.Needs.Count == 1)
            picture.Add(new Rays(Color.White, side + 200)).SiblingIndex = 0;

        var bar = new ProgressBar(resource.Tint(), withText: true) { Fill = (float)have / upTo };
        bar.Tall(72).Label.Style = Theme.Outlined;
        bar.Label.SetTerm(
            isAboutRoom ? "MISSINGRESOURCES_ROOM" : "MISSINGRESOURCES_HELD",
            ("HAVE", Numbers.Pretty(have)),
            ("NEED", Numbers.Pretty(upTo)));

        var gain = Ui.Title().Centered().With(label => label.Active = advice.Remedy == ERemedy.Refill);
        gain.Text = Numbers.Gain(new MissingResourcesTransactionProcessor(need, "").AddedAmount);
        Clips = true;
        this.Grow().Pad(Theme.WideGap).Add(Ui.Column(picture, gain, bar.AtMost(640)));
    }

    public MissingResourceInf Need { get; }

    private static BuildingConfig? HelpfulBuilding(EResourceType resource, ERemedy remedy)
    {
        var kinds = ServiceLocator.Require<GameConfigService>().GetConfig<BuildingsConfig>();
        return remedy switch
        {
            ERemedy.BuildProducer => First(EBuildingType.production),
            ERemedy.MoreStorage => First(EBuildingType.storage),
            ERemedy.HigherCashCap => kinds.GetBuildingModelById("Lander"),
            ERemedy.Terraform => kinds.GetBuildingModelById("Terraformer"),
            _ => null,
        };

        BuildingConfig? First(EBuildingType type) =>
            kinds.GetBuildingsByType(type).Find(kind => kind.ImprovedResource == resource);
    }
}
