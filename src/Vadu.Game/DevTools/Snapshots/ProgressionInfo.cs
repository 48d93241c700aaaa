namespace Vadu.Game.DevTools.Snapshots;

/// <summary>A named copy of a whole save, as the snapshot server keeps it.</summary>
public sealed class ProgressionInfo
{
    public string Name = "";
    public string Owner = "";
    public string Version = "";
    public string Data = "";
}
