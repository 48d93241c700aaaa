using Vadu.Engine.Loading;
using Vadu.Engine.Scenes;
using Vadu.Game.Core.Scenes;
using Vadu.Game.ExplorationScreens.Map.Search;
using Vadu.Game.ExplorationScreens.Planet;

namespace Vadu.Game.ExplorationScreens.Map;

/// <summary>The addresses of the map, of the scenes in space, and of their screens.</summary>
internal static class MapAssets
{
    public static void Register()
    {
        Assets.RegisterTemplate<ExplorationHudView>();
        Assets.RegisterTemplate<SearchMaterialPopupView>();
        SceneLoader.Register(SceneNames.Map, () => new ExplorationSceneInitializer());
        SceneLoader.Register(SceneNames.Terraforming, () => new PlanetDissolve());
        SceneLoader.Register(SceneNames.Planets, () => new ScrollManager());
    }
}
