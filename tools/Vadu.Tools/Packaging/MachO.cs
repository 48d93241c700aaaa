/*
 * Reads just enough of a Mach-O file to tell which processor it is for, the oldest system it
 * accepts, the libraries it loads and whether it carries a signature. Read loads the whole file,
 * picks the wanted processor's part if the file is universal, and passes those bytes to Parse,
 * which walks the load commands once. The universal table is big-endian, but the images inside are
 * read as little-endian.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vadu.Tools.Packaging;

/// <summary>What a macOS executable or library says about itself: its processor, oldest system and libraries.</summary>
internal sealed record MachO(uint Processor, Version? OldestSystem, IReadOnlyList<string> Libraries, bool IsSigned)
{
    public const uint Arm64 = 0x0100000C;
    public const uint X64 = 0x01000007;

    private const uint Magic64 = 0xFEEDFACF;
    private const uint UniversalMagic = 0xCAFEBABE;
    private const uint LoadLibrary = 0x0C, LoadWeakLibrary = 0x80000018, ReexportLibrary = 0x8000001F;
    private const uint LazyLoadLibrary = 0x20, UpwardLibrary = 0x80000023;
    private const uint OldestMacOS = 0x24, BuildVersion = 0x32, Signature = 0x1D;

    /// <summary>The part of the file for one processor; null if the file is missing, no Mach-O, or lacks it.</summary>
    public static MachO? Read(string path, uint processor)
    {
        var file = File.Exists(path) ? File.ReadAllBytes(path) : [];
        // A missing file was read as empty and ends here too. Eight bytes are the least that hold
        // the magic number and the count.
        if (file.Length < 8)
            return null;

        // A universal file is a table of processors, in big-endian order, followed by a Mach-O for each.
        if (BinaryPrimitives.ReadUInt32BigEndian(file) == UniversalMagic)
        {
            var count = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(4));
            for (var index = 0; index < count; index++)
            {
                // Entries of 20 bytes follow the 8-byte header, so the third (index 2) starts at
                // byte 48.
                var entry = file.AsSpan(8 + (20 * index));
                if (BinaryPrimitives.ReadUInt32BigEndian(entry) == processor)
                {
                    var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
                    var size = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
                    return Parse(file.AsSpan(offset, size));
                }
            }

            return null;
        }

        // A file for a single processor has no table to choose from, so the processor in its own
        // header is compared after parsing.
        return Parse(file) is { } single && single.Processor == processor ? single : null;
    }

    private static MachO? Parse(ReadOnlySpan<byte> image)
    {
        // The fixed header takes 32 bytes, and the load commands start right behind it.
        if (image.Length < 32 || BinaryPrimitives.ReadUInt32LittleEndian(image) != Magic64)
            return null;

        var processor = BinaryPrimitives.ReadUInt32LittleEndian(image[4..]);
        var commands = BinaryPrimitives.ReadUInt32LittleEndian(image[16..]);
        Version? oldest = null;
        var libraries = new List<string>();
        var isSigned = false;
        var offset = 32;
        for (var index = 0; index < commands; index++)
        {
            var command = image[offset..];
            var kind = BinaryPrimitives.ReadUInt32LittleEndian(command);
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(command[4..]);
            if (kind is LoadLibrary or LoadWeakLibrary or ReexportLibrary or LazyLoadLibrary or UpwardLibrary)
            {
                // The command stores where its name starts, counted from the command's own first
                // byte. The name ends at the first zero byte, and what follows up to the command's
                // size is padding.
                var name = command[(int)BinaryPrimitives.ReadUInt32LittleEndian(command[8..])..size];
                libraries.Add(Encoding.UTF8.GetString(name[..name.IndexOf((byte)0)]));
            }
            else if (kind is BuildVersion)
            {
                // This command has the platform number at byte 8, so its version sits at 12, not
                // at 8 as in the older command below. A packed 0x000B0300 reads as 11.3.0.
                oldest = SystemVersion(BinaryPrimitives.ReadUInt32LittleEndian(command[12..]));
            }
            else if (kind is OldestMacOS)
            {
                oldest = SystemVersion(BinaryPrimitives.ReadUInt32LittleEndian(command[8..]));
            }
            else if (kind is Signature)
            {
                // Records only that a signature is present; its content is not verified.
                isSigned = true;
            }

            // Each command gives its own full size, so kinds not handled above are stepped over
            // correctly.
            offset += size;
        }

        return new MachO(processor, oldest, libraries, isSigned);
    }

    // Packed as major, minor and patch in 16, 8 and 8 bits.
    private static Version SystemVersion(uint packed) =>
        new((int)(packed >> 16), (int)((packed >> 8) & 0xFF), (int)(packed & 0xFF));
}
