using Vadu.Game.Core.Utilities;

namespace Vadu.Game.Tests.Core.Utilities;

public class UsefulToolsTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9999.9f, "9999")]
    [InlineData(10_000, "10000")]
    [InlineData(10_001, "10.00k")]
    [InlineData(12_345, "12.34k")]
    [InlineData(15_500, "15.5k")]
    [InlineData(999_999, "999.99k")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(int.MaxValue, "2.14b")]
    [InlineData(-20_000, "-20000")]
    public void AmountsAreCompact(float amount, string text) =>
        Assert.Equal(text, UsefulTools.FormatPrettyNumber(amount));
}
