namespace Vadu.Services.Tutorials;

/// <summary>The version of the tutorial engine.</summary>
public static class Tutorial_toolboxVersion
{
    public const string Version = "1.0.19";
}
