namespace Vadu.Services.Monetisation.Ads.Reporting;

/// <summary>One display request or load loop as analytics follows it. Its context gathers values on the way.</summary>
public sealed record AdFunnel(AD_TYPE Type, string Id, string Location, Dictionary<string, object?> Context);
