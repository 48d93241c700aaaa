/*
 * Takes the planet carousel through two drags of different length and then through both ways out,
 * waiting for the map scene before the planets are opened again.
 */
using Vadu.Engine.Input;
using Vadu.Game.Core.Scenes;
using Vadu.Game.ExplorationScreens.Planet;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Tests.ExplorationScreens.Planet;

public sealed class CarouselTests
{
    [Fact]
    public void A_drag_snaps_to_the_nearest_planet_and_the_cross_or_escape_leads_back_to_the_map()
    {
        using var game = new GameDriver(Stage.Early);
        game.GoToMap();
        OpenPlanets();
        var start = new Vector2(600, 400);

        // From the same start, 200 units are too few to leave the first planet, so it snaps back,
        // while 450 carry it on to index 1.
        game.Drag(start, start + new Vector2(0, 200));
        game.Run(1);
        Assert.True(game.Shows("Vadu"));
        Assert.False(game.Shows("Uncharted world"));

        game.Drag(start, start + new Vector2(0, 450));
        game.Run(1);
        Assert.Equal(1, game.Find<ScrollManager>().selectedIndex);
        Assert.True(game.Shows("Uncharted world"));

        // The second click of the pair comes when the screen is already closing and must cause no
        // error.
        game.DoubleClick(game.Find<PlanetInfoPanel>().CloseButton);
        game.AwaitScene(SceneNames.Map);

        OpenPlanets();
        game.Press(Key.Escape);
        game.AwaitScene(SceneNames.Map);
        Assert.Empty(game.Errors);

        void OpenPlanets()
        {
            game.Click(game.Find<ButtonView>(button => button.Get<TutorialTag>()?.GetTagId() == "hud_planets"));
            game.AwaitScene(SceneNames.Planets);
        }
    }
}
