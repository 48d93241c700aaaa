namespace Vadu.Services.Analytics.Bridges.Sdks;

/// <summary>An outside service that charts play from named values and from sales.</summary>
public interface IGameMetricsSdk
{
    void Initialize();

    void SetEnabledEventSubmission(bool enabled);

    void NewDesignEvent(string name, float value);

    void NewBusinessEvent(BusinessEvent sale);
}

/// <summary>A sale in the store. The amount is in cents.</summary>
public sealed record BusinessEvent(
    string Currency, int Amount, string ItemType, string ItemId, string? CartType, string? Receipt, string? Signature);
