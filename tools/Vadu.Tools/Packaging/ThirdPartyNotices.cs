// The build compiles this file by itself, without the project's implicit usings and settings.
#pragma warning disable IDE0005
#nullable enable
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using System.Xml.Linq;
using Microsoft.Build.Framework;

namespace Vadu.Tools.Packaging;

/// <summary>
/// Writes the notices file of a published folder, at publish time, from what is published: every package that gives
/// a file with its version, copyright, licence and the notices that it carries, and the notices that the project adds
/// for what came without one. A binary that none of them names is refused, and so is a licence without its text.
/// This file is compiled into the build as a task of its own, so it leans on nothing but the base libraries.
/// </summary>
public sealed class ThirdPartyNotices : Microsoft.Build.Utilities.Task
{
    /// <summary>The files that the publish copies, with the package of each.</summary>
    [Required]
    public ITaskItem[] Files { get; set; } = [];

    /// <summary>The runtime packs, with the folder of each.</summary>
    public ITaskItem[] RuntimePacks { get; set; } = [];

    /// <summary>The program that starts the game, made from the runtime's host.</summary>
    public string AppHost { get; set; } = "";

    /// <summary>Texts that cover files of the folder no package speaks for: the item is the file.</summary>
    public ITaskItem[] ShippedNotices { get; set; } = [];

    [Required]
    public string PackageRoot { get; set; } = "";

    /// <summary>Files built from this repository's own code come from below this folder.</summary>
    [Required]
    public string OwnOutput { get; set; } = "";

    /// <summary>A folder of standard licence texts, one per licence id, for packages that give only the id.</summary>
    [Required]
    public string LicenceTexts { get; set; } = "";

    [Required]
    public string Product { get; set; } = "";

    [Required]
    public string Version { get; set; } = "";

    [Required]
    public string Copyright { get; set; } = "";

    [Required]
    public string Output { get; set; } = "";

    public override bool Execute()
    {
        try
        {
            var packs = RuntimePacks.ToDictionary(
                pack => pack.ItemSpec, pack => pack.GetMetadata("PackageDirectory"), StringComparer.OrdinalIgnoreCase);
            var files = Files.Select(item => new Notices.Shipped(
                item.GetMetadata("RelativePath").Replace('\\', '/'),
                item.GetMetadata("FullPath"),
                PackageOf(item, packs))).ToList();
            var extra = ShippedNotices.Select(item => new Notices.Extra(
                item.GetMetadata("Library"), item.GetMetadata("FullPath"),
                item.GetMetadata("Files").Split([';'], StringSplitOptions.RemoveEmptyEntries))).ToList();
            var host = files.FirstOrDefault(file => AppHost.Length > 0 && file.Source == Path.GetFullPath(AppHost));
            var runtime = RuntimePacks.FirstOrDefault(
                pack => pack.GetMetadata("FrameworkName") == "Microsoft.NETCore.App");
            var ownHost = host is null || runtime is null
                ? null
                : new Notices.Shipped(host.RelativePath, host.Source, new Notices.Package(
                    runtime.ItemSpec, runtime.GetMetadata("NuGetPackageVersion"), packs[runtime.ItemSpec]));
            var text = Notices.Write(
                new Notices.Own(Product, Version, Copyright, OwnOutput, ownHost), files, extra, LicenceTexts);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(Output))!);
            File.WriteAllText(Output, text, new UTF8Encoding(false));
            return true;
        }
        catch (NoticeException e)
        {
            Log.LogError(e.Message);
            return false;
        }
    }

    private Notices.Package? PackageOf(ITaskItem item, Dictionary<string, string> packs)
    {
        var id = item.GetMetadata("NuGetPackageId");
        var version = item.GetMetadata("NuGetPackageVersion");
        if (id.Length == 0 || item.GetMetadata("ReferenceSourceTarget") == "ProjectReference")
            return null;

        var folder = packs.TryGetValue(id, out var pack)
            ? pack
            : Path.Combine(PackageRoot, id.ToLowerInvariant(), version.ToLowerInvariant());
        return new Notices.Package(id, version, folder);
    }
}

public sealed class NoticeException(string message) : Exception(message);

/// <summary>The notices file: what it holds, and how a folder is checked against it.</summary>
public static class Notices
{
    public const string FileName = "THIRD-PARTY-NOTICES.txt";
    public const string FilesHeading = "Files:";

    private const string Rule =
        "================================================================================";

    private static readonly string[] LicenceFiles = ["LICENSE.txt", "LICENSE.TXT", "LICENSE.md", "LICENSE"];
    private static readonly string[] NoticeFiles = ["THIRD-PARTY-NOTICES.txt", "THIRD-PARTY-NOTICES.TXT"];

    // Plain classes, not records: the build compiles this file against the standard library's oldest surface.
    public sealed class Own(string product, string version, string copyright, string output, Shipped? host)
    {
        public string Product { get; } = product;
        public string Version { get; } = version;
        public string Copyright { get; } = copyright;
        public string Output { get; } = output;

