/*
 * Takes a copy of the log when it is built and writes every text from that copy. The entries,
 * counts and date are read once, so the summary, the thread and the file agree even if the log
 * grows while a share is under way. When single is null the texts speak of the whole log,
 * otherwise mostly of that message.
 */
using Vadu.Services.Data.Identity;
using Vadu.Services.DevTools.Logs;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.DevTools.Sharing;

/// <summary>The texts that share the log, or one message of it, as it was at one moment.</summary>
internal sealed class LogReport(LogHistory history, CapturedLog? single)
{
    private static readonly string Rule = new string('-', 37) + "\n";

    private readonly ApplicationIdService? _app = ServicesManager.Find<ApplicationIdService>();
    private readonly CapturedLog[] _entries = [.. history.Entries];
    private readonly DateTime _date = Time.UtcNow;

    private readonly string _counts = $"(Info: {history.CountOf(LogGroup.Info)}"
        + $" | Warning: {history.CountOf(LogGroup.Warning)}"
        + $" | Error/Assert/Exception: {history.CountOf(LogGroup.Error)})\n";

    public bool KnowsApp => _app is not null;

    public string Summary =>
        (_app is null ? "" : $"*App:* {_app.AppSlug} | *Version:* {_app.Version} | *Build:* {_app.BuildNumber}\n")
        + $"{Subject} | *From:* {Platform.DeviceName}";

    /// <summary>The one message as a code block, or null when all are shared.</summary>
    public string? SingleMessage => single is null ? null : $"{Origin}{Rule}```{single}```";

    /// <summary>
    /// Version 1.2, build 34 and slug "demo" give "logs_1.2(34)_demo_" and then the date.
    /// SlackClient.UploadFile adds the ".txt".
    /// </summary>
    public string FileName => "logs"
        + (_app is null ? "" : $"_{_app.Version}({_app.BuildNumber})_{_app.AppSlug}")
        + $"_{_date:yyyy_M_d hh:mm:ss tt}";

    private string Subject => single is null ? $"*Logs Count:* {_entries.Length}" : $"*Log Type:* {single.Type}";

    private string Origin => $"*Date:* {_date:G}\n"
        + $"*Device:* {Platform.DeviceModel} | *DeviceType:* {Platform.DeviceType}"
        + $" | *DeviceName:* {Platform.DeviceName}\n";

    public string WriteThread() => single is null
        ? $"*Sharing all logs:*\n\n{Subject}\n{_counts}{Origin}{Rule}{Rule}{WriteEntries()}"
        : $"*Sharing a single log:*\n\n{Subject}\n{Origin}{Rule}{Rule}{single}";

    /// <summary>
    /// The file holds all entries even when a single message is shared, because FileLogShare posts
    /// that message as a reply of its own.
    /// </summary>
    public string WriteFile() =>
        (_app is null ? "" : $"App: {_app.AppSlug} | Version: {_app.Version} | Build: {_app.BuildNumber}\n")
        + $"Logs Count: {_entries.Length} | From: {Platform.DeviceName}\n{_counts}Date: {_date:G}\n"
        + $"Device: {Platform.DeviceModel}\nDeviceType: {Platform.DeviceType}\nDeviceName: {Platform.DeviceName}\n"
        + $"{Rule}{Rule}{WriteEntries()}";

    /// <summary>
    /// Each entry closes with a blank line and a rule, so no entries give an empty text.
    /// </summary>
    private string WriteEntries() => string.Concat(_entries.Select(entry => $"{entry}\n\n{Rule}"));
}
