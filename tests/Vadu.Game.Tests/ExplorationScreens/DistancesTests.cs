using Vadu.Engine.Localisation;
using Vadu.Game.ExplorationScreens.Widgets;

namespace Vadu.Game.Tests.ExplorationScreens;

public sealed class DistancesTests
{
    // A drone's reach was once "316 km" on its card and in its garage beside a sector's "316KM".
    [Theory]
    [InlineData(40, "40KM")]
    [InlineData(316.7f, "316KM")]
    [InlineData(12_000, "12000KM")]
    public void AReachIsWrittenLikeTheSectorsItIsMeasuredAgainst(float km, string text)
    {
        Assert.Equal(text, Distances.Sector(km));
        Assert.Equal(text, VehicleStat.Reach.Write(km));
    }

    // A set-up wrote "Accuracy 8.5%" beside the garage's "Accuracy 85" and its "+15" for the next drill.
    [Theory]
    [InlineData(Texts.English, 85, "8.5%", "+8.5%")]
    [InlineData(Texts.English, 50, "5%", "+5%")]
    [InlineData(Texts.English, 950, "95%", "+95%")]
    [InlineData("fr", 85, "8,5%", "+8,5%")]
    public void AccuracyIsWrittenAsAShareOfTheFinestDrill(string language, float accuracy, string value, string change)
    {
        using var app = new EngineDriver(options => options with { Cultures = [language] });
        Assert.Equal(
            (value, change), (VehicleStat.Accuracy.Write(accuracy), VehicleStat.Accuracy.WriteChange(accuracy)));
    }
}
