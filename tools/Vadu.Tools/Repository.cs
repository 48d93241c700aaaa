namespace Vadu.Tools;

/// <summary>The checkout that the tools were built in, for commands that write committed files.</summary>
internal static class Repository
{
    public static string PathOf(params string[] parts)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Vadu.slnx")))
            folder = folder.Parent ?? throw new UsageException("This command runs only inside the repository.");
        return Path.Combine([folder.FullName, .. parts]);
    }
}
