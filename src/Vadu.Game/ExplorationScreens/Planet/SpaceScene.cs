using Vadu.Art.Map;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ExplorationScreens.Planet;

/// <summary>A scene among the stars, without a HUD.</summary>
public abstract class SpaceScene : Scene
{
    /// <param name="size">Half of the height that is seen, in world units.</param>
    protected SpaceScene(float size)
    {
        Camera = Add(new Camera { OrthographicSize = size, Background = Starfield.Night, Sun = Starfield.Sunlight });
        Add(new Starfield { Scale = new Vector3(size) });
    }

    protected Camera Camera { get; }

    protected EventDispatcher Events { get; } = ServiceLocator.Require<EventDispatcher>();

    protected override void OnCreate() => ServicesManager.Require<UIService>().HideHud();
}
