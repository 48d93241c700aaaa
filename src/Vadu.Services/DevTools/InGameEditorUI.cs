using Vadu.Engine.Storage;
using Vadu.Engine.UI;
using Vadu.Services.DevTools.Chrome;
using Vadu.Services.DevTools.Inspector;
using Vadu.Services.DevTools.Logs;
using Vadu.Services.DevTools.Notices;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools;

/// <summary>The canvas of the staff tools: a sheet with the inspector and the console, and what floats by it.</summary>
public sealed class InGameEditorUI : Canvas
{
    private const float SheetWidth = 2400;

    private readonly OpenButton _openButton;
    private readonly FPSCounter _fpsCounter = new();
    private readonly Tabs _tabs = new();
    private readonly Panel _sheet;

    public InGameEditorUI(InGameEditor settings)
        : base(UiLayers.DevTools)
    {
        Name = nameof(InGameEditor);
        var (dialogs, notices) = (new Widget(), new NotificationView(settings.notificationSettings));
        Members = new MemberPage(closeEditor: Hide);
        Logs = new LogSystem(settings, dialogs);
        Logs.History.Captured += notices.TryShowNotification;

        _tabs.AddTab("DEV_PARAMETERS", () => ChoosePage(showsLogs: false));
        _tabs.AddTab("DEV_LOGS", () => ChoosePage(showsLogs: true));
        _sheet = Ui.Sheet("DEV_TITLE", Hide, Members.Grow(), Logs.Grow()).WithIcon("dev_tools").Hidden();
        _sheet.Frame.AtMost(SheetWidth);
        _sheet.HeaderItems.Add(_tabs.Sized(720, 112));
        _openButton = new OpenButton(Show);

        AddRange(new CanvasHelper(_fpsCounter, _openButton), _sheet, dialogs, notices);
        AddRange(new UtilityFunctions(this, settings), new NotificationCommands(settings.notificationSettings));
        SetupButton(settings.openEditorButtonVariables);
        SetupFPSCounter(settings.showFPSCounter);
    }

    public MemberPage Members { get; }

    public LogSystem Logs { get; }

    public bool IsOpen => _sheet.Active;

    private static bool PrefersLogs => Preferences.GetInt(InGameEditor.DISPLAY_CONSOLE_BY_DEFAULT_KEY, 1) == 1;

    public void Show()
    {
        Members.CreateUI();
        Logs.FilterText();
        UpdatePreferredView();
        _sheet.Open();
    }

    public void Hide() => _sheet.Active = false;

    public void Switch() => ChoosePage(!PrefersLogs);

    public void SetupButton(OpenEditorButtonVariables variables) => _openButton.Setup(variables);

    public void SetupFPSCounter(ShowFPS settings) => _fpsCounter.Active = settings.enabled;

    // The drain belongs to the canvas because the console's page is switched off for most of the time.
    protected override void OnEnable() => Logs.History.Start(this);

    protected override void OnDisable() => Logs.History.Stop();

    private void ChoosePage(bool showsLogs)
    {
        Preferences.SetInt(InGameEditor.DISPLAY_CONSOLE_BY_DEFAULT_KEY, showsLogs ? 1 : 0);
        UpdatePreferredView();
    }

    private void UpdatePreferredView() =>
        (Logs.Active, Members.Active, _tabs.Selected) = PrefersLogs ? (true, false, 1) : (false, true, 0);
}
