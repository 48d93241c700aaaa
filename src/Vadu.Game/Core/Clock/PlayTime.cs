using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.Sessions;

namespace Vadu.Game.Core.Clock;

/// <summary>How long the player has played, which analytics uses to time their reactions.</summary>
public static class PlayTime
{
    public static int TotalSeconds => ServicesManager.Find<SessionUtilities>()?.GetTotalPlayTime() ?? 0;
}
