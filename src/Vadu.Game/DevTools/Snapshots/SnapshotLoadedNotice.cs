using Vadu.Engine.UI;
using Vadu.Services.DevTools;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.DevTools.Snapshots;

/// <summary>Asks for the restart that a snapshot needs. It can't be closed: the old game is no longer saved.</summary>
public sealed class SnapshotLoadedNotice : Canvas
{
    private readonly Panel _dialog;

    public SnapshotLoadedNotice()
        : base(StaffWindow.Layer + 1) => _dialog = Add(Ui.Dialog("DEV_SNAPSHOT_LOADED", onClose: null,
            Ui.Icon("colony", Theme.HugeIcon),
            Ui.Body("DEV_SNAPSHOT_LOADED_HINT").Centered(),
            Ui.Button("DEV_RESTART", StaffTooling.RestartGame, Theme.Green)));

    protected override void OnStart() => _dialog.Open();
}
