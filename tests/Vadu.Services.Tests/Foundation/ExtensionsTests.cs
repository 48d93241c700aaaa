using Vadu.Engine.Serialization;
using Vadu.Services.Foundation.Extensions;

namespace Vadu.Services.Tests.Foundation;

public class ExtensionsTests
{
    [Theory]
    [InlineData("300", true, (byte)255)]
    [InlineData("-5", true, 0u)]
    [InlineData("-99999999999", true, int.MinValue)]
    [InlineData(" -99999999999", true, int.MaxValue)]
    [InlineData("1e39", true, float.MaxValue)]
    [InlineData("-1e39", true, float.MinValue)]
    [InlineData(" 1.5 ", true, 1.5)]
    [InlineData("#FF", true, 255)]
    [InlineData("1.5", false, 0)]
    [InlineData("", false, 0)]
    public void TryParseClampsOverflowAndRefusesTheRest<T>(string text, bool accepted, T expected)
    {
        Assert.Equal(accepted, text.TryParse<T>(out var value));
        Assert.Equal(expected, value);
    }

    [Fact]
    public void PayloadsKeepOnlyWhatJsonCanHold()
    {
        var map = new Dictionary<string, object?>
        {
            ["n"] = 3,
            ["f"] = 1.5,
            ["b"] = false,
            ["z"] = null,
            ["nan"] = float.NaN,
            ["day"] = DayOfWeek.Monday,
        };

        Assert.Equal("""{"n":3,"f":1.5,"b":false}""", Json.Write(map.ConvertToJson()));
        Assert.Equal(
            """{"n":"3","f":"1.5","b":"False","nan":"NaN","day":"Monday"}""",
            Json.Write(map.ConvertToSafeStringJSON()));
    }

    [Theory]
    [InlineData("", "#FF6666")]
    [InlineData("Wallet", "#66A2FF")]
    public void ATextAlwaysGetsTheSameColour(string text, string expected) =>
        Assert.Equal(expected, text.GetUniqueColor().ToHex());

    [Theory]
    [InlineData(typeof(List<List<int>>), true)]
    [InlineData(typeof(string[]), true)]
    [InlineData(typeof(long[]), false)]
    [InlineData(typeof(Dictionary<string, int>), false)]
    public void PlainValuesAreToldFromRecords(Type type, bool isPlain) =>
        Assert.Equal(isPlain, type.IsEngineSerialized());
}
