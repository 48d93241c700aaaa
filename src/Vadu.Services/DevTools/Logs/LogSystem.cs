/*
 * Joins the parts of the log console: LogHistory collects messages, LogFilter picks those to show,
 * and the recycling list asks this class for rows through IListSource. New messages, searches and
 * group switches all end in UpdateViewport, which brings the filter, counts and list into step.
 * ShowLogDetails swaps the list for a single message and back. The constructor subscribes to the
 * history but does not start it.
 */
using Vadu.Engine.UI;
using Vadu.Services.Data.Identity;
using Vadu.Services.DevTools.Sharing;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Logs;

/// <summary>The log console: the list of messages with its search, filters and tools, or one message in full.</summary>
public sealed class LogSystem : Column, IListSource
{
    private readonly TextInput _search = Ui.Input("DEV_SEARCH");
    private readonly Label _empty = Ui.Note("DEV_NO_LOGS").Centered().Tinted(DevTheme.Quiet);
    private readonly Label _version = Ui.Caption();
    private readonly LogGroupButton[] _groupButtons;
    private readonly ButtonView _resetButton;
    private readonly ButtonView _pauseButton;
    private readonly RecyclingList _list;
    private readonly Column _listView;
    private readonly LogDetailView _detailView;
    private readonly Panel _clearRequest;

    /// <param name="dialogs">A layer above the whole sheet, for the console's questions.</param>
    public LogSystem(InGameEditor settings, Widget dialogs)
    {
        (Gap, Filter) = (24, new LogFilter(History));
        History.Grown += OnHistoryGrown;
        _search.Changed += _ => FilterText();
        _groupButtons = [.. Enum.GetValues<LogGroup>().Select(group => new LogGroupButton(group, FilterLogType))];
        _resetButton = DevUi.IconTool("close", ResetFilterText, Theme.Grey);
        _pauseButton = DevUi.Tool("DEV_PAUSE", TogglePause, Theme.Blue, "dev_pause");
        _list = new RecyclingList(this, DevTheme.LogRowHeight).OnDark();
        _detailView = new LogDetailView(onBack: () => ShowLogDetails(null));
        _clearRequest = dialogs.Add(Ui.Dialog("DEV_CLEAR_TITLE", CancelClearLogs,
            Ui.Body("DEV_CLEAR_QUESTION").Centered(),
            Ui.Button("DEV_CLEAR_ALL", ClearLogs, Theme.Red).Wide(Theme.ButtonWidth)).Hidden());
        // Sharing gets a function rather than a value, so it can read whichever message is open
        // when it asks.
        var sharing = dialogs.Add(new LogSharing(settings, History, () => Detailed));

        _listView = Ui.Column(
            Ui.Row([Ui.Icon("search"), _search.Grow(), _resetButton, .. _groupButtons]),
            DevUi.Screen(_list, _empty).Grow()).Spaced(Gap);
        AddRange(
            _listView.Grow(),
            _detailView.Grow().Hidden(),
            Ui.Row(
                _version.Grow(),
                _pauseButton,
                DevUi.Tool("DEV_CLEAR", ClearLogsPopupRequest, Theme.Red, "trash"),
                sharing.ShareButton));
    }

    public LogHistory History { get; } = new();

    public LogFilter Filter { get; }

    /// <summary>The message that is shown in full, if any.</summary>
    public CapturedLog? Detailed { get; private set; }

    private bool HasEntries => History.Entries.Count > 0;

    public void FilterText()
    {
        // An empty text makes the filter drop its list of matches, so that it follows the whole
        // history again.
        _resetButton.Active = _search.Text.Length > 0;
        Filter.Search(_search.Text);
        UpdateViewport(showsNewest: true);
    }

    int IListSource.GetItemCount() => Filter.Shown.Count;

    Widget IListSource.CreateCell() => new LogRow(ShowLogDetails);

    /// <summary>
    /// The index is the place among the filtered messages, not the entry's own Index, so the
    /// stripes alternate whatever is hidden.
    /// </summary>
    void IListSource.SetCell(Widget cell, int index) => ((LogRow)cell).Show(Filter.Shown[index], index);

    protected override void OnEnable()
    {
        if (ServicesManager.Find<ApplicationIdService>() is { } app)
            _version.Text = $"v{app.Version} ({app.BuildNumber})";
        // Each time the console is enabled it starts from the list at its newest end, even if a
        // message was open before.
        ShowLogDetails(null);
        UpdateViewport(showsNewest: true);
    }

    /// <summary>
    /// The list follows new messages only if it already stands at its end and no message is open;
    /// otherwise its position is not set here.
    /// </summary>
    private void OnHistoryGrown() => UpdateViewport(showsNewest: _list.IsAtEnd && Detailed is null);

    private void UpdateViewport(bool showsNewest)
    {
        // Nothing is drawn while the console is not live. Messages that arrive meanwhile are
        // picked up when OnEnable calls this again.
        if (!IsLive)
            return;

        // Comes first, because the empty note and the reload below both depend on Filter.Shown.
        Filter.CatchUp();
        foreach (var button in _groupButtons)
            button.Show(History.CountOf(button.Group), Filter.Shows(button.Group));
        _empty.Active = Filter.Shown.Count == 0;
        _list.Reload();
        // Set after the reload, so that the end is that of the new list.
        if (showsNewest)
            _list.Progress = 1;
    }

    private void ResetFilterText()
    {
        // FilterText is called directly, so the reset does not rely on the input raising Changed
        // when its text is set from code.
        _search.Text = "";
        FilterText();
    }

    private void FilterLogType(LogGroup group)
    {
        Filter.Toggle(group);
        UpdateViewport(showsNewest: true);
    }

    private void ShowLogDetails(CapturedLog? entry)
    {
        (Detailed, _listView.Active, _detailView.Active) = (entry, entry is null, entry is not null);
        if (entry is not null)
            _detailView.Show(entry);
    }

    private void TogglePause()
    {
        History.IsPaused = !History.IsPaused;
        // The button names what the next press will do, so it offers to resume while the history
        // is paused.
        _pauseButton.Caption?.SetTerm(History.IsPaused ? "DEV_RESUME" : "DEV_PAUSE");
        _pauseButton.Image?.Show(History.IsPaused ? "dev_arrow" : "dev_pause");
    }

    private void ClearLogsPopupRequest()
    {
        // This counts the whole history, so the question is asked even when the filter hides every
        // message.
        if (HasEntries)
            _clearRequest.Open();
    }

    private void CancelClearLogs() => _clearRequest.Active = false;

    private void ClearLogs()
    {
        _clearRequest.Active = false;
        History.Clear();
        ShowLogDetails(null);
        // Needed after the clearing because the filter keeps its own lists and a count of entries
        // seen. Had it seen 50, it would otherwise go on showing them and pass over the next 50
        // messages.
        FilterText();
    }
}
