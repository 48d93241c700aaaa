/*
 * Starts placing a building and cancels it, then lifts one that stands by a long press and moves
 * it away.
 */
using Vadu.Engine.Input;
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>Placing a new building, and rearranging the colony.</summary>
internal sealed class PlacingPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.Open(new GameDriver());
        game.StartPlacing("Greenhouse");
        studio.Shoot(game, "new");
        game.Click(game.Find<PlacingBar>().CancelButton);

        // The panel lies between the colony and the room behind it, so moving it later cuts the
        // room off.
        var bridge = game.Build("SolarPanel", 0, -1);
        game.Build("Room", 0, -2);
        // Press and release use the same point, so the hold isn't taken for a drag; it lasts 0.7 +
        // 0.5 = 1.2 seconds.
        var grip = game.PointOn(bridge);
        Pointer.QueuePress(grip);
        studio.Shoot(game, "hold", after: 0.7);
        game.Run(0.5);
        Pointer.QueueRelease(grip);
        studio.Shoot(game, "lifted", after: 1);
        game.ClickTile(-2, 0);
        studio.Shoot(game, "cut-off");
    }
}
