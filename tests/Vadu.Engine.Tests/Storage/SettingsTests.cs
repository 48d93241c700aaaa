/*
 * Checks how settings are put together and when a start is refused. A member's value comes from
 * the override if there is one, else from the defaults under "settings" in the content folder,
 * else from the field initializer of the class loaded into. All tests but the first go on to
 * NewProcess, as it is the start that checks the overrides file in the data folder; a bad one has
 * to end it with a StartupException whose message is a single line.
 */
using Vadu.Engine.Storage;

namespace Vadu.Engine.Tests.Storage;

public class SettingsTests
{
    [Fact]
    public void Overrides_replace_defaults_member_by_member()
    {
        // With the content folder pointed at the data folder, the test can write its own defaults;
        // the name "Net/Server" leads to settings/Net/Server.json.
        using var app = new EngineDriver(options => options with { ContentFolder = options.DataFolder });
        var defaults = Directory.CreateDirectory(Path.Combine(app.DataFolder, "settings", "Net")).FullName;
        File.WriteAllText(Path.Combine(defaults, "Server.json"), """{"url":"a","retries":3}""");
        app.OverrideSettings("Net/Server", """{"url":"b"}""");

        // The url comes from the override, retries from the defaults file (3, not the field's 1),
        // and timeout, which is in neither, keeps the field's 30.
        Assert.Equivalent(new { url = "b", retries = 3, timeout = 30 }, Settings.Load<Server>("Net/Server"));
        // With neither defaults nor an override under the name, the result is null rather than a
        // Server with its initial values.
        Assert.Null(Settings.Load<Server>("Net/Other"));
    }

    [Theory]
    [InlineData("{\n\"a\": {\"key\": secret}}", "line 2")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{"Net/Server":5}""", "Net/Server")]
    public void A_malformed_file_refuses_the_start_in_one_line(string text, string hint)
    {
        using var app = new EngineDriver();
        // The driver has already started once without this file, so it is the start in NewProcess
        // that meets it.
        File.WriteAllText(Path.Combine(app.DataFolder, Settings.FileName), text);

        var message = Assert.Throws<StartupException>(() => app.NewProcess()).Message;

        Assert.Contains(hint, message);
        // The pattern matches a line break or the word "secret": the message may point at the
        // place in the file, but not quote the value there.
        Assert.DoesNotMatch("\n|secret", message);
    }

    [Theory]
    [InlineData("folder", "is a folder")]
    [InlineData("empty", "is empty, or not a plain file")]
    [InlineData("large", "is larger than 1 MB")]
    [InlineData("device", "is empty, or not a plain file")]
    [InlineData("pipe", "is empty, or not a plain file")]
    public void A_file_that_is_not_plain_or_too_large_refuses_the_start_at_once(string kind, string hint)
    {
        using var app = new EngineDriver();
        var file = Path.Combine(app.DataFolder, Settings.FileName);
        if (kind is "device" or "pipe" && OperatingSystem.IsWindows())
            return;
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(file);
                break;
            case "empty":
                File.WriteAllText(file, "");
                break;
            case "large":
                // The text alone is as long as the limit, so the JSON round it takes the file
                // over.
                var url = new string('a', Settings.MaxFileBytes);
                File.WriteAllText(file, $$$"""{"Net/Server": {"url": "{{{url}}}"}}""");
                break;
            case "device":
                // This device never comes to an end, so a start that read it through would not
                // return.
                File.CreateSymbolicLink(file, "/dev/zero");
                break;
            case "pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", file))
                    mkfifo.WaitForExit();

                // A game that waits on the pipe is let go after a while, and then it has to have refused.
                _ = Task.Delay(TimeSpan.FromSeconds(5)).ContinueWith(_ => File.WriteAllText(file, "{}"));
                break;
        }

        var refusal = Assert.Throws<StartupException>(() => app.NewProcess()).Message;

        Assert.Contains(file, refusal);
        Assert.Contains(hint, refusal);
        Assert.DoesNotContain('\n', refusal);
    }

    [Theory]
    [InlineData("""{"url": 42}""", "\"url\" under \"Net/Server\" a number, where it takes a text")]
    [InlineData("""{"retries": "yes"}""", "\"retries\" under \"Net/Server\" a text, where it takes a number")]
    [InlineData("""{"secure": "yes"}""", "\"secure\" under \"Net/Server\" a text, where it takes true or false")]
    [InlineData("""{"proxy": {"port": true}}""", "\"port\" under \"Net/Server\" true or false")]
    [InlineData("""{"proxy": 80}""", "\"proxy\" under \"Net/Server\" a number, where it takes an object")]
    [InlineData("""{"hosts": [1]}""", "an item of \"hosts\" under \"Net/Server\" a number, where it takes an object")]
    [InlineData("""{"hosts": [{"name": 5}]}""", "\"name\" under \"Net/Server\" a number, where it takes a text")]
    public void A_value_of_another_kind_than_its_default_refuses_the_start(string members, string hint)
    {
        using var app = new EngineDriver(options => options with { ContentFolder = options.DataFolder });
        var defaults = Directory.CreateDirectory(Path.Combine(app.DataFolder, "settings", "Net")).FullName;
        // One default of each kind for the cases to go against: a text, a number, true or false,
        // an object and a list of objects.
        File.WriteAllText(
            Path.Combine(defaults, "Server.json"),
            """{"url": "a", "retries": 3, "secure": false, "proxy": {"port": 80}, "hosts": [{"name": "a"}]}""");
        File.WriteAllText(Path.Combine(app.DataFolder, Settings.FileName), $$"""{"Net/Server": {{members}}}""");

        var message = Assert.Throws<StartupException>(() => app.NewProcess()).Message;

        Assert.Contains(hint, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void Values_of_the_kinds_of_the_defaults_and_members_without_one_are_taken()
    {
        using var app = new EngineDriver(options => options with { ContentFolder = options.DataFolder });
        var defaults = Directory.CreateDirectory(Path.Combine(app.DataFolder, "settings", "Net")).FullName;
        File.WriteAllText(Path.Combine(defaults, "Server.json"), """{"url": "a", "retries": 3}""");
        app.OverrideSettings("Net/Server", """{"url": "b", "retries": 5, "timeout": 9}""");
        // Net/Other has no defaults file, and timeout above has no default, so there is no kind to
        // hold either against.
        app.OverrideSettings("Net/Other", """{"anything": true}""");

        app.NewProcess();

        Assert.Equivalent(new { url = "b", retries = 5, timeout = 9 }, Settings.Load<Server>("Net/Server"));
    }

    /// <summary>
    /// The initial values differ from those in the files, so that a result tells which source it
    /// came from.
    /// </summary>
    private sealed class Server
    {
        public string url = "";
        public int retries = 1;
        public int timeout = 30;
    }
}
