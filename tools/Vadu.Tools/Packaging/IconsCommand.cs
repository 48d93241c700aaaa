using System.Buffers.Binary;
using System.Text;
using Vadu.Engine.World;

namespace Vadu.Tools.Packaging;

/// <summary>Draws the game's own icon into the files that Windows and macOS take for a program's icon.</summary>
internal sealed class IconsCommand : ICommand
{
    // Windows picks the nearest of these for the taskbar, the title bar and the file browser.
    private static readonly int[] WindowsSides = [16, 20, 24, 32, 40, 48, 64, 256];

    // Each kind of entry has its fixed side; the larger ones serve screens of twice the density too.
    private static readonly (string Kind, int Side)[] MacEntries =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("icp6", 64), ("ic12", 64), ("ic07", 128),
        ("ic08", 256), ("ic13", 256), ("ic09", 512), ("ic14", 512), ("ic10", 1024),
    ];

    public string Usage => "icons";

    public string Summary => "Draws the app icon into the icon files of the Windows and macOS builds.";

    public int Run(Arguments arguments)
    {
        var svg = Repository.PathOf("content", "icons", "title", "app_icon.svg");
        var icon = Sprite.FromSvg(() => File.ReadAllText(svg));
        var pngs = new Dictionary<int, byte[]>();
        byte[] Png(int side) => pngs.TryGetValue(side, out var png)
            ? png
            : pngs[side] = Picture.Of(icon, side, side).ToPng();

        Write(Repository.PathOf("src", "Vadu.Desktop", "Packaging", "vadu.ico"), Ico([.. WindowsSides.Select(Png)]));
        Write(
            Repository.PathOf("src", "Vadu.Desktop", "Packaging", "Vadu.icns"),
            Icns([.. MacEntries.Select(entry => (entry.Kind, Png(entry.Side)))]));
        return 0;
    }

    private static void Write(string path, byte[] bytes)
    {
        File.WriteAllBytes(path, bytes);
        Console.WriteLine($"{Path.GetFileName(path)}: {bytes.Length / 1024} KiB");
    }

    /// <summary>An icon file whose images are PNGs, which every Windows since Vista reads.</summary>
    private static byte[] Ico(byte[][] pngs)
    {
        const int HeaderSize = 6, EntrySize = 16;
        var file = new byte[HeaderSize + (EntrySize * pngs.Length) + pngs.Sum(png => png.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)pngs.Length);

        var offset = HeaderSize + (EntrySize * pngs.Length);
        for (var index = 0; index < pngs.Length; index++)
        {
            var entry = span.Slice(HeaderSize + (EntrySize * index), EntrySize);
            var side = WindowsSides[index];
            entry[0] = entry[1] = (byte)(side % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)pngs[index].Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            pngs[index].CopyTo(span[offset..]);
            offset += pngs[index].Length;
        }

        return file;
    }

    /// <summary>An Apple icon file: typed entries, each of them a PNG here, with big-endian lengths.</summary>
    private static byte[] Icns((string Kind, byte[] Png)[] entries)
    {
        const int HeaderSize = 8;
        var file = new byte[HeaderSize + entries.Sum(entry => HeaderSize + entry.Png.Length)];
        var span = file.AsSpan();
        Encoding.ASCII.GetBytes("icns", span);
        BinaryPrimitives.WriteUInt32BigEndian(span[4..], (uint)file.Length);

        var offset = HeaderSize;
        foreach (var (kind, png) in entries)
        {
            Encoding.ASCII.GetBytes(kind, span[offset..]);
            BinaryPrimitives.WriteUInt32BigEndian(span[(offset + 4)..], (uint)(HeaderSize + png.Length));
            png.CopyTo(span[(offset + HeaderSize)..]);
            offset += HeaderSize + png.Length;
        }

        return file;
    }
}
