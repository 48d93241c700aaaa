/*
 * Checks the shop's stored tables without starting a game: how a gem value finds its bundle, how
 * imported rows are linked, and how settings look as JSON.
 */
using Vadu.Engine.Serialization;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Catalogue;
using Vadu.Game.Shop.Offers.Daily;

namespace Vadu.Game.Tests.Shop;

public sealed class CatalogueTests
{
    /// <summary>
    /// A value below the lowest bundle still gets that one (50 gives 100), a bound counts as
    /// reached (499 gives 100, 500 gives 500), and a value past the top stays at 1200.
    /// </summary>
    [Theory]
    [InlineData(50, 100)]
    [InlineData(499, 100)]
    [InlineData(500, 500)]
    [InlineData(5000, 1200)]
    public void AGemValueIsPricedByTheHighestBundleItReaches(int value, int bundle)
    {
        var table = new GemsToIAPConfig
        {
            bundleTiers = [new() { gems = 100 }, new() { gems = 500 }, new() { gems = 1200 }],
        };

        Assert.Equal(bundle, table.GetBundleByGems(value).gems);
    }

    [Fact]
    public void ImportedRowsAreLinkedByIdAndSurviveBeingStored()
    {
        var imported = new ShopConfig();
        // Unknown ids are dropped, the order of the list is kept, and an id listed twice is linked
        // twice. Of two rows with the same id the first wins, hence the rewards 5 and 5. Item "b"
        // names no type and becomes Default.
        imported.Load(
            [new() { color = "#FF0000", sectionItems = ["b", "missing", "a"] }],
            [new() { id = "a", type = "ElitePack" }, new() { id = "b", itemRewards = ["gems", "missing", "gems"] }],
            [new() { id = "gems", amount = 5 }, new() { id = "gems", amount = 9 }]);

        var text = Json.Write(imported);
        var section = Json.Read<ShopConfig>(text).Sections.Single();

        Assert.Contains("""
            "color":{"r":1,"g":0,"b":0,"a":1}
            """, text);
        Assert.Equal(new Color(1, 0, 0), section.Color);
        Assert.Equal([EItemType.Default, EItemType.ElitePack], section.Items.Select(item => item.Type));
        Assert.Equal([5, 5], section.Items[0].Rewards.Select(reward => reward.amount));
    }

    [Fact]
    public void TheRenewalTimeIsStoredAsATimeOfDay()
    {
        const string text = """{"numOffers":3,"localRefreshTime":"04:30:00","refreshCost":[10]}""";

        var info = Json.Read<DailyOffersInfo>(text);

        Assert.Equal(TimeSpan.FromHours(4.5), info.localRefreshTime);
        // Compares the whole text, so the time must be written back in the same form.
        Assert.Equal(text, Json.Write(info));
    }
}
