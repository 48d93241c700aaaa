/*
 * Shows a form for a site and four rover stats beside a list of report lines. The window is its
 * own list source: OnCalculate replaces _lines with a fresh DropReport and reloads the list, which
 * then asks for the count and fills its cells from _lines.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Exploration.Sites;
using Vadu.Services.DevTools;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.DevTools.Drops;

/// <summary>Lists what one rover mission to a site would bring home. It changes nothing in the game.</summary>
public sealed class ExplorationSitesDropsSimulator : StaffWindow, IListSource
{
    private const float LineHeight = 52;
    private const float ResultsHeight = 1080;

    private readonly GameConfigService _config = ServiceLocator.Require<GameConfigService>();
    private readonly Dropdown _site = Ui.Dropdown();
    private readonly StatField _durability = new("DEV_DROPS_DURABILITY", value: 50, max: 1000);
    private readonly StatField _speed = new("DEV_DROPS_SPEED", value: 4, max: 50);
    private readonly StatField _battery = new("DEV_DROPS_BATTERY", value: 20, max: 1000);
    private readonly StatField _accuracy = new("DEV_DROPS_ACCURACY", value: 200, max: 2000);
    private readonly RecyclingList _results;
    /// <summary>
    /// Starts with a hint, so that the Reload in the constructor already has a line to show.
    /// </summary>
    private List<string> _lines = [Texts.Get("DEV_DROPS_HINT")];

    public ExplorationSitesDropsSimulator()
        : base("DEV_DROPS", "rover")
    {
        _site.Options = Sites.ConvertAll(site => site.id);
        _results = new RecyclingList(this, LineHeight).OnDark();
        _results.Reload();

        var calculate = Ui.Button("DEV_DROPS_CALCULATE", OnCalculate, Theme.Green).Inset(top: Theme.Gap);
        var inputs = Ui.Column(
            Ui.Heading("DEV_DROPS_SITE"), _site, _durability, _speed, _battery, _accuracy, calculate);
        var screen = DevUi.Screen(_results).Pad(Theme.WideGap).Tall(ResultsHeight);
        Content.Add(Ui.Row(inputs.Grow(), screen.Grow()).Spaced(Theme.Pad));
    }

    public IReadOnlyList<string> Lines => _lines;

    /// <summary>
    /// Read afresh from the config on each use. The dropdown's options are made from this list in
    /// the same order, which is what lets OnCalculate use the selected index to find the site.
    /// </summary>
    private List<SiteOfInterestConfig> Sites => _config.GetConfig<SitesOfInterestConfig>().sitesOfInterest;

    public void OnCalculate()
    {
        // An index outside the list, as with no sites at all, gives null, and the earlier lines
        // stay on screen.
        if (Sites.ElementAtOrDefault(_site.Selected) is not { } site)
            return;

        _lines = DropReport.Lines(
            DropReport.Simulate(_config, site, _durability.Value, _speed.Value, _battery.Value, _accuracy.Value));
        _results.Reload();
        // Goes back to the start of the list, since the new report may be shorter than the last
        // one.
        _results.Distance = 0;
    }

    int IListSource.GetItemCount() => _lines.Count;

    Widget IListSource.CreateCell() => DevUi.Plain();

    /// <summary>
    /// The cast relies on CreateCell handing out labels, so the two must change together.
    /// </summary>
    void IListSource.SetCell(Widget cell, int index) => ((Label)cell).Text = _lines[index];
}
