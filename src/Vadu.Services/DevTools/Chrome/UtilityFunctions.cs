/*
 * Lets staff show or hide the open button and the frame counter from the inspector. The fields
 * start from the current settings, and a change to them has no effect until Apply is invoked.
 */
using Vadu.Engine.Scenes;
using Vadu.Services.DevTools.Exposure;

namespace Vadu.Services.DevTools.Chrome;

/// <summary>The inspector's switches for itself.</summary>
[ExposeClass]
public sealed class UtilityFunctions(InGameEditorUI canvas, InGameEditor settings) : Node
{
    private const string Group = "Utility";

    [ExposeField(GroupName = Group)] public bool showConsole = !settings.openEditorButtonVariables.isInvisible;
    [ExposeField(GroupName = Group)] public bool showFPS = settings.showFPSCounter.enabled;

    private static readonly ProcessLocal<bool> Closes = new(() => false);

    [ExposeProperty(GroupName = Group)]
    public static bool closeAfterInvokingMethod { get => Closes.Value; set => Closes.Value = value; }

    [ExposeMethod(GroupName = Group)]
    public void Apply()
    {
        // The switch is the reverse of the setting. The shared variables are changed in place,
        // whereas the counter is handed a new ShowFPS.
        settings.openEditorButtonVariables.isInvisible = !showConsole;
        canvas.SetupButton(settings.openEditorButtonVariables);
        canvas.SetupFPSCounter(new ShowFPS { enabled = showFPS });
    }
}
