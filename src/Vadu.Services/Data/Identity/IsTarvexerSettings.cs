namespace Vadu.Services.Data.Identity;

/// <summary>The staff switch.</summary>
public sealed class IsTarvexerSettings
{
    public const string ResourcePath = "IsTarvexer/IsTarvexerSettings";

    /// <summary>Turns on the developer tools and selects the development servers.</summary>
    public bool IsTarvexer;

    /// <summary>Marks the install as a debug one, with a warning on screen.</summary>
    public bool EnforceAndroid;
}
