/*
 * Checks that LaunchOptions.Parse turns command-line words into a window size and a data folder,
 * or stops with a StartupException whose message has no line break.
 */
using Vadu.Desktop.Windowing;

namespace Vadu.Desktop.Tests;

public class LaunchOptionsTests
{
    [Fact]
    public void ReadsTheFolderAndTheSize()
    {
        var options = LaunchOptions.Parse(["--size", "2560x1080", "--data-dir", "saves"]);

        Assert.Equal(new WindowSize(2560, 1080), options.Size);
        // A relative folder comes back absolute, resolved against the current directory.
        Assert.Equal(Path.GetFullPath("saves"), options.DataFolder);
    }

    [Fact]
    public void IgnoresTheProcessNumberThatMacOSAdds() =>
        Assert.Equal(
            new WindowSize(2560, 1080),
            LaunchOptions.Parse(["-psn_0_1234567", "--size", "2560x1080"]).Size);

    /// <summary>
    /// An option with no value, an empty one or another option in its place is refused, as is a
    /// number too large for an int.
    /// </summary>
    [Theory]
    [InlineData("--fast")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--help")]
    [InlineData("--size", "wide")]
    [InlineData("--size", "800x600")]
    [InlineData("--size", "1000x1000")]
    [InlineData("--size", "3000x600")]
    [InlineData("--size", "99999999999x720")]
    public void RefusesInOneLine(params string[] args) =>
        Assert.DoesNotContain('\n', Assert.Throws<StartupException>(() => LaunchOptions.Parse(args)).Message);
}
