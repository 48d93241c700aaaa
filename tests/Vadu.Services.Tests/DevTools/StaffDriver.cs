/*
 * Launches the test engine with the in-game editor, its two services and one InspectorSample, and
 * does so again after NewProcess, so that a test can look up tools and controls in the restarted
 * app too.
 */
using Vadu.Engine.UI;
using Vadu.Services.Data.Cache;
using Vadu.Services.Data.Identity;
using Vadu.Services.DevTools;

namespace Vadu.Services.Tests.DevTools;

/// <summary>A staff device with the tools and the two services that they use.</summary>
internal sealed class StaffDriver : EngineDriver
{
    public StaffDriver(string editorSettings = "{}")
    {
        this.TurnOnStaffSwitch();
        // Has to come before Launch, which starts the editor.
        OverrideSettings(InGameEditor.ResourcePath, editorSettings);
        Launch();
    }

    public InspectorSample Sample => Find<InspectorSample>();

    public InGameEditorUI Tools => Find<InGameEditorUI>();

    public override void NewProcess(TimeSpan away = default, bool killed = false)
    {
        base.NewProcess(away, killed);
        Launch();
    }

    /// <summary>
    /// index counts the T widgets below the member's row from zero.
    /// </summary>
    public T Control<T>(string member, int index = 0)
        where T : Widget => this.InspectorRow(member).GetAllBelow<T>()[index];

    private void Launch()
    {
        InGameEditor.OnGameStartStatic();
        this.StartServices(typeof(DataCacheLocal), typeof(ApplicationIdService));
        Add(new InspectorSample());
        Step();
    }
}
