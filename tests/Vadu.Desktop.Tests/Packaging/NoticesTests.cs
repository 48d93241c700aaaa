/*
 * Builds small package folders and shipped files on disk, then checks the notices text that
 * Notices.Write makes of them and the refusals it raises. Shipped supplies a set that passes, and
 * each refusal test adds one file or takes one away, so that a single cause is at work. Write adds
 * the game's own details, the one extra notice and the folder of standard licence texts. Package
 * and File lay everything out under one temporary root, which Dispose removes.
 */
using Vadu.Tools.Packaging;

namespace Vadu.Desktop.Tests.Packaging;

public sealed class NoticesTests : IDisposable
{
    /// <summary>
    /// Four bytes are enough for a test binary: these arrays carry only the opening signature, MZ
    /// for managed files and ELF for native ones.
    /// </summary>
    private static readonly byte[] Managed = [(byte)'M', (byte)'Z', 0x90, 0];
    private static readonly byte[] Native = [0x7F, (byte)'E', (byte)'L', (byte)'F'];

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no two tests share this folder.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("vadu-notices-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void NamesEveryShippedFileWithItsPackagesCopyrightAndLicenceText()
    {
        var text = Write(Shipped());

        // Distinct is needed because game and libkit.so are each named under two headings. Ordinal
        // order puts capitals first, hence Kit.dll before game. The shipped data.json and
        // notes.txt are no binaries and are not named.
        Assert.Equal(
            ["Kit.dll", "Old.dll", "Plain.dll", "game", "game.dll", "libkit.so"],
            Notices.NamedFiles(text.Split('\n')).Distinct().Order(StringComparer.Ordinal));
        Assert.Contains("Kit 2.1.0\nFiles:\n  Kit.dll\n  libkit.so\nCopyright: Copyright 2024 Kit makers\n", text);
        Assert.Contains("Kit's own licence text", text);
        Assert.Contains("Kit's notices of what it holds", text);
        Assert.Contains("The whole licence text of FIX", text);
        Assert.Contains("Copyright: not stated by the package; its authors are Plain people", text);
        Assert.Contains("Kitten, inside Kit 2.1.0\nFiles:\n  libkit.so\n\nKitten's licence", text);
        Assert.Contains("Game 1.0.0\nFiles:\n  game\n  game.dll\n", text);
        // The host is the game's own file but comes from Kit, so it gets a heading of its own.
        // Kit's licence text is already printed by then, and the notice points back to it.
        Assert.Contains(
            "The host that starts Game, from Kit 2.1.0\nFiles:\n  game\nCopyright: Copyright 2024 Kit makers\n"
            + "Licence: MIT\n\nThe same text as under Kit 2.1.0, above.\n",
            text);
        Assert.DoesNotContain("notes.txt", text);
    }

    [Fact]
    public void RefusesAShippedBinaryThatNoPackageOrNoticeSpeaksFor()
    {
        // It has no package and lies outside the game's own folder, so nothing accounts for it.
        // The note in the same folder passes because it is not a binary.
        var stray = File(Path.Combine("elsewhere", "libstray.so"), Native);

        var refusal = Assert.Throws<NoticeException>(() =>
            Write([.. Shipped(), new Notices.Shipped("libstray.so", stray, null)]));

        Assert.Contains("libstray.so", refusal.Message);
    }

    [Fact]
    public void RefusesANoticeWhoseFilesAreNoLongerShipped()
    {
        // Kitten's notice names only libkit.so, so leaving that file out of the shipment leaves
        // the notice with nothing to speak for.
        var shipped = Shipped().Where(file => file.RelativePath != "libkit.so").ToList();

        Assert.Contains("Kitten", Assert.Throws<NoticeException>(() => Write(shipped)).Message);
    }

    [Fact]
    public void RefusesALicenceIdWithoutItsText()
    {
        // Write supplies a text for MIT but none for NONE-SUCH: one known id in an expression does
        // not excuse an unknown one.
        var odd = Package("Odd", "1.0.0", "<license type=\"expression\">MIT OR NONE-SUCH</license>");

        var refusal = Assert.Throws<NoticeException>(() =>
            Write([.. Shipped(), new Notices.Shipped("Odd.dll", File("odd/Odd.dll", Managed), odd)]));

        Assert.Contains("NONE-SUCH", refusal.Message);
    }

    [Fact]
    public void FindsTheBinariesOfAFolderThatItsNoticesLeaveOut()
    {
        var folder = Path.Combine(_root, "published");
        File("published/Kit.dll", Managed);
        File("published/runtimes/libkit.so", Native);
        File("published/vadu", [0xCF, 0xFA, 0xED, 0xFE]);
        // The slice drops the first three bytes, so the file begins with "is" and must not count
        // as a binary.
        File("published/notes.txt", "MZ is not how this starts"u8.ToArray()[3..]);
        System.IO.File.WriteAllText(
            Path.Combine(folder, Notices.FileName), "Kit 1\nFiles:\n  Kit.dll\n  vadu\nCopyright: Kit's\n");

        // Kit.dll and vadu are listed under Files, which leaves the library. Its path is relative
        // to the folder and written with a forward slash.
        Assert.Equal(["runtimes/libkit.so"], Notices.Unnamed(folder, Path.Combine(folder, Notices.FileName)));
    }

    /// <summary>
    /// The three packages state their licences in different ways: Kit by an id with its own text
    /// files beside it, Old by a path inside the package, Plain by an id whose text must come from
    /// the standard folder.
    /// </summary>
    private List<Notices.Shipped> Shipped()
    {
        var kit = Package(
            "Kit",
            "2.1.0",
            "<license type=\"expression\">MIT</license><copyright>Copyright 2024 Kit makers</copyright>");
        File("packages/kit/2.1.0/LICENSE.txt", "Kit's own licence text"u8.ToArray());
        File("packages/kit/2.1.0/THIRD-PARTY-NOTICES.txt", "Kit's notices of what it holds"u8.ToArray());
        var old = Package("Old", "0.9.0", "<license type=\"file\">docs/TERMS.md</license><copyright>Old</copyright>");
        Directory.CreateDirectory(Path.Combine(old.Folder, "docs"));
        System.IO.File.WriteAllText(Path.Combine(old.Folder, "docs", "TERMS.md"), "Old's terms");
        var plain = Package(
            "Plain", "3.0.0", "<license type=\"expression\">FIX</license><authors>Plain people</authors>");

        return
        [
            new("game", File("own/bin/game", Native), null),
            new("game.dll", File("own/bin/game.dll", Managed), null),
            new("content/data.json", File("own/content/data.json", "{}"u8.ToArray()), null),
            new("Kit.dll", File("kit/lib/Kit.dll", Managed), kit),
            new("libkit.so", File("kit/runtimes/libkit.so", Native), kit),
            new("Old.dll", File("old/Old.dll", Managed), old),
            new("Plain.dll", File("plain/Plain.dll", Managed), plain),
            new("notes.txt", File("elsewhere/notes.txt", "a note"u8.ToArray()), null),
        ];
    }

    private string Write(IReadOnlyList<Notices.Shipped> files)
    {
        var standard = Directory.CreateDirectory(Path.Combine(_root, "standard")).FullName;
        System.IO.File.WriteAllText(Path.Combine(standard, "FIX.txt"), "The whole licence text of FIX");
        System.IO.File.WriteAllText(Path.Combine(standard, "MIT.txt"), "The whole licence text of MIT");
        var kitten = Path.Combine(_root, "kitten.txt");
        System.IO.File.WriteAllText(kitten, "Kitten's licence");

        // Describes the same folder that Package made for Kit in Shipped, so the id, version and
        // lower-case path must stay in step with it.
        var kit = new Notices.Package("Kit", "2.1.0", Path.Combine(_root, "packages", "kit", "2.1.0"));
        var host = new Notices.Shipped("game", Path.Combine(_root, "own", "bin", "game"), kit);
        return Notices.Write(
            new Notices.Own("Game", "1.0.0", "Copyright Us", Path.Combine(_root, "own"), host),
            files,
            [new Notices.Extra("Kitten", kitten, ["libkit.so"])],
            standard);
    }

    /// <summary>
    /// The metadata is put into the nuspec as raw XML and must be well formed. Folder and file
    /// names use the id in lower case.
    /// </summary>
    private Notices.Package Package(string id, string version, string metadata)
    {
        var folder = Path.Combine(_root, "packages", id.ToLowerInvariant(), version);
        Directory.CreateDirectory(folder);
        System.IO.File.WriteAllText(
            Path.Combine(folder, $"{id.ToLowerInvariant()}.nuspec"),
            $"<?xml version=\"1.0\"?><package xmlns=\"http://schemas.microsoft.com/packaging/2013/05/nuspec.xsd\">"
            + $"<metadata><id>{id}</id><version>{version}</version>{metadata}</metadata></package>");
        return new Notices.Package(id, version, folder);
    }

    /// <summary>
    /// Creates missing parent folders and returns the full path. Its name hides System.IO.File
    /// within this class, which is why the other calls spell out the namespace.
    /// </summary>
    private string File(string name, byte[] bytes)
    {
        var path = Path.Combine(_root, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        System.IO.File.WriteAllBytes(path, bytes);
        return path;
    }
}
