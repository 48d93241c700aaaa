using Vadu.Engine.Localisation;
using Vadu.Engine.Scenes;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Scenes;
using Vadu.Game.ExplorationScreens.Map;
using Vadu.Game.ExplorationScreens.Map.Sectors;
using Vadu.Game.ExplorationScreens.Map.Sites;

namespace Vadu.Testing;

// The exploration map, reached and left by the HUDs' own buttons.
public partial class GameDriver
{
    public SectorView Sector(int id) =>
        Get<SectorsViewListSO>().GetSectorById(id) ?? throw new ArgumentException($"Sector {id} has no tile.");

    public SiteOfInterestView Site(string id) =>
        Get<SiteOfInterestViewListSO>().GetSiteById(id) ?? throw new ArgumentException($"{id} has no tile.");

    public void GoToMap()
    {
        Click(Find<HudButton>(button => button.Text == Texts.Get("HUD_EXPLORE")));
        AwaitScene(SceneNames.Map);
    }

    public void GoToColony()
    {
        Click(Find<HudButton>(button => button.Text == Texts.Get("MAP_COLONY")));
        AwaitScene(SceneNames.Colony);
    }

    /// <summary>Runs until a scene is in place and the clouds have parted.</summary>
    public void AwaitScene(string sceneName) => RunUntil(
        () => SceneLoader.Active.Name == sceneName && !Screens.Popups.Any(popup => popup is CloudTransitionView),
        secondsEach: 0.1);

    /// <summary>Brings a point of the world to the middle of the view.</summary>
    public void LookAt(Vector3 point, float? zoom = null)
    {
        Rig.mainVirtualCamera.Position = point with { Y = 0 };
        Rig.Zoom.Zoom = zoom ?? Rig.Zoom.Zoom;
        RunUntil(() => !Rig.Camera.IsBlending);
        Step(2);
        AwaitTheViewAtRest();
    }

    /// <summary>Clicks the sign over a site, whichever it shows.</summary>
    public void ClickSite(string id) => ClickPinOf(Site(id));

    /// <summary>Clicks the sign over a sector: the one that scans it or the one that reveals it.</summary>
    public void ClickSector(int id) => ClickPinOf(Sector(id));

    private void ClickPinOf(Node tile)
    {
        LookAt(tile.WorldPosition);
        Click(Find<MapPin>(pin => pin.IsWithin(tile)));
    }
}
