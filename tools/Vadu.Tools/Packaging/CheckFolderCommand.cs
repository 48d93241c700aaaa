/*
 * Takes folders from the command line and prints, for each, the faults in its notices and, where
 * vadu.exe is present, in that program's version information, icon and manifest. Run prints and
 * counts, while the checks are lazy iterators that read files as they are enumerated: Problems
 * looks at the folder and hands the Windows program to ProgramProblems. MacAppCommand calls
 * Problems as well, on the programs folder of a macOS application. Expected values come from
 * Platform and from the attributes of the assembly that holds Renderer.
 */
using System.Reflection;
using System.Xml.Linq;
using Vadu.Desktop.Rendering;

namespace Vadu.Tools.Packaging;

/// <summary>
/// Checks a published folder as a player's computer would see it: every program and library in it is named in its
/// notices, and a Windows program says whose it is, which version, and how it meets the system.
/// </summary>
internal sealed class CheckFolderCommand : ICommand
{
    public const string WindowsProgram = "vadu.exe";

    // Windows 11 answers to the id of Windows 10.
    private const string Windows10 = "{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}";

    public string Usage => "check-folder DIR...";

    public string Summary => "Checks a published folder's notices, and its vadu.exe's version and manifest.";

    public int Run(Arguments arguments)
    {
        arguments.Value(0, "DIR");
        var problems = 0;
        foreach (var folder in arguments.Values)
        {
            // ToList runs the lazy checks once, so that the printing, the test for none and the
            // count share one result.
            var found = Problems(folder).ToList();
            found.ForEach(problem => Console.WriteLine($"{folder}: {problem}"));
            if (found.Count == 0)
                Console.WriteLine($"{folder}: every program and library has its notice");
            var program = Path.Combine(folder, WindowsProgram);
            if (File.Exists(program))
            {
                var version = WindowsResources.Read(program).Version.Select(pair => $"{pair.Key} \"{pair.Value}\"");
                Console.WriteLine($"{WindowsProgram}: {string.Join(", ", version)}");
            }
            problems += found.Count;
        }

        // One fault in one folder is enough for exit code 1, but the folders after it are still
        // checked.
        return problems == 0 ? 0 : 1;
    }

    public static IEnumerable<string> Problems(string folder)
    {
        var notices = Path.Combine(folder, Notices.FileName);
        if (!File.Exists(notices))
        {
            // Without notices there is nothing to compare with, so the check ends here and the
            // Windows program's own faults stay unreported until the file exists.
            yield return $"{Notices.FileName} is missing";
            yield break;
        }

        foreach (var file in Notices.Unnamed(folder, notices))
            yield return $"{file} is shipped, but {Notices.FileName} names it under no library";

        var program = Path.Combine(folder, WindowsProgram);
        if (File.Exists(program))
        {
            foreach (var problem in ProgramProblems(program))
                yield return $"{WindowsProgram}: {problem}";
        }
    }

    private static IEnumerable<string> ProgramProblems(string program)
    {
        var resources = WindowsResources.Read(program);
        var version = resources.Version;
        var desktop = typeof(Renderer).Assembly;
        (string Key, string? Expected)[] expected =
        [
            ("ProductName", Platform.ProductName),
            ("FileDescription", Platform.ProductName),
            ("CompanyName", desktop.GetCustomAttribute<AssemblyCompanyAttribute>()?.Company),
            ("LegalCopyright", desktop.GetCustomAttribute<AssemblyCopyrightAttribute>()?.Copyright),
            ("ProductVersion", Platform.Version),
            ("OriginalFilename", WindowsProgram),
        ];
        foreach (var (key, value) in expected)
        {
            // The "is var" pattern matches null too and only names the value, so a missing key is
            // reported like a wrong one.
            if (version.GetValueOrDefault(key) is var found && found != value)
                yield return $"its version information gives {key} \"{found}\", not \"{value}\"";
        }

        if (version.GetValueOrDefault("FixedFileVersion")?.StartsWith(Platform.Version + ".", StringComparison.Ordinal)
            != true)
        {
            yield return $"its file version is {version.GetValueOrDefault("FixedFileVersion")}, not {Platform.Version}";
        }

        if (!resources.All.Any(resource => resource.Type == WindowsResources.IconGroup))
            yield return "it carries no icon";

        if (resources.ManifestText is not { } text)
        {
            yield return "it carries no manifest";
            yield break;
        }

        var manifest = XDocument.Parse(text);
        // Finds the first element of that name at any depth and in any XML namespace. Null, when
        // there is none, fails both comparisons below.
        string? Setting(string name) =>
            manifest.Descendants().FirstOrDefault(element => element.Name.LocalName == name)?.Value.Trim();
        // The setting may list several modes in order of preference, and only the first counts
        // here: "PerMonitorV2, PerMonitor" passes, the reverse order does not.
        if (Setting("dpiAwareness")?.Split(',')[0] != "PerMonitorV2")
            yield return "its manifest does not ask for each screen's own scale (PerMonitorV2)";
        if (Setting("longPathAware") != "true")
            yield return "its manifest does not take long paths";
        if (!manifest.Descendants().Any(element => element.Name.LocalName == "supportedOS"
            && element.Attribute("Id")?.Value == Windows10))
        {
            yield return "its manifest does not name Windows 10 and 11 as supported";
        }
    }
}
