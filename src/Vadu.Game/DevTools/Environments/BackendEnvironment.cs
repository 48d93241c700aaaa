namespace Vadu.Game.DevTools.Environments;

/// <summary>A team member's spreadsheet of game data.</summary>
public sealed class BackendEnvironment
{
    public string Name = "";
    public string Owner = "";
    public string SpreadsheetId = "";
}
