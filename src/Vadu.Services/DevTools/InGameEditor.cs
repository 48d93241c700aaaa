using Vadu.Engine.Scenes;
using Vadu.Engine.Storage;
using Vadu.Services.Data.Identity;
using Vadu.Services.DevTools.Chrome;
using Vadu.Services.DevTools.Notices;
using Vadu.Services.DevTools.Sharing;

namespace Vadu.Services.DevTools;

/// <summary>The settings of the staff tools, and the way to open and close them.</summary>
public sealed class InGameEditor
{
    public const string ResourcePath = "InGameEditor/InGameEditor";
    public const string DISPLAY_CONSOLE_BY_DEFAULT_KEY = "displayConsoleByDefault";

    public OpenEditorButtonVariables openEditorButtonVariables = new();
    public ShowFPS showFPSCounter = new();
    public string defaultSlackChannel = LogShare.BackupChannel;
    public string slackBaseUrl = "";
    public string slackBotToken = "";
    public NotificationSettings notificationSettings = new();

    private static readonly ProcessLocal<InGameEditor> Held =
        new(() => Settings.Load<InGameEditor>(ResourcePath) ?? new InGameEditor());

    public static InGameEditor Instance => Held.Value;

    /// <summary>True only on staff devices. Every staff tool asks before it creates anything.</summary>
    public static bool IsAvailable => TarvexerChecker.IsTarvexer("");

    /// <summary>Null on a player's device.</summary>
    public InGameEditorUI? EditorCanvas { get; private set; }

    /// <summary>Called once, first thing at start-up, so that the console misses no message.</summary>
    public static void OnGameStartStatic()
    {
        if (IsAvailable)
            Instance.EditorCanvas ??= SceneLoader.Persistent.Add(new InGameEditorUI(Instance));
    }

    public void Show() => EditorCanvas?.Show();

    public void Hide() => EditorCanvas?.Hide();

    public void Switch() => EditorCanvas?.Switch();
}
