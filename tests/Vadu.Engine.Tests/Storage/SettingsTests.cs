using Vadu.Engine.Storage;

namespace Vadu.Engine.Tests.Storage;

public class SettingsTests
{
    [Fact]
    public void Overrides_replace_defaults_member_by_member()
    {
        using var app = new EngineDriver(options => options with { ContentFolder = options.DataFolder });
        var defaults = Directory.CreateDirectory(Path.Combine(app.DataFolder, "settings", "Net")).FullName;
        File.WriteAllText(Path.Combine(defaults, "Server.json"), """{"url":"a","retries":3}""");
        app.OverrideSettings("Net/Server", """{"url":"b"}""");

        Assert.Equivalent(new { url = "b", retries = 3, timeout = 30 }, Settings.Load<Server>("Net/Server"));
        Assert.Null(Settings.Load<Server>("Net/Other"));
    }

    [Theory]
    [InlineData("{\n\"a\": {\"key\": secret}}", "line 2")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{"Net/Server":5}""", "Net/Server")]
    public void A_malformed_file_refuses_the_start_in_one_line(string text, string hint)
    {
        using var app = new EngineDriver();
        File.WriteAllText(Path.Combine(app.DataFolder, Settings.FileName), text);

        var message = Assert.Throws<StartupException>(() => app.NewProcess()).Message;

        Assert.Contains(hint, message);
        Assert.DoesNotMatch("\n|secret", message);
    }

    private sealed class Server
    {
        public string url = "";
        public int retries = 1;
        public int timeout = 30;
    }
}
