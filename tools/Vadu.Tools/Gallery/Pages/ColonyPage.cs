/*
 * Opens a fresh game for every stage and names the shot after the stage in lower case. The full
 * colony is then used again to show how near, how far and how wide the camera goes.
 */
using Vadu.Art.Terrain;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The colony as it grows, and the land around it as far as the camera goes.</summary>
internal sealed class ColonyPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        foreach (var stage in Enum.GetValues<Stage>())
        {
            using var game = studio.Open(new GameDriver(stage));
            studio.Shoot(game, stage.ToString().ToLowerInvariant(), after: 4);
            if (stage == Stage.Full)
                ShootLimits(studio, game);
        }
    }

    private static void ShootLimits(Studio studio, GameDriver game)
    {
        var (zoom, camera) = (game.Rig.Zoom, game.Rig.mainVirtualCamera);
        zoom.Zoom = zoom.Limits.Min;
        studio.Shoot(game, "nearest");
        // Stays at this limit for the shots of the edges below.
        zoom.Zoom = zoom.Limits.Max;
        studio.Shoot(game, "farthest");
        camera.Position = Relief.Plain.Max;
        studio.Shoot(game, "north");
        // Mixes two corners of the plain: the greatest X with the least Z.
        camera.Position = Relief.Plain.Max with { Z = Relief.Plain.Min.Z };
        studio.Shoot(game, "east");
        camera.Position = Relief.Plain.Min;
        studio.Shoot(game, "south");
    }
}
