/*
 * Polls the keyboard on each update and hands the work to Cheats.
 */
using Vadu.Engine.Input;
using Vadu.Engine.Scenes;
using Vadu.Engine.Storage;
using Vadu.Engine.UI;
using Vadu.Game.ExplorationScreens.Planet;
using Vadu.Services.DevTools;
using Vadu.Services.Foundation;
using Vadu.Services.Tutorials;

namespace Vadu.Game.DevTools.Commands;

/// <summary>The staff's keys: A adds a colonist, S adds ten, and R begins a new game.</summary>
public sealed class CheatingScript : Node
{
    protected override void OnUpdate()
    {
        // Letters typed into a text field must not act as cheats, and the keys work just where the
        // in-game editor is available.
        if (Keyboard.Strokes.IsEmpty || TextInput.Focused is not null || !InGameEditor.IsAvailable)
            return;

        if (Keyboard.WentDown(Key.A))
            Cheats.AddAstronauts(1);
        if (Keyboard.WentDown(Key.S))
            Cheats.AddAstronauts(10);
        if (Keyboard.WentDown(Key.R))
            StartOver();
    }

    private static void StartOver()
    {
        // Leaves marks for the next start and clears progress, so the restart has to stay last.
        // The tutorial manager may be absent and is then skipped.
        Cheats.RequestNewGame();
        ServiceLocator.GetService<TutorialManager>()?.ResetProgression();
        Preferences.SetInt(Cheats.LastTrophiesKey, 0);
        Preferences.SetInt(PlanetInfoPanel.MapSeenKey, 0);
        StaffTooling.RestartGame();
    }
}
