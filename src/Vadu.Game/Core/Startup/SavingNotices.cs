using Vadu.Engine.Localisation;
using Vadu.Engine.Storage;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Core.Startup;

/// <summary>Tells the player when the disk stops taking their progress, and again when it takes it once more.</summary>
internal static class SavingNotices
{
    // The store belongs to the process, so a restart of the game must not tell the same news twice.
    private static readonly ProcessLocal<StorageFault?> Told = new(() => null);

    /// <summary>Called every frame; tells nothing until the game can show a popup.</summary>
    public static void Update()
    {
        var fault = App.Current.SavingFault;
        if (fault == Told.Value || ServicesManager.Find<UIService>() is not { } ui)
            return;

        // A refusal that changes its cause is still the same trouble to the player.
        var wasRefusing = Told.Value is not null;
        Told.Value = fault;
        if (fault is { } cause && !wasRefusing)
            ui.PushPopup(Refusing(cause));
        else if (fault is null)
            ui.PushPopup(Working());
    }

    private static GenericPopupView.Config Refusing(StorageFault cause) => new()
    {
        Title = Texts.Get("SAVING_REFUSED_TITLE"),
        Icon = "warning",
        Picture = "storage",
        Message = Texts.Get(cause switch
        {
            StorageFault.DiskFull => "SAVING_REFUSED_DISK_FULL",
            StorageFault.NotWritable => "SAVING_REFUSED_NOT_WRITABLE",
            _ => "SAVING_REFUSED_OTHER",
        }),
        OkButtonText = Texts.Get("SAVE_NOTICE_OK"),
    };

    private static GenericPopupView.Config Working() => new()
    {
        Title = Texts.Get("SAVING_WORKS_TITLE"),
        Icon = "info",
        Picture = "colony",
        Message = Texts.Get("SAVING_WORKS_MESSAGE"),
        OkButtonText = Texts.Get("SAVE_NOTICE_OK"),
    };
}
