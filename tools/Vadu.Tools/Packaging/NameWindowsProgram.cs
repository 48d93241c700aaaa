// The build compiles this file by itself, without the project's implicit usings and settings.
#pragma warning disable IDE0005
#nullable enable
using System;
using System.IO;
using System.Text;
using Microsoft.Build.Framework;

namespace Vadu.Tools.Packaging;

/// <summary>
/// Gives a Windows program's version information its own file name. The program starts from a host that takes its
/// version information from the managed library beside it, whose compiler names that library: "vadu.dll" would be
/// the program's original name in the system's file properties. The new name is as long as the old, so only those
/// characters change. This file is compiled into the build as a task of its own, so it leans on nothing but the base
/// libraries.
/// </summary>
public sealed class NameWindowsProgram : Microsoft.Build.Utilities.Task
{
    private static readonly string[] Keys = ["OriginalFilename", "InternalName"];

    [Required]
    public string Program { get; set; } = "";

    /// <summary>The name under which the program is shipped.</summary>
    [Required]
    public string ProgramName { get; set; } = "";

    /// <summary>The name that the version information gives, which must be as long as the program's own.</summary>
    [Required]
    public string LibraryName { get; set; } = "";

    public override bool Execute()
    {
        var name = ProgramName;
        if (name.Length != LibraryName.Length)
        {
            Log.LogError($"{name} and {LibraryName} differ in length, so the version information cannot be renamed.");
            return false;
        }

        var image = File.ReadAllBytes(Program);
        var renamed = 0;
        foreach (var key in Keys)
            renamed += Rename(image, key, LibraryName, name);
        if (renamed > 0)
        {
            File.WriteAllBytes(Program, image);
            return true;
        }

        // The build made no new program since an earlier one renamed it, so it gives its own name already.
        if (Rename(image, Keys[0], name, name) > 0)
            return true;

        Log.LogError($"{Program} names {LibraryName} nowhere in its version information.");
        return false;
    }

    /// <summary>Replaces the value of every entry with this key, where the value is the old name.</summary>
    public static int Rename(byte[] image, string key, string oldName, string newName)
    {
        var wanted = Encoding.Unicode.GetBytes(key + "\0");
        var old = Encoding.Unicode.GetBytes(oldName + "\0");
        var replacement = Encoding.Unicode.GetBytes(newName + "\0");
        var count = 0;
        for (var at = IndexOf(image, wanted, 0); at >= 0; at = IndexOf(image, wanted, at + wanted.Length))
        {
            // The value starts on the next four-byte boundary of the entry, which itself starts on one.
            var entry = at - 6;
            var value = entry + ((6 + wanted.Length + 3) & ~3);
            if (entry < 0 || value + old.Length > image.Length || !Matches(image, value, old))
                continue;

            Array.Copy(replacement, 0, image, value, replacement.Length);
            count++;
        }

        return count;
    }

    private static int IndexOf(byte[] image, byte[] part, int from)
    {
        for (var at = from; at <= image.Length - part.Length; at++)
        {
            if (Matches(image, at, part))
                return at;
        }

        return -1;
    }

    private static bool Matches(byte[] image, int at, byte[] part)
    {
        for (var index = 0; index < part.Length; index++)
        {
            if (image[at + index] != part[index])
                return false;
        }

        return true;
    }
}
