/*
 * Checks the three written forms of a remaining time, of which the card's and the daily one drop
 * whole days while the next pack's spells them out.
 */
using Vadu.Game.Shop.Offers.Views;

namespace Vadu.Game.Tests.Shop.Offers.Views;

public sealed class OfferCountdownTests
{
    /// <summary>
    /// 93,599 seconds is one day and 7,199 seconds, so the first two forms show just 1h59m and
    /// 1h59m59s.
    /// </summary>
    [Theory]
    [InlineData(45, "45s", "45s", "0h 0m 45s")]
    [InlineData(303, "5m3s", "5m3s", "0h 5m 3s")]
    [InlineData(7207, "2h0m", "2h0m7s", "2h 0m 7s")]
    [InlineData(26 * 3600 - 1, "1h59m", "1h59m59s", "1d 1h 59m 59s")]
    public void OnlyTheWaitForAPackShowsDays(long seconds, string onCard, string daily, string nextPack)
    {
        // The unit letters are the player's language's, read from the running game's texts.
        using var app = new EngineDriver();
        Assert.Equal(
            (onCard, daily, nextPack),
            (OfferCountdown.Short(seconds), OfferCountdown.Exact(seconds), OfferCountdown.Spelled(seconds)));
    }
}
