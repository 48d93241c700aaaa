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
}
