using Vadu.Services.Data.Api;

namespace Vadu.Services.Analytics.Consent;

/// <summary>The consent service's reply, which holds nothing.</summary>
public sealed class GdprConsent;

/// <summary>Sends the player's answers to the consent service.</summary>
public sealed class GdprConsentClient(string baseUrl) : QorApiClient
{
    public override string BaseUrl => baseUrl.TrimEnd('/');

    /// <summary>Faults unless the service has accepted them.</summary>
    public async Task<bool> SendData(string consentMap, string popupVersion, bool lat, string language)
    {
        var form = GetRequestBody();
        form["user_consent"] = consentMap;
        form["popup_version"] = popupVersion;
        form["lat_user"] = lat ? "true" : "false";
        form["answer_date"] = $"{Time.Clock.GetLocalNow():o}";
        form["language"] = language;
        var response = await SendRequest<GdprConsent>(AuthType.PLAYER, "consent/set", form);
        return response.IsSuccess ? true : throw new HttpRequestException($"Failed to get data, response: {response}");
    }
}
