/*
 * Checks which links Platform.OpenLink passes to the host, what LinkRefused reports about the
 * others, and which ids survive a restart. The driver's host records what it was asked to open in
 * OpenedLinks, and RefusesLinks makes it decline. CONTENT in the expected strings is replaced by
 * the content folder, which is known only once the engine runs.
 */
namespace Vadu.Engine.Tests;

public class PlatformTests
{
    /// <summary>
    /// A path may contain ".." as long as it ends up inside the content folder. The path of
    /// "content-beside" starts with the same characters as that of "content", so comparing prefixes
    /// without a separator would let it through.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", "https://example.org/privacy")]
    [InlineData("market://details?id=com.tarvex.vadu", "market://details/?id=com.tarvex.vadu")]
    [InlineData("legal/privacy.html", "file://CONTENT/legal/privacy.html")]
    [InlineData("legal/../legal/privacy.html", "file://CONTENT/legal/privacy.html")]
    [InlineData("legal/missing.html", null)]
    [InlineData("../outside.html", null)]
    [InlineData("../content-beside/page.html", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("", null)]
    public void Only_web_and_market_links_and_shipped_pages_are_opened(string link, string? opened)
    {
        using var app = new EngineDriver(options => options with
        {
            ContentFolder = Path.Combine(options.DataFolder, "content"),
        });
        var content = app.App.Options.ContentFolder;
        Directory.CreateDirectory(Path.Combine(content, "legal"));
        File.WriteAllText(Path.Combine(content, "legal", "privacy.html"), "<p>ours</p>");
        // The pages outside the content folder do exist, so their refusal must come from where
        // they lie and not from a missing file.
        File.WriteAllText(Path.Combine(app.DataFolder, "outside.html"), "<p>not ours</p>");
        Directory.CreateDirectory(content + "-beside");
        File.WriteAllText(Path.Combine(content + "-beside", "page.html"), "<p>not ours either</p>");

        Assert.Equal(opened is not null, Platform.OpenLink(link));

        // DefaultIfEmpty turns an empty list into a single null, so Assert.Single covers both no
        // link and exactly one.
        Assert.Equal(
            opened?.Replace("file://CONTENT", new Uri(content).AbsoluteUri),
            Assert.Single(app.Host.OpenedLinks.DefaultIfEmpty())?.AbsoluteUri);
    }

    /// <summary>
    /// isAllowed is true where the link was acceptable but the host declined it, and false where
    /// the link itself was turned down. A null in told means no report: the link was opened, or it
    /// was empty.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", true, "https://example.org/privacy", true)]
    [InlineData("legal/privacy.html", true, "CONTENT/legal/privacy.html", true)]
    [InlineData("file:///bin/sh", false, "file:///bin/sh", false)]
    [InlineData("legal/missing.html", false, "legal/missing.html", false)]
    [InlineData("https://example.org/privacy", false, null, false)]
    [InlineData("", true, null, false)]
    public void A_link_that_is_not_opened_is_told_with_its_address_or_path_and_whose_refusal_it_was(
        string link, bool hasNoBrowser, string? told, bool isAllowed)
    {
        using var app = new EngineDriver(options => options with { ContentFolder = options.DataFolder });
        var content = app.App.Options.ContentFolder;
        Directory.CreateDirectory(Path.Combine(content, "legal"));
        File.WriteAllText(Path.Combine(content, "legal", "privacy.html"), "<p>ours</p>");
        app.Host.RefusesLinks = hasNoBrowser;
        List<RefusedLink> refused = [];
        Platform.LinkRefused += refused.Add;

        // Only the case with a link and nothing to tell is opened; the empty link fails silently.
        Assert.Equal(told is null && link != "", Platform.OpenLink(link));

        var expected = told is null
            ? (RefusedLink?)null
            : new RefusedLink(told.Replace("CONTENT", Path.TrimEndingDirectorySeparator(content)), isAllowed);
        // The cast to a nullable type makes an empty list yield null instead of a default
        // RefusedLink.
        Assert.Equal(expected, Assert.Single(refused.Select(one => (RefusedLink?)one).DefaultIfEmpty()));
    }

    [Fact]
    public void The_device_id_stays_while_the_build_id_follows_the_game_data()
    {
        // The data folder doubles as the content folder, so the GameData.json written below
        // becomes part of the content that the next process finds.
        using var app = new EngineDriver(options => options with { ContentFolder = options.DataFolder });
        var (device, build) = (Platform.DeviceId, Platform.BuildId);
        File.WriteAllText(Path.Combine(app.DataFolder, "GameData.json"), "{}");

        app.NewProcess();

        Assert.Equal(device, Platform.DeviceId);
        Assert.NotEqual(build, Platform.BuildId);
    }
}
