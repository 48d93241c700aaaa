using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Shop.Offers.Daily;

/// <summary>How many daily offers there are, when they renew and what redrawing them costs.</summary>
public sealed class DailyOffersInfo : AConfig
{
    public int numOffers;

    /// <summary>The time of day of the renewal.</summary>
    public TimeSpan localRefreshTime;

    /// <summary>The gem price of a day's first, second, ... redraw.</summary>
    public List<int> refreshCost = [];

    public override string Name => "DailyOffersInfo";
    public int MaxRefreshTimes => refreshCost.Count;

    public void UpdateInfo(DailyOffersInfo row) =>
        (numOffers, localRefreshTime, refreshCost) = (row.numOffers, row.localRefreshTime, [.. row.refreshCost]);
}
