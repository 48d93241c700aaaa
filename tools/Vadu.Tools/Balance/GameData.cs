/*
 * Creates one config service and passes it through the Fill of each table, which writes its own
 * sections into it. Some tables read what is already there, so the order of the calls matters.
 */
using Vadu.Game.Core.Configuration;
using Vadu.Tools.Balance.Colony;
using Vadu.Tools.Balance.Commerce;
using Vadu.Tools.Balance.Exploration;
using Vadu.Tools.Balance.Terraforming;
using Vadu.Tools.Balance.Tutorials;

namespace Vadu.Tools.Balance;

/// <summary>Fills the game's real tables from the hand-written ones.</summary>
internal static class GameData
{
    public static GameConfigService Build()
    {
        var data = new GameConfigService();
        BasicsTable.Fill(data);
        BuildingTable.Fill(data);

        MaterialTable.Fill(data);
        RecipeTable.Fill(data);
        AnalysisTable.Fill(data);

        // Reads initialAstronauts from the service to work out how many people each mission adds.
        LanderTable.Fill(data);
        SectorTable.Fill(data);
        SiteTable.Fill(data);

        GemPriceTable.Fill(data);
        ShopTable.Fill(data);
        SpecialOfferTable.Fill(data);
        ForYouOfferTable.Fill(data);
        DailyOfferTable.Fill(data);
        // Takes each offer's last lander from the number of missions, so it must follow
        // LanderTable.
        TradeOfferTable.Fill(data);
        DirectorTable.Fill(data);
        RoadTable.Fill(data);
        TutorialTable.Fill(data);
        return data;
    }
}
