using Vadu.Services.DevTools.Exposure;
using Vadu.Services.Foundation;

namespace Vadu.Services.Data.Cache;

/// <summary>The data cache's entry in the staff inspector.</summary>
[ExposeClass]
public sealed class DataCacheDebug : ServiceDebugNode<DataCache>
{
    [ExposeMethod]
    public void DeleteCurrentAccount() =>
        Service?.DeleteCurrentAccount(keepLocalData: false).HandleBackgroundException();
}
