/*
 * Opens a fresh game at each tutorial, then alternates between shooting an invitation and clicking
 * its point to move on. The loop counts up through the enum and stops before NONE, so it relies on
 * the tutorials having consecutive values below NONE.
 */
using Vadu.Game.Tutorials;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The intro, and every moment at which a tutorial waits for a click.</summary>
internal sealed class TutorialsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        for (var tutorial = EGameTutorials.InitialTutorial; tutorial < EGameTutorials.NONE; tutorial++)
        {
            using var game = studio.Open(GameDriver.AtTutorial(tutorial));
            if (tutorial == EGameTutorials.InitialTutorial)
            {
                studio.Shoot(game, "intro-descent", after: 1.8);
                // Runs on from the shot before, so it falls about 6 seconds into the intro.
                studio.Shoot(game, "intro-title", after: 4.2);
            }

            // InitialTutorial becomes "initial", and its first invitation is shot as "initial-00".
            var name = $"{tutorial}".Replace("Tutorial", "").ToLowerInvariant();
            foreach (var (index, point) in new TutorialPlayer(game).Invitations().Index())
            {
                studio.Shoot(game, $"{name}-{index:00}", after: 0);
                game.Click(point);
            }
        }
    }
}
