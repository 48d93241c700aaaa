/*
 * Builds a new window for each call and hands it to StaffTooling.Open, so a window's constructor
 * runs again whenever its command is used.
 */
using Vadu.Game.DevTools.Environments;
using Vadu.Game.DevTools.Snapshots;
using Vadu.Services.DevTools.Exposure;

namespace Vadu.Game.DevTools.Commands;

/// <summary>Staff commands that open a window.</summary>
[ExposeClass]
public sealed class ToolsCommands : ExposedAsset
{
    [ExposeMethod]
    public void SelectEnvironment() => StaffTooling.Open(new DevelopmentEnvironmentSelector());

    [ExposeMethod]
    public void OpenProgressionLoader() => StaffTooling.Open(new ProgressionLoader());
}
