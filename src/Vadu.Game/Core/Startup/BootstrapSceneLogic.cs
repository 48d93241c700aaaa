using Vadu.Engine.Input;
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Game.Core.Scenes;
using Vadu.Services.Foundation;

namespace Vadu.Game.Core.Startup;

/// <summary>The first scene, also after a restart. It only makes way for the persistent one.</summary>
public sealed class BootstrapSceneLogic : Scene
{
    private static readonly ProcessLocal<bool> UnlocksAll = new(() => false);

    /// <summary>A staff switch that no rule reads.</summary>
    public static bool UNLOCK_ALL_BUILDINGS { get => UnlocksAll.Value; set => UnlocksAll.Value = value; }

    /// <summary>Holds the start-up back until a key or the button is pressed.</summary>
    public bool WaitForDebugger { get; init; }

    protected override void OnStart()
    {
        Log.Info("Bootstrap Scene Start");

        // A restart may have come in the middle of a dialog that stops time.
        if (Time.Scale < 0.1f)
            Time.Scale = 1;

        if (WaitForDebugger)
            After(Wait.Until(() => Keyboard.IsAnyDown || Pointer.IsDown), LoadOn);
        else
            LoadOn();
    }

    private static void LoadOn() => SceneLoader.Load(SceneNames.Persistent).EndRunOnFailure();
}
