using Vadu.Services.Data.Api;
using Vadu.Services.Foundation.Extensions;

namespace Vadu.Services.Data.Cache;

/// <summary>The backend's store of player data: a flat set of keys, each with one text.</summary>
public sealed class DataCacheAPIClient(string url, DataCacheOnlineConfig config) : QorApiClient
{
    public override string BaseUrl => url;

    /// <param name="data">A JSON object with one member per changed key.</param>
    public Task<QorApiResponse<StandardResponse>> SendDirtyKeys(string data)
    {
        var body = GetRequestBody();
        body.Add("data", data);
        return SendRequest<StandardResponse>(AuthType.PLAYER, "data/save/multiple", body);
    }

    public Task<QorApiResponse<DataResponse>> FetchData()
    {
        var body = GetRequestBody();
        if (config.stringifyDataContent)
            body.Add("stringifyDataContent", "true");
        return SendRequest<DataResponse>(AuthType.PLAYER, "data/get/all", body);
    }

    public Task<QorApiResponse<StandardResponse>> DeleteAccount() =>
        SendRequest<StandardResponse>(AuthType.PLAYER, "data/remove/user");

    /// <summary>Whose data a reply is about. Its text form leaves the token out.</summary>
    public class StandardResponse
    {
        public string id = "";
        public string token = "";

        public string Id => id;

        public string Token => token;

        public override string ToString() => $"ID: {id}";
    }

    /// <summary>Every stored key of the player.</summary>
    public sealed class DataResponse : StandardResponse
    {
        public DataType?[] userData = [];

        public DataType[] UserData => [.. userData.OfType<DataType>()];

        public override string ToString() => $"{base.ToString()}\nUserData: {UserData.GetString()}";
    }

    /// <summary>One stored key.</summary>
    public sealed class DataType
    {
        public string data_key = "";
        public string data = "";

        public string Key => data_key;

        public string Data => data;

        public override string ToString() => data_key;
    }
}
