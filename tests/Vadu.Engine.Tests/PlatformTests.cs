namespace Vadu.Engine.Tests;

public class PlatformTests
{
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("market://details?id=com.tarvex.vadu", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_and_market_links_are_opened(string link, bool opens)
    {
        using var app = new EngineDriver();

        Platform.OpenLink(link);

        Assert.Equal(opens, app.Host.OpenedLinks.Count == 1);
    }

    [Fact]
    public void The_device_id_stays_while_the_build_id_follows_the_game_data()
    {
        using var app = new EngineDriver(options => options with { ContentFolder = options.DataFolder });
        var (device, build) = (Platform.DeviceId, Platform.BuildId);
        File.WriteAllText(Path.Combine(app.DataFolder, "GameData.json"), "{}");

        app.NewProcess();

        Assert.Equal(device, Platform.DeviceId);
        Assert.NotEqual(build, Platform.BuildId);
    }
}
