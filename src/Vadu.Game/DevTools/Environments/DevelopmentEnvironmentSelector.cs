/*
 * Refreshes the environment list when the window starts, shows it as cells and lets one be chosen.
 * Submitting stores the choice, downloads that environment's data and restarts. The cells
 * themselves hold the pending choice, which reaches DevelopmentEnvironmentsSO only on Submit.
 */
using Vadu.Engine.UI;
using Vadu.Game.DevTools.Import;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.DevTools.Environments;

/// <summary>Lets staff choose whose game data to play, downloads it and restarts.</summary>
public sealed class DevelopmentEnvironmentSelector : StaffWindow
{
    private readonly DevelopmentEnvironmentsSO _environments = DevelopmentEnvironmentsSO.Instance;
    private readonly ScrollList<DevelopmentEnvironmentCell> _cells;
    private readonly ButtonView _submit;

    public DevelopmentEnvironmentSelector()
        : base("DEV_ENVIRONMENTS", "explore")
    {
        _cells = new(() => new DevelopmentEnvironmentCell(Choose), "DEV_ENVIRONMENTS_NONE");
        _submit = Ui.Button("DEV_ENVIRONMENTS_SUBMIT", Submit, Theme.Green).Wide(Theme.ButtonWidth).AlignX(0.5f);
        _submit.Enabled = false;
        Content.AddRange(Ui.Note("DEV_ENVIRONMENTS_HINT"), _cells.Tall(ListHeight), _submit);
    }

    private DevelopmentEnvironmentCell? Chosen => _cells.Elements.FirstOrDefault(cell => cell.Selected);

    public void Submit()
    {
        if (Chosen is not { } chosen)
            return;

        Run("DEV_ENVIRONMENTS_DOWNLOADING", () =>
        {
            // Must come before the update, because UpdateGameConfig reads the environment to
            // download from the stored selection.
            _environments.SetSelectedEnvironment(chosen.Environment);
            return ConfigUpdater.UpdateGameConfig(StaffTooling.RestartGame);
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The callback ignores the result it is given and shows what _environments holds, which
        // Refresh replaces only after a readable answer.
        Run("DEV_FETCHING", _environments.Refresh, _ => ShowList());
    }

    private void ShowList()
    {
        _cells.Show(_environments.Environments, (cell, environment) =>
        {
            cell.SetData(environment.Name, environment.Owner);
            // Compares object references, so two rows with equal names are not both marked.
            cell.SetSelected(environment == _environments.SelectedEnvironment);
        });
        _submit.Enabled = Chosen is not null;
    }

    /// <summary>
    /// Sets each cell in turn, which clears the previous choice and keeps a single cell selected.
    /// </summary>
    private void Choose(DevelopmentEnvironmentCell chosen)
    {
        foreach (var cell in _cells.Elements)
            cell.SetSelected(cell == chosen);
        _submit.Enabled = true;
    }
}
