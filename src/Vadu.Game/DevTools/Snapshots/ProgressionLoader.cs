/*
 * Drives the snapshot library from a staff window: storing, loading and deleting each go through
 * Run, which lets one errand run at a time and reports its problem. The list is redrawn from the
 * library's Progressions after a refresh, a store or a delete. Loading leaves the list alone and
 * opens a separate notice instead. Deleting takes two steps, with the chosen name held in the
 * confirmation's label between them.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Services.DevTools;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.DevTools.Snapshots;

/// <summary>Lets a tester store the current save under a name, and load or delete a stored one.</summary>
public sealed class ProgressionLoader : StaffWindow
{
    private readonly SaveGameLoaderSO _library = SaveGameLoaderSO.Instance;
    private readonly TextInput _name = Ui.Input("DEV_SNAPSHOT_NAME");
    private readonly TextInput _owner = Ui.Input("DEV_SNAPSHOT_OWNER");
    private readonly Label _doomedName = DevUi.Plain(style: Theme.Title).Centered();
    private readonly ScrollList<ProgressionItem> _rows;
    private readonly ButtonView _store;
    private readonly Panel _confirmation;

    public ProgressionLoader()
        : base("DEV_SNAPSHOTS", "storage")
    {
        _rows = new(() => new ProgressionItem(LoadProgression, ShowConfirmationPopup), "DEV_SNAPSHOTS_NONE");
        _store = DevUi.Tool("DEV_SNAPSHOT_STORE", SaveProgression, Theme.Green);
        _store.Enabled = false;
        // Tests the name as Save will clean it: "--" cleans to nothing and keeps the button off,
        // while "a-1" becomes "a1" and turns it on.
        _name.Changed += name => _store.Enabled = SaveGameLoaderSO.RemoveNonAlphanumericalCharacters(name).Trim() != "";
        Content.AddRange(Ui.Row(_name.Grow(3), _owner.Grow(2), _store), Ui.Divider(), _rows.Tall(ListHeight));

        _confirmation = Add(Ui.Dialog("DEV_SNAPSHOT_DELETE_TITLE", HideConfirmationPopup,
            _doomedName,
            Ui.Body("DEV_SNAPSHOT_DELETE_QUESTION").Centered(),
            Ui.Row(
                Ui.Button("DEV_SNAPSHOT_KEEP", HideConfirmationPopup, Theme.Blue).Grow(),
                Ui.Button("DEV_SNAPSHOT_DELETE_CONFIRM", DeleteProgression, Theme.Red).Grow())).Hidden());
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The rows are drawn even when the refresh fails, since the library then still holds its
        // earlier list, such as the one read from its cache.
        Run("DEV_FETCHING", _library.Refresh, _ => ShowRows());
    }

    private void ShowRows() => _rows.Show(_library.Progressions, (row, snapshot) => row.Show(snapshot));

    private void SaveProgression() => Run("DEV_SNAPSHOT_SAVING", () => _library.Save(_name.Text, _owner.Text), saved =>
    {
        // On a failure the typed name stays for another try, and the problem that Run has put in
        // the status line is left standing.
        if (!saved.IsSuccess)
            return;

        (_name.Text, _store.Enabled) = ("", false);
        ShowRows();
        // This can't move into the errand: Run hides the status line once the errand ends, and
        // only then calls this continuation.
        ShowStatus("star", Texts.Get("DEV_SNAPSHOT_SAVED"), Theme.Good);
    });

    // The notice is part of the errand, because it must come even if this window has been closed meanwhile.
    private void LoadProgression(string name) => Run("DEV_SNAPSHOT_LOADING", async () =>
    {
        var loaded = await _library.LoadProgression(name);
        if (loaded.IsSuccess)
            StaffTooling.Open(new SnapshotLoadedNotice());
        return loaded;
    });

    private void ShowConfirmationPopup(string name)
    {
        // The label also serves as the record of what to delete, so it must be set before the
        // dialog opens.
        _doomedName.Text = name;
        _confirmation.Open();
    }

    private void HideConfirmationPopup() => _confirmation.Active = false;

    private void DeleteProgression()
    {
        HideConfirmationPopup();
        // Hiding the dialog leaves the label's text in place, so the name can still be read here.
        Run("DEV_SNAPSHOT_DELETING", () => _library.Remove(_doomedName.Text), _ => ShowRows());
    }
}
