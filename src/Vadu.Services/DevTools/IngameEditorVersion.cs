namespace Vadu.Services.DevTools;

/// <summary>The version of the staff tools.</summary>
public static class IngameEditorVersion
{
    public const string Version = "2.3.0";
}
