namespace Vadu.Services.DevTools.Logs;

/// <summary>The messages of a history that pass the group switches and the search.</summary>
public sealed class LogFilter(LogHistory history)
{
    private readonly List<CapturedLog> _shown = [];
    private readonly HashSet<LogGroup> _hidden = [];
    private List<CapturedLog>? _matches;
    private int _seen;

    public IReadOnlyList<CapturedLog> Shown => _shown;

    public bool Shows(LogGroup group) => !_hidden.Contains(group);

    public void Toggle(LogGroup group)
    {
        if (!_hidden.Remove(group))
            _hidden.Add(group);
        StartOver();
    }

    /// <summary>Looks through the messages so far. Later ones stay hidden until the next search.</summary>
    public void Search(string text)
    {
        _matches = text.Length == 0
            ? null
            : [.. history.Entries.Where(entry => entry.Description.Contains(text, StringComparison.OrdinalIgnoreCase))];
        StartOver();
    }

    /// <summary>Takes in what has arrived since the last call.</summary>
    public void CatchUp()
    {
        var candidates = _matches ?? history.Entries;
        for (; _seen < candidates.Count; _seen++)
        {
            if (Shows(candidates[_seen].Group))
                _shown.Add(candidates[_seen]);
        }
    }

    private void StartOver()
    {
        _shown.Clear();
        _seen = 0;
        CatchUp();
    }
}
