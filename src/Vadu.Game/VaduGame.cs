using Vadu.Art.Buildings;
using Vadu.Art.Colonists;
using Vadu.Art.Effects;
using Vadu.Art.Icons;
using Vadu.Art.Sounds;
using Vadu.Art.Terrain;
using Vadu.Art.Vehicles;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI.Text;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Core.Startup;
using Vadu.Game.Crafting;
using Vadu.Game.Crafting.Terraforming.Views;
using Vadu.Game.Exploration.Lander.Views;
using Vadu.Game.ExplorationScreens;
using Vadu.Game.ExplorationScreens.Map;
using Vadu.Game.Meta;
using Vadu.Game.Shop;
using Vadu.Game.Tutorials;
using Vadu.Services.Analytics.Center;
using Vadu.Services.Data.Identity;
using Vadu.Services.DevTools;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.Clocks;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game;

/// <summary>The game's entry point, for whoever runs the engine: the desktop window or a test.</summary>
public static class VaduGame
{
    /// <summary>
    /// Has other threads make what the first frames will need. A host calls it first, and opens its window meanwhile.
    /// </summary>
    public static void Prepare()
    {
        Action[] chores = [Fonts.Prepare, Sprite.PrepareSvg, BuildingModels.Prepare, ColonyLand.Prepare];
        foreach (var chore in chores)
            Background.Run(chore).HandleBackgroundException();
    }

    /// <summary>Makes the game's content known and loads the first scene. The frames that follow do the rest.</summary>
    public static void Start()
    {
        InGameEditor.OnGameStartStatic();
        RegisterAssets();
        RegisterSounds();
        RegisterScenes();
        DateUtilities.TriggerSetInstallDate();
        AnalyticsCenter.OnGameRuntimeLoaded();
        TarvexerChecker.OnGameStartStatic();
        SceneLoader.Persistent.Add(new ServicesManager(ServicesManagerSettings.Load()));
        Platform.LinkRefused += LinkRefusedDialog.Show;
        SceneLoader.Load(SceneNames.Bootstrap).EndRunOnFailure();
    }

    /// <summary>Texts, views, models and icons. None is made before its first use.</summary>
    private static void RegisterAssets()
    {
        PackagedTexts.Register();
        IconAliases.Register();
        BuildingModels.Register();
        VehicleModels.Register();
        ColonistModel.Register();
        ColonyEffects.Register();
        ColonyScreenAssets.Register();
        HudAssets.Register();
        MapAssets.Register();
        ShopAssets.Register();
        MetaAssets.Register();
        CraftingAssets.Register();
        MissionAssets.Register();
        TerraformerAssets.Register();
        LanderAssets.Register();
        TutorialAssets.Register();
    }

    private static void RegisterSounds()
    {
        foreach (var (id, sounds) in SoundLibrary.Categories)
            AudioServiceSO.Instance.AddCategory(id, sounds);
    }

    private static void RegisterScenes()
    {
        SceneLoader.Register(SceneNames.Bootstrap, () => new BootstrapSceneLogic());
        SceneLoader.Register(SceneNames.Persistent, () => new PersistantSceneLogic());
        SceneLoader.Register(SceneNames.Colony, () => new MainSceneLoginInitializer());
    }
}