        /// <summary>
        /// The program that starts the game: the runtime's host, to which the build gives only a name, an icon and
        /// version information, so it is the runtime's as much as ours.
        /// </summary>
        public Shipped? Host { get; } = host;
    }

    public sealed class Package(string id, string version, string folder)
    {
        public string Id { get; } = id;
        public string Version { get; } = version;
        public string Folder { get; } = folder;
    }

    public sealed class Shipped(string relativePath, string source, Package? package)
    {
        public string RelativePath { get; } = relativePath;
        public string Source { get; } = source;
        public Package? Package { get; } = package;
    }

    /// <summary>A text that the project ships for a library inside a package that does not carry it.</summary>
    public sealed class Extra(string library, string text, IReadOnlyList<string> files)
    {
        public string Library { get; } = library;
        public string Text { get; } = text;
        public IReadOnlyList<string> Files { get; } = files;
    }

    public static string Write(Own own, IReadOnlyList<Shipped> files, IReadOnlyList<Extra> extras, string licenceTexts)
    {
        var text = new StringBuilder();
        text.Append($"{own.Product} {own.Version}\n{own.Copyright}\n\n");
        text.Append($"{own.Product} is made with the libraries below. Each names the files of this folder that ");
        text.Append("come from it, its version, its copyright and its licence.\n");

        // A notice that names none of the files has lost them, to a new name or a new package.
        var lost = extras.Where(extra => !extra.Files.Any(name => files.Any(file => file.RelativePath == name)))
            .Select(extra => extra.Library)
            .ToList();
        if (lost.Count > 0)
            throw new NoticeException($"These notices name no file that is shipped: {string.Join(", ", lost)}");

        var written = new Dictionary<string, string>(StringComparer.Ordinal);
        var ours = files.Where(file => file.Package is null && IsWithin(file.Source, own.Output)).ToList();
        var strangers = files
            .Where(file => file.Package is null && !IsWithin(file.Source, own.Output) && IsBinary(file.Source))
            .Where(file => !extras.Any(extra => extra.Files.Contains(file.RelativePath)))
            .Select(file => file.RelativePath)
            .ToList();
        if (strangers.Count > 0)
        {
            throw new NoticeException(
                $"No package or notice says whose these shipped files are: {string.Join(", ", strangers)}");
        }

        Entry(text, $"{own.Product} {own.Version}", Binaries(ours), $"Copyright: {own.Copyright}",
            "Licence: its terms of service, in content/legal/terms.html.", [], written);

        foreach (var package in files.Where(file => file.Package is not null)
            .GroupBy(file => file.Package!.Id, StringComparer.OrdinalIgnoreCase)
            .OrderBy(group => group.Key, StringComparer.OrdinalIgnoreCase))
        {
            var first = package.First().Package!;
            var shipped = package.Select(file => file.RelativePath).ToList();
            var (copyright, licence, texts) = Describe(first, licenceTexts);
            Entry(text, $"{first.Id} {first.Version}", shipped, copyright, licence, texts, written);
            if (own.Host?.Package?.Id == first.Id)
            {
                Entry(text, $"The host that starts {own.Product}, from {first.Id} {first.Version}",
                    [own.Host.RelativePath], copyright, licence, texts, written);
            }

            foreach (var extra in extras.Where(extra => extra.Files.Any(shipped.Contains)))
            {
                var inside = extra.Files.Where(shipped.Contains).ToList();
                Entry(text, $"{extra.Library}, inside {first.Id} {first.Version}", inside, null, null,
                    [ReadText(extra.Text)], written);
            }
        }

        foreach (var extra in extras.Where(extra => extra.Files.Any(name => files.Any(file =>
            file.Package is null && file.RelativePath == name))))
        {
            Entry(text, extra.Library, extra.Files.Where(name => files.Any(file => file.RelativePath == name)),
                null, null, [ReadText(extra.Text)], written);
        }

        return text.ToString();
    }

    /// <summary>The files of a folder that are programs or libraries, and that no entry of its notices names.</summary>
    public static IEnumerable<string> Unnamed(string folder, string notices)
    {
        var named = new HashSet<string>(NamedFiles(File.ReadAllLines(notices)), StringComparer.Ordinal);
        var root = Path.GetFullPath(folder).TrimEnd('/', '\\') + Path.DirectorySeparatorChar;
        return Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Where(IsBinary)
            .Select(file => file.Substring(root.Length).Replace('\\', '/'))
            .Where(name => !named.Contains(name))
            .OrderBy(name => name, StringComparer.Ordinal);
    }

