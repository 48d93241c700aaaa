using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Vadu.Engine.Storage;

namespace Vadu.Engine;

/// <summary>A link that was not opened.</summary>
/// <param name="Address">The link's address, or the path of a page that ships with the game.</param>
/// <param name="IsAllowed">Whether it is a link that the game opens, which the system opened no browser for.</param>
public readonly record struct RefusedLink(string Address, bool IsAllowed);

/// <summary>Facts about this build and this computer, the clipboard, and the way out to the browser.</summary>
public static class Platform
{
    public const string ProductName = "Vadu";
    public const string PackageId = "com.tarvex.vadu";
    public const string DeviceType = "Desktop";

    private static readonly ProcessLocal<string> LocalBuildId = new(HashGameData);
    private static readonly ProcessLocal<string> LocalDeviceId = new(ReadOrMakeDeviceId);
    private static readonly ProcessLocal<Action<RefusedLink>?> LocalLinkRefused = new(() => null);

    /// <summary>Raised with the address of a link, or the path of a page, that was not opened.</summary>
    public static event Action<RefusedLink>? LinkRefused
    {
        add => LocalLinkRefused.Value += value;
        remove => LocalLinkRefused.Value -= value;
    }

    public static string Version { get; } = typeof(Platform).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    /// <summary>Changes whenever the packaged game data does.</summary>
    public static string BuildId => LocalBuildId.Value;

    /// <summary>Made at random once and kept in the data folder, so it says nothing about the hardware.</summary>
    public static string DeviceId => LocalDeviceId.Value;

    public static string DeviceModel => $"{DeviceType} ({RuntimeInformation.OSArchitecture})";

    public static string DeviceName => Environment.MachineName;

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The user's language and region, such as "pt-BR", or "" when the system names none. Numbers and dates
    /// never follow it.</summary>
    public static string CultureName => App.Current.Options.Cultures is [var first, ..] ? first : "";

    public static string DataFolder => App.Current.Options.DataFolder;

    /// <summary>Whether any network is up. The loopback counts, because a server may run on this computer.</summary>
    public static bool IsNetworkReachable => App.Current.Options.IsNetworkReachable();

    public static string Clipboard
    {
        get => App.Current.Options.Host.Clipboard;
        set => App.Current.Options.Host.Clipboard = value;
    }

    /// <summary>
    /// Opens an http, https or market link, or a page that ships with the game, named by its path below the content
    /// folder. Anything else could run a program, and is refused.
    /// </summary>
    /// <returns>Whether the system took the link; <see cref="LinkRefused"/> tells when it did not.</returns>
    public static bool OpenLink(string? link)
    {
        var uri = ShippedPage(link);
        if (uri is null && (!Uri.TryCreate(link, UriKind.Absolute, out uri)
            || uri.Scheme is not ("http" or "https" or "market")))
        {
            Log.Warning($"[Platform] Not a link that can be opened: \"{link}\"");
            return Refused(new RefusedLink(link ?? "", IsAllowed: false));
        }

        return App.Current.Options.Host.OpenLink(uri)
            || Refused(new RefusedLink(uri.IsFile ? uri.LocalPath : uri.AbsoluteUri, IsAllowed: true));
    }

    private static bool Refused(RefusedLink link)
    {
        if (link.Address != "")
            Log.Guard(LocalLinkRefused.Value, link);
        return false;
    }

    private static Uri? ShippedPage(string? link)
    {
        if (string.IsNullOrEmpty(link) || Path.IsPathRooted(link) || Uri.TryCreate(link, UriKind.Absolute, out _))
            return null;

        var content = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.Current.Options.ContentFolder));
        var file = Path.GetFullPath(Path.Combine(content, link));
        return file.StartsWith(content + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(file)
            ? new Uri(file)
            : null;
    }

    internal static bool AnyNetworkIsUp()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces()
                .Any(network => network.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown);
        }
        catch (NetworkInformationException)
        {
            // Sandboxes hide the interfaces; a request will tell.
            return true;
        }
    }

    private static string HashGameData()
    {
        var file = Path.Combine(App.Current.Options.ContentFolder, "GameData.json");
        return Convert.ToHexStringLower(SHA256.HashData(File.Exists(file) ? File.ReadAllBytes(file) : []), 0, 16);
    }

    private static string ReadOrMakeDeviceId()
    {
        var file = Path.Combine(DataFolder, "device-id");
        var id = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(file) && Guid.TryParse(File.ReadAllText(file), out var kept))
                return kept.ToString("N");
            PrivateFile.Replace(file, Encoding.ASCII.GetBytes(id));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Platform] The device id cannot be kept: {e.Message}");
        }

        return id;
    }
}
