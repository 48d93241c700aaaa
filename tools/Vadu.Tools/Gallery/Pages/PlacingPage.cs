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
        studio.Shoot(game, "start");
        game.StartPlacing("Greenhouse");
        studio.Shoot(game, "new");
        game.Click(game.Find<PlacingBar>().CancelButton);
        game.Rig.Zoom.Zoom = 380;
        studio.Shoot(game, "far", 1);
        game.Rig.mainVirtualCamera.Position = new Vector3(650, 0, 650);
        studio.Shoot(game, "edge", 1);
        Pointer.QueuePress(Vector2.Zero);
    }
}
