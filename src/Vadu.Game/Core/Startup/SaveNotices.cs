using System.Globalization;
using Vadu.Engine.Localisation;
using Vadu.Engine.Storage;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Core.Saving;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Core.Startup;

/// <summary>Tells the player what this start found damaged in their save, and that nothing was thrown away.</summary>
internal static class SaveNotices
{
    private const string UnknownKindsTold = "unknownBuildingsTold";

    // The database is opened once per process, so a restart has no news about it.
    private static readonly ProcessLocal<bool> IsRecoveryTold = new(() => false);

    /// <summary>
    /// A damaged database with no good copy is told of before anything else, the consent and the opening among them:
    /// the colony is gone, and a player who is asked again and greeted as new should know why first. One that its
    /// copy restored is told of over the colony that it brings back.
    /// </summary>
    public static Task TellOfALostColonyFirst() =>
        App.Current.Recovery is { RestoredFrom: null } && DamagedFile() is { } finding
            ? SystemNotice.Show(
                Texts.Get("SAVE_NOTICE_TITLE"), finding, Texts.Get("SAVE_NOTICE_OK"), "warning", "colony")
            : Task.CompletedTask;

    public static void ShowIfAny()
    {
        if (Findings().ToList() is not [_, ..] findings)
            return;

        ServicesManager.Find<UIService>()?.PushPopup(new GenericPopupView.Config
        {
            Title = Texts.Get("SAVE_NOTICE_TITLE"),
            Icon = "warning",
            Picture = "colony",
            Message = string.Join("\n\n", findings),
            OkButtonText = Texts.Get("SAVE_NOTICE_OK"),
        });
    }

    private static string? DamagedFile()
    {
        if (App.Current.Recovery is not { } recovery || IsRecoveryTold.Value)
            return null;

        IsRecoveryTold.Value = true;
        var file = ("FILE", Path.GetFileName(recovery.DamagedFile));
        var folder = ("FOLDER", Path.GetDirectoryName(recovery.DamagedFile) ?? "");
        return recovery switch
        {
            { RestoredFrom: { } copyTime } =>
                Texts.Get("SAVE_NOTICE_RESTORED", file, folder, ("DATE", LocalDate(copyTime))),
            { DamagedCopy: { } copy } =>
                Texts.Get("SAVE_NOTICE_BOTH_DAMAGED", file, folder, ("COPY", Path.GetFileName(copy))),
            _ => Texts.Get("SAVE_NOTICE_NOT_RESTORED", file, folder),
        };
    }

    private static IEnumerable<string> Findings()
    {
        if (DamagedFile() is { } damagedFile)
            yield return damagedFile;

        var store = ServiceLocator.Require<IDataPersistanceProvider>() as CachedPersistanceProvider;
        var progression = ServiceLocator.Require<GameProgressionService>();
        if (store is { WasUnreadable: true })
            yield return Texts.Get("SAVE_NOTICE_DOCUMENT");
        if (store is { WasSalvaged: true } || progression.UnreadableRecords.Count > 0)
            yield return Texts.Get("SAVE_NOTICE_RECORD");
        if (HasNewUnknownKinds())
            yield return Texts.Get("SAVE_NOTICE_UNKNOWN_BUILDING");
    }

    // Such a building stays in the save, so it is news only until the player has heard of it once.
    private static bool HasNewUnknownKinds()
    {
        var kinds = string.Join(",", ServiceLocator.Require<BuildingsManager>().UnknownKinds.Distinct().Order());
        if (kinds == Preferences.GetString(UnknownKindsTold))
            return false;

        Preferences.SetString(UnknownKindsTold, kinds);
        return kinds.Length > 0;
    }

    private static string LocalDate(DateTimeOffset time) =>
        Date(TimeZoneInfo.ConvertTime(time, Time.Clock.LocalTimeZone).DateTime);

    // The month is a term, so that the date reads in the player's language: "14 mars 2030 à 09:05".
    internal static string Date(DateTime time) => Texts.Get(
        "SAVE_NOTICE_DATE",
        ("DAY", time.Day),
        ("MONTH", Texts.Get($"MONTH_{time.Month}")),
        ("YEAR", time.Year),
        ("TIME", time.ToString("HH:mm", CultureInfo.InvariantCulture)));
}
