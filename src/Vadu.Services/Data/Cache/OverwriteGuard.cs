namespace Vadu.Services.Data.Cache;

/// <summary>Keeps an install whose fetches have all failed from uploading a new game over the backend's save.</summary>
internal sealed class OverwriteGuard(DataCacheLocal cache, DataCacheAPIClient client)
{
    private const string SeenKey = "BackendDataSeen";

    private bool _missedFetch;
    private bool _foundUnmergedData;

    /// <summary>The running game could not take the backend's data in, so the next start's merge must decide.</summary>
    public bool WaitsForMerge => _foundUnmergedData && IsBlind;

    private bool IsBlind => _missedFetch && !cache.GetBool(SeenKey);

    public void NoteMissedFetch() => _missedFetch = true;

    public void NoteDataSeen() => cache.SetBool(SeenKey, true);

    /// <summary>When in doubt it asks the backend, and agrees if there is nothing to overwrite.</summary>
    public async Task<bool> AllowsUpload()
    {
        if (IsBlind && await client.FetchData() is { IsSuccess: true, Data: { } data })
        {
            _foundUnmergedData = data.UserData.Any(entry => entry.Data.Length > 0);
            if (!_foundUnmergedData)
                NoteDataSeen();
        }

        return !IsBlind;
    }
}
