/*
 * Fills the shop's directors tab with a pitch and a grid of cards, five to a row, in the order of
 * the directors table. LoadSectionContent pairs each row with its look and keeps the cards it
 * makes. InitializeSection later goes over those same cards to bring them up to date.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.Directors.Views;

/// <summary>The shop's tab of directors.</summary>
public sealed class DirectorSectionViewPort() : ASectionViewPort(EBuildingShopSection.DIRECTORS, "driver1")
{
    private readonly List<DirectorCardItemView> _cards = [];

    protected override void LoadSectionContent()
    {
        var shelf = new Grid { Gap = 24, Columns = 5 };
        Content.Centered().AddRange(Ui.Body("DIRECTORS_PITCH").Tinted(Theme.Muted).Centered(), shelf);
        foreach (var row in ServiceLocator.Require<GameConfigService>().GetConfig<DirectorsConfig>().directorsConfig)
        {
            if (DirectorInfos.Find(row.id) is not { } info)
            {
                Log.Error("A directorSO wasn't found when creating the card");
                return;
            }

            _cards.Add(shelf.Add(new DirectorCardItemView(row, info)));
        }
    }

    /// <summary>
    /// A card shows the state of its last UpdateState, so a director hired outside this tab turns
    /// up as hired only after this pass.
    /// </summary>
    protected override void InitializeSection(EShopSubSection targetSubSection, string targetItemId) =>
        _cards.ForEach(static card => card.UpdateState());
}
