namespace Vadu.Services.Analytics.Center;

/// <summary>Marks a provider that takes events.</summary>
public interface IAnalyticsEventEmitter;

/// <summary>Marks a provider that takes user properties.</summary>
public interface IAnalyticsPropertyEmitter;

/// <summary>Marks a provider that takes purchases.</summary>
public interface IAnalyticsTransactionEmitter;
