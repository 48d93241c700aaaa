using Vadu.Engine.Scenes;
using Vadu.Game.Core.Saving;
using Vadu.Game.Exploration.Sectors;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>Keeps a badge lit while a scanned sector waits to be claimed.</summary>
public sealed class MapNotificationView(Badge badge) : Behaviour
{
    private readonly SectorsProgression _sectors =
        ServiceLocator.Require<GameProgressionService>().GetProgression<SectorsProgression>();

    protected override void OnUpdate()
    {
        if (badge.Active != _sectors.pendingToClaimSectors.Count > 0)
            badge.Alert(!badge.Active);
    }
}
