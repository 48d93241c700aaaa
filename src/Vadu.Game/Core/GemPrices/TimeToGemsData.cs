namespace Vadu.Game.Core.GemPrices;

/// <summary>The gem price of durations below a bound.</summary>
public sealed class TimeToGemsData
{
    public int id;
    public float tierMinutes;
    public float gemsCostPerMinute;
}
