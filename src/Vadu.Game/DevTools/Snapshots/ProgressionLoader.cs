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
    private readonly Panel _success;

    public ProgressionLoader()
        : base("DEV_SNAPSHOTS", "storage")
    {
        _rows = new(() => new ProgressionItem(LoadProgression, ShowConfirmationPopup), "DEV_SNAPSHOTS_NONE");
        _store = DevUi.Tool("DEV_SNAPSHOT_STORE", SaveProgression, Theme.Green);
        _store.Enabled = false;
        _name.Changed += name => _store.Enabled = SaveGameLoaderSO.RemoveNonAlphanumericalCharacters(name).Trim() != "";
        Content.AddRange(Ui.Row(_name.Grow(3), _owner.Grow(2), _store), Ui.Divider(), _rows.Tall(ListHeight));

        _confirmation = Add(Ui.Dialog("DEV_SNAPSHOT_DELETE_TITLE", HideConfirmationPopup,
            _doomedName,
            Ui.Body("DEV_SNAPSHOT_DELETE_QUESTION").Centered(),
            Ui.Row(
                Ui.Button("DEV_SNAPSHOT_KEEP", HideConfirmationPopup, Theme.Blue).Grow(),
                Ui.Button("DEV_SNAPSHOT_DELETE_CONFIRM", DeleteProgression, Theme.Red).Grow())).Hidden());

        // It has no close button: the old game can no longer be saved, so there is nothing to go back to.
        _success = Add(Ui.Dialog("DEV_SNAPSHOT_LOADED", onClose: null,
            Ui.Icon("colony", Theme.HugeIcon),
            Ui.Body("DEV_SNAPSHOT_LOADED_HINT").Centered(),
            Ui.Button("DEV_RESTART", StaffTooling.RestartGame, Theme.Green)).Hidden());
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run("DEV_FETCHING", _library.Refresh, _ => ShowRows());
    }

    private void ShowRows() => _rows.Show(_library.Progressions, (row, snapshot) => row.Show(snapshot));

    private void SaveProgression() => Run("DEV_SNAPSHOT_SAVING", () => _library.Save(_name.Text, _owner.Text), saved =>
    {
        if (!saved.IsSuccess)
            return;

        (_name.Text, _store.Enabled) = ("", false);
        ShowRows();
        ShowStatus("star", Texts.Get("DEV_SNAPSHOT_SAVED"), Theme.Good);
    });

    private void LoadProgression(string name) =>
        Run("DEV_SNAPSHOT_LOADING", () => _library.LoadProgression(name), loaded =>
        {
            if (loaded.IsSuccess)
                _success.Open();
        });

    private void ShowConfirmationPopup(string name)
    {
        _doomedName.Text = name;
        _confirmation.Open();
    }

    private void HideConfirmationPopup() => _confirmation.Active = false;

    private void DeleteProgression()
    {
        HideConfirmationPopup();
        Run("DEV_SNAPSHOT_DELETING", () => _library.Remove(_doomedName.Text), _ => ShowRows());
    }
}
