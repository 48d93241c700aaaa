/*
 * Checks that a PrivateFile.Replace that fails leaves its folder as it was, and that another file
 * there can still be replaced.
 */
using Vadu.Engine.Storage;

namespace Vadu.Engine.Tests.Storage;

public class PrivateFileTests
{
    [Fact]
    public void A_replacement_that_fails_leaves_neither_a_draft_nor_a_changed_file()
    {
        var folder = Directory.CreateTempSubdirectory("vadu-").FullName;
        try
        {
            var taken = Directory.CreateDirectory(Path.Combine(folder, "taken")).FullName;
            var kept = Path.Combine(folder, "kept");
            PrivateFile.Replace(kept, "old"u8);

            // The target is a directory, which a file's contents cannot replace, so the call has
            // to fail.
            Assert.ThrowsAny<IOException>(() => PrivateFile.Replace(taken, new byte[100_000]));
            PrivateFile.Replace(kept, "new"u8);

            // The exact listing would show a leftover draft as a third entry.
            Assert.Equal(["kept", "taken"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
            Assert.Equal("new", File.ReadAllText(kept));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
