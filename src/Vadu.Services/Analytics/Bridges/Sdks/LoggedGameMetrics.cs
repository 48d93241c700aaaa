namespace Vadu.Services.Analytics.Bridges.Sdks;

/// <summary>Stands in for a game-metrics service: it writes to the log, and sends nothing.</summary>
internal sealed class LoggedGameMetrics : IGameMetricsSdk
{
    private bool _submits;

    public void Initialize() => Note("start");

    public void SetEnabledEventSubmission(bool enabled) => _submits = enabled;

    public void NewDesignEvent(string name, float value) => Note($"send {name} = {value}");

    public void NewBusinessEvent(BusinessEvent sale) =>
        Note($"send a sale of {sale.ItemId} for {sale.Amount} cents of {sale.Currency}");

    private void Note(string action)
    {
        if (_submits)
            Log.Info($"[LoggedGameMetrics] Would {action}");
    }
}
