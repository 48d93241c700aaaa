/*
 * Builds Vadu.app for both kinds of Mac, zips each one and reports what is wrong with the result.
 * For each runtime, Run calls Make, which publishes the game and adds the icon and property list,
 * then Zip, then Problems, and this order matters because each step reads what the one before left
 * on disk. Problems checks the finished files rather than anything remembered from the build,
 * using MachO for the binaries and CheckFolderCommand for the notices. A failed publish ends the
 * command with an exception, whereas faults found by the checks are printed and lead to exit code
 * 1.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Runtime.Versioning;
using System.Security;
using System.Text.Json;
using System.Xml.Linq;

namespace Vadu.Tools.Packaging;

/// <summary>
/// Publishes the game as a macOS application for each kind of Mac, zips it, and checks what can be checked
/// without a Mac: the property list, the libraries that every executable part needs, the notices of everything
/// shipped, and the run bits in the zip.
/// </summary>
internal sealed class MacAppCommand : ICommand
{
    private const string Executable = "vadu";
    /// <summary>
    /// The file-type half of a Unix mode. File.GetUnixFileMode gives only the permission bits, so
    /// Zip has to add this itself.
    /// </summary>
    private const uint RegularFile = 0x8000;
    private const UnixFileMode RunBits =
        UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    /// <summary>
    /// Each pair must name the same processor, since the runtime decides what is published and the
    /// number decides which part of each binary is read and checked.
    /// </summary>
    private static readonly (string Runtime, uint Processor)[] Macs =
        [("osx-arm64", MachO.Arm64), ("osx-x64", MachO.X64)];

    public string Usage => "macos-app DIR";

    public string Summary => "Makes Vadu.app for Apple silicon and for Intel Macs, zips them and checks them.";

    public int Run(Arguments arguments)
    {
        // Windows keeps no run bits to put into the zip.
        if (OperatingSystem.IsWindows())
            throw new UsageException("This command runs on Linux or macOS.");

        // FullName makes the path absolute, so it means the same folder to the dotnet process and
        // to the code here.
        var output = Directory.CreateDirectory(arguments.Value(0, "DIR")).FullName;
        var problems = 0;
        foreach (var (runtime, processor) in Macs)
        {
            var clock = Stopwatch.StartNew();
            var app = Path.Combine(output, runtime, "Vadu.app");
            var zip = Path.Combine(output, $"Vadu-{runtime}.zip");
            Make(runtime, processor, app);
            Zip(app, zip);

            var found = Problems(runtime, processor, app, zip).ToList();
            found.ForEach(problem => Console.WriteLine($"{runtime}: {problem}"));
            problems += found.Count;
            Console.WriteLine(
                $"{zip}: {Megabytes(Directory.EnumerateFiles(app, "*", SearchOption.AllDirectories))} MB, " +
                $"{Megabytes([zip])} MB zipped, made in {clock.Elapsed.TotalSeconds:0} s");
        }

        return problems == 0 ? 0 : 1;
    }

    private static void Make(string runtime, uint processor, string app)
    {
        // Starts from nothing, because files left from an earlier publish would be zipped and
        // checked too, and the icon's File.Copy throws if its target exists.
        if (Directory.Exists(app))
            Directory.Delete(app, recursive: true);

        var programs = Path.Combine(app, "Contents", "MacOS");
        Publish(runtime, programs);

        var resources = Directory.CreateDirectory(Path.Combine(app, "Contents", "Resources")).FullName;
        var icon = Repository.PathOf("src", "Vadu.Desktop", "Packaging", "Vadu.icns");
        File.Copy(icon, Path.Combine(resources, "Vadu.icns"));

        // The application asks for the newest system that any of its parts was built for.
        var oldest = Directory.EnumerateFiles(programs)
            .Select(file => MachO.Read(file, processor)?.OldestSystem)
            .OfType<Version>()
            .Max() ?? throw new InvalidOperationException($"{programs} holds no Mach-O file.");
        // Written after publishing, because the version comes from the published binaries: parts
        // built for 11.0 and 12.0 give 12.0. Files that are not Mach-O give null and do not count.
        File.WriteAllText(Path.Combine(app, "Contents", "Info.plist"), PropertyList(oldest));
    }

    private static void Publish(string runtime, string folder)
    {
        // Arguments go as a list, not as one string, so a path with spaces needs no quoting.
        using var publish = Process.Start(
            "dotnet",
            [
                "publish", Repository.PathOf("src", "Vadu.Desktop"), "-c", "Release", "-r", runtime, "--self-contained",
                "-p:PublishReadyToRun=true", "-o", folder, "-v", "quiet", "-nologo",
            ]);
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new InvalidOperationException($"Publishing for {runtime} failed.");
    }

    /// <summary>
    /// The system version drops a patch number of zero: 11.0.0 is written as 11.0, but 10.15.4
    /// keeps all three parts.
    /// </summary>
    private static string PropertyList(Version oldestSystem)
    {
        (string Key, string Value)[] entries =
        [
            ("CFBundleName", Platform.ProductName),
            ("CFBundleDisplayName", Platform.ProductName),
            ("CFBundleIdentifier", Platform.PackageId),
            ("CFBundleVersion", Platform.Version),
            ("CFBundleShortVersionString", Platform.Version),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleInfoDictionaryVersion", "6.0"),
            ("CFBundleExecutable", Executable),
            ("CFBundleIconFile", "Vadu.icns"),
            ("LSMinimumSystemVersion", oldestSystem.ToString(oldestSystem.Build > 0 ? 3 : 2)),
            ("LSApplicationCategoryType", "public.app-category.simulation-games"),
        ];
        // Escaping keeps the XML well formed if a value holds a character such as & or <.
        var lines = entries.Select(entry =>
            $"  <key>{entry.Key}</key><string>{SecurityElement.Escape(entry.Value)}</string>");
        // The raw string loses the indentation of its closing quotes, while the joined lines bring
        // their own two spaces. The blank line at the end gives the file its final line break.
        return $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
            {string.Join('\n', lines)}
              <key>NSHighResolutionCapable</key><true/>
            </dict>
            </plist>

            """;
    }

    // Every entry keeps its file's mode, so that the executable can still be run once the zip is opened.
    [UnsupportedOSPlatform("windows")]
    private static void Zip(string app, string zip)
    {
        // ZipArchiveMode.Create refuses a file that already exists, while File.Delete accepts one
        // that does not.
        File.Delete(zip);
        using var archive = ZipFile.Open(zip, ZipArchiveMode.Create);
        // Names are taken relative to the folder above the application, so every entry begins with
        // Vadu.app/ and the zip opens to one application. Problems looks for the executable under
        // that same name.
        var parent = Path.GetDirectoryName(app)!;
        // Sorted, because the file system promises no order of its own.
        foreach (var file in Directory.EnumerateFiles(app, "*", SearchOption.AllDirectories).Order())
        {
            var name = Path.GetRelativePath(parent, file);
            var entry = archive.CreateEntryFromFile(file, name, CompressionLevel.SmallestSize);
            // The upper 16 bits of a zip entry's external attributes hold the Unix mode. An
            // executable with mode 755 (0x1ED) becomes 0x81ED, then 0x81ED0000.
            entry.ExternalAttributes = (int)(RegularFile | (uint)File.GetUnixFileMode(file)) << 16;
        }
    }

    [UnsupportedOSPlatform("windows")]
    private static IEnumerable<string> Problems(string runtime, uint processor, string app, string zip)
    {
        var contents = Path.Combine(app, "Contents");
        var programs = Path.Combine(contents, "MacOS");
        var plist = XDocument.Load(Path.Combine(contents, "Info.plist"));
        var properties = plist.Root?.Element("dict")?.Elements().ToList();
        // A property list stores keys and values as siblings in turn, so the value is the element
        // right after the one whose text is the key. A key that is absent gives null.
        string? Property(string key) =>
            properties?.SkipWhile(element => element.Value != key).Skip(1).FirstOrDefault()?.Value;

        var executable = Path.Combine(programs, Property("CFBundleExecutable") ?? "");
        // File.Exists comes first because reading the mode of a missing file throws. Owner, group
        // and others must all have the run bit, so mode 744 is reported.
        if (!File.Exists(executable) || (File.GetUnixFileMode(executable) & RunBits) != RunBits)
            yield return $"{executable} is missing, or may not be run";
        if (!File.Exists(Path.Combine(contents, "Resources", Property("CFBundleIconFile") ?? "")))
            yield return "the icon named in Info.plist is missing";

        // The runtime's host opens the managed side's native libraries by name, from its own folder.
        var dependencies = JsonDocument.Parse(File.ReadAllText(Path.Combine(programs, $"{Executable}.deps.json")));
        // Single throws unless exactly one target ends in this runtime. Only the file name of each
        // native library is kept, since the lookup below expects it directly in the programs
        // folder.
        var natives = dependencies.RootElement.GetProperty("targets").EnumerateObject()
            .Single(target => target.Name.EndsWith($"/{runtime}", StringComparison.Ordinal)).Value
            .EnumerateObject()
            .SelectMany(library => library.Value.TryGetProperty("native", out var files) ? files.EnumerateObject() : [])
            .Select(file => Path.GetFileName(file.Name));
        // Read gives null alike for a missing file, one that is no Mach-O and one for another
        // processor, hence the double wording of the message.
        foreach (var native in natives.Where(name => MachO.Read(Path.Combine(programs, name), processor) is null))
            yield return $"{native} is missing, or not built for this Mac";

        foreach (var file in Directory.EnumerateFiles(programs))
        {
            // Managed assemblies, JSON files and the like are no Mach-O and are passed over.
            if (MachO.Read(file, processor) is not { } image)
                continue;

            // Apple silicon runs no code without at least a signature of its own, which the publish gives.
            if (!image.IsSigned && processor == MachO.Arm64)
                yield return $"{Path.GetFileName(file)} is not signed";

            foreach (var library in image.Libraries.Where(library => !IsInside(library, programs)))
                yield return $"{Path.GetFileName(file)} needs {library}, which is neither in the system nor inside";
        }

        foreach (var problem in CheckFolderCommand.Problems(programs))
            yield return problem;

        using var archive = ZipFile.OpenRead(zip);
        // Undoes the shift made in Zip. The mask also removes the sign bits that shifting a
        // negative number right brings in.
        var zipped = archive.GetEntry($"Vadu.app/Contents/MacOS/{Executable}");
        if (zipped is null || ((zipped.ExternalAttributes >> 16) & (int)RunBits) != (int)RunBits)
            yield return "the zip loses the executable's run bits";
    }

    private static bool IsInside(string library, string programs) =>
        library.StartsWith("/usr/lib/", StringComparison.Ordinal)
        || library.StartsWith("/System/Library/", StringComparison.Ordinal)
        || (library.Split('/', 2) is [("@rpath" or "@loader_path" or "@executable_path"), var name]
            && File.Exists(Path.Combine(programs, name)));

    /// <summary>
    /// Decimal megabytes, rounded down: 1,999,999 bytes count as 1.
    /// </summary>
    private static long Megabytes(IEnumerable<string> files) =>
        files.Sum(file => new FileInfo(file).Length) / 1_000_000;
}
