/*
 * Parses a PE image held wholly in memory and flattens its resource tree into a list, from which
 * the manifest and the version strings are decoded at each access. Read finds the resource
 * directory through the headers, then has Entries step through each level of the tree. Two kinds
 * of address meet here: tree offsets count from the resource root, while a leaf gives its data as
 * an address in the loaded image, which the section table turns into a file offset.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vadu.Tools.Packaging;

/// <summary>What a Windows program says about itself: its resources, its version and its manifest.</summary>
internal sealed class WindowsResources
{
    public const int IconGroup = 14, VersionInfo = 16, Manifest = 24;

    private const uint FixedInfoSignature = 0xFEEF04BD;

    private WindowsResources(IReadOnlyList<(int Type, int Name, byte[] Data)> resources) => All = resources;

    /// <summary>Every resource, by its type's and its name's number; resources named by text are left out.</summary>
    public IReadOnlyList<(int Type, int Name, byte[] Data)> All { get; }

    /// <summary>
    /// With no manifest, FirstOrDefault yields a default tuple whose Data is null, so the pattern
    /// fails and the result is null. GetString keeps a byte order mark, hence the trim.
    /// </summary>
    public string? ManifestText =>
        All.FirstOrDefault(resource => resource.Type == Manifest).Data is { } data
            ? Encoding.UTF8.GetString(data).TrimStart('\uFEFF')
            : null;

    /// <summary>The version's strings, such as "FileDescription", and "FileVersion" from its fixed part.</summary>
    public IReadOnlyDictionary<string, string> Version
    {
        get
        {
            var strings = new Dictionary<string, string>();
            if (All.FirstOrDefault(resource => resource.Type == VersionInfo).Data is { } data)
                ReadVersionNode(data, strings);
            return strings;
        }
    }

    /// <summary>Reads a PE image's resources; throws if the file is no PE image.</summary>
    public static WindowsResources Read(string path)
    {
        var image = File.ReadAllBytes(path);
        // The 64 bytes guarantee that the four-byte header offset at 0x3C can be read. Later
        // offsets are checked only by the spans, which throw when out of range.
        if (image.Length < 64 || image[0] != 'M' || image[1] != 'Z')
            throw new InvalidDataException($"{path} is no Windows program.");

        var header = BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(0x3C));
        if (BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(header)) != 0x4550)
            throw new InvalidDataException($"{path} has no PE header.");

        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(header + 6));
        var optionalSize = BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(header + 20));
        var optional = header + 24;
        var is64 = BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(optional)) == 0x20B;
        // The 64-bit optional header has wider fields, so its directory table starts at 112 and
        // not 96. Entries are eight bytes each, and resources are the third.
        var directories = optional + (is64 ? 112 : 96);
        var resourceRva = BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(directories + (2 * 8)));

        var sections = Enumerable.Range(0, sectionCount).Select(index =>
        {
            var section = image.AsSpan(optional + optionalSize + (40 * index));
            return (Rva: BinaryPrimitives.ReadUInt32LittleEndian(section[12..]),
                Size: BinaryPrimitives.ReadUInt32LittleEndian(section[16..]),
                Offset: BinaryPrimitives.ReadUInt32LittleEndian(section[20..]));
        }).ToList();
        // A section loaded at 0x5000 from file offset 0x3000 maps 0x5010 to 0x3010. Size is the
        // length stored in the file, so Single throws for an address that no section's stored
        // bytes cover.
        int OffsetOf(uint rva)
        {
            var section = sections.Single(section => rva >= section.Rva && rva < section.Rva + section.Size);
            return (int)(section.Offset + rva - section.Rva);
        }

        var resources = new List<(int, int, byte[])>();
        // Zero means that the image has no resource directory; OffsetOf must not be asked for it.
        if (resourceRva == 0)
            return new WindowsResources(resources);

        // Three levels, each a table of entries: the type, the name, and the language, which leads to the data.
        var root = OffsetOf(resourceRva);
        foreach (var (type, names) in Entries(image, root, root))
        {
            foreach (var (name, languages) in Entries(image, root, names))
            {
                foreach (var (_, leaf) in Entries(image, root, languages))
                {
                    var rva = BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(leaf));
                    var size = BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(leaf + 4));
                    resources.Add((type, name, image.AsSpan(OffsetOf(rva), size).ToArray()));
                }
            }
        }

        return new WindowsResources(resources);
    }

    private static IEnumerable<(int Id, int Offset)> Entries(byte[] image, int root, int table)
    {
        // Entries named by text and by number are counted apart but share one array, so both
        // counts are needed to reach the numbered ones.
        var count = BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(table + 12))
            + BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(table + 14));
        for (var index = 0; index < count; index++)
        {
            var entry = image.AsSpan(table + 16 + (8 * index));
            var id = BinaryPrimitives.ReadUInt32LittleEndian(entry);
            var target = BinaryPrimitives.ReadUInt32LittleEndian(entry[4..]);
            // The high bit of the id marks a name given as text. In the target it marks a further
            // table; clearing it lets the same code serve tables and leaves.
            if ((id & 0x80000000) == 0)
                yield return ((int)id, root + (int)(target & 0x7FFFFFFF));
        }
    }

    // Each node of the version block: its length, its value's length, its kind, its key, then its value and children,
    // every part starting on a four-byte boundary.
    private static void ReadVersionNode(ReadOnlySpan<byte> node, Dictionary<string, string> strings)
    {
        var length = BinaryPrimitives.ReadUInt16LittleEndian(node);
        var valueLength = BinaryPrimitives.ReadUInt16LittleEndian(node[2..]);
        var isText = BinaryPrimitives.ReadUInt16LittleEndian(node[4..]) == 1;
        // Cutting the node to its own length keeps the child loop from running into its siblings.
        node = node[..Math.Min(length, node.Length)];

        var keyEnd = 6;
        while (BinaryPrimitives.ReadUInt16LittleEndian(node[keyEnd..]) != 0)
            keyEnd += 2;
        var key = Encoding.Unicode.GetString(node[6..keyEnd]);
        // For "FileVersion" the key ends at 28, its terminator at 30, and the value starts at 32.
        var value = Align(keyEnd + 2);
        // A text value's length counts UTF-16 units, any other value's counts bytes.
        var valueBytes = isText ? valueLength * 2 : valueLength;

        if (key == "VS_VERSION_INFO" && valueLength >= 52
            && BinaryPrimitives.ReadUInt32LittleEndian(node[value..]) == FixedInfoSignature)
        {
            var fixedInfo = node[value..];
            var most = BinaryPrimitives.ReadUInt32LittleEndian(fixedInfo[8..]);
            var least = BinaryPrimitives.ReadUInt32LittleEndian(fixedInfo[12..]);
            strings["FixedFileVersion"] = $"{most >> 16}.{most & 0xFFFF}.{least >> 16}.{least & 0xFFFF}";
        }
        else if (isText && valueLength > 0)
        {
            // A key that occurs again, as in a second language's table, overwrites the earlier
            // value.
            strings[key] = Encoding.Unicode.GetString(node.Slice(value, valueBytes)).TrimEnd('\0');
            return;
        }

        for (var child = Align(value + valueBytes); child + 6 < node.Length;)
        {
            var childLength = BinaryPrimitives.ReadUInt16LittleEndian(node[child..]);
            // A zero length would leave child where it is and loop forever.
            if (childLength == 0)
                break;
            ReadVersionNode(node[child..], strings);
            child = Align(child + childLength);
        }
    }

    private static int Align(int offset) => (offset + 3) & ~3;
}