    /// <summary>The files named under every entry's heading, one a line, indented.</summary>
    public static IEnumerable<string> NamedFiles(IEnumerable<string> lines)
    {
        var listing = false;
        foreach (var line in lines)
        {
            if (line == FilesHeading)
                listing = true;
            else if (listing && line.StartsWith("  ", StringComparison.Ordinal))
                yield return line.Trim();
            else
                listing = false;
        }
    }

    /// <summary>Whether a file is machine code or a managed library, by its first bytes.</summary>
    public static bool IsBinary(string file)
    {
        var start = new byte[4];
        using (var stream = File.OpenRead(file))
        {
            if (stream.Read(start, 0, 4) < 4)
                return false;
        }

        var magic = BitConverter.ToUInt32(start, 0);
        return (start[0] == 'M' && start[1] == 'Z')
            || magic is 0x464C457F // ELF
            || magic is 0xFEEDFACE or 0xFEEDFACF or 0xCEFAEDFE or 0xCFFAEDFE // Mach-O
            || magic is 0xBEBAFECA or 0xCAFEBABE; // a universal Mach-O
    }

    private static IEnumerable<string> Binaries(IEnumerable<Shipped> files) =>
        files.Where(file => IsBinary(file.Source)).Select(file => file.RelativePath);

    private static (string Copyright, string Licence, List<string> Texts) Describe(Package package, string standard)
    {
        var nuspec = Directory.EnumerateFiles(package.Folder, "*.nuspec").FirstOrDefault()
            ?? throw new NoticeException($"{package.Id} {package.Version} has no .nuspec in {package.Folder}");
        var metadata = XDocument.Load(nuspec).Root?.Elements().FirstOrDefault(e => e.Name.LocalName == "metadata");
        string Field(string name) =>
            metadata?.Elements().FirstOrDefault(e => e.Name.LocalName == name)?.Value.Trim() ?? "";
        var licenceElement = metadata?.Elements().FirstOrDefault(e => e.Name.LocalName == "license");

        var copyright = Field("copyright").Length > 0
            ? $"Copyright: {Field("copyright")}"
            : $"Copyright: not stated by the package; its authors are {Field("authors")}";

        var texts = new List<string>();
        string licence;
        if (licenceElement?.Attribute("type")?.Value == "file")
        {
            licence = "Licence: as below";
            texts.Add(ReadText(Path.Combine(package.Folder, licenceElement.Value.Trim())));
        }
        else if (licenceElement?.Attribute("type")?.Value == "expression")
        {
            var expression = licenceElement.Value.Trim();
            licence = $"Licence: {expression}";
            var own = LicenceFiles.Select(name => Path.Combine(package.Folder, name)).FirstOrDefault(File.Exists);
            if (own is not null)
                texts.Add(ReadText(own));
            else
                texts.AddRange(LicenceIds(expression).Select(id => StandardText(package, id, standard)));
        }
        else
        {
            throw new NoticeException(
                $"{package.Id} {package.Version} names no licence, by expression or by file, in its .nuspec");
        }

        texts.AddRange(NoticeFiles.Select(name => Path.Combine(package.Folder, name))
            .Where(File.Exists).Take(1).Select(ReadText));
        return (copyright, licence, texts);
    }

    private static IEnumerable<string> LicenceIds(string expression) =>
        expression.Replace("(", " ").Replace(")", " ")
            .Split([' '], StringSplitOptions.RemoveEmptyEntries)
            .Where(word => word is not ("AND" or "OR" or "WITH"))
            .Distinct();

    private static string StandardText(Package package, string id, string folder)
    {
        var file = Path.Combine(folder, id + ".txt");
        return File.Exists(file)
            ? ReadText(file)
            : throw new NoticeException(
                $"{package.Id} {package.Version} gives only the licence id {id}, and {file} holds no text for it");
    }

    private static string ReadText(string file) =>
        File.ReadAllText(file).Replace("\r\n", "\n").Trim('\n', ' ', '\uFEFF');

    private static void Entry(StringBuilder text, string title, IEnumerable<string> files, string? copyright,
        string? licence, IEnumerable<string> texts, Dictionary<string, string> written)
    {
        text.Append($"\n{Rule}\n{title}\n{FilesHeading}\n");
        foreach (var file in files.OrderBy(name => name, StringComparer.Ordinal))
            text.Append($"  {file}\n");
        if (copyright is not null)
            text.Append($"{copyright}\n");
        if (licence is not null)
            text.Append($"{licence}\n");
        // The packages of one maker often carry the same long notices; they are given once.
        foreach (var body in texts)
        {
            if (written.TryGetValue(body, out var first))
            {
                text.Append($"\nThe same text as under {first}, above.\n");
            }
            else
            {
                written[body] = title;
                text.Append($"\n{body}\n");
            }
        }
    }

    private static bool IsWithin(string file, string folder)
    {
        var root = Path.GetFullPath(folder).TrimEnd('/', '\\') + Path.DirectorySeparatorChar;
        return Path.GetFullPath(file).StartsWith(root, StringComparison.Ordinal);
    }
}
