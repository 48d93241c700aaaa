using Vadu.Engine.Storage;
using Vadu.Services.Analytics.Consent;

namespace Vadu.Testing;

/// <summary>Gets a test past the consent popup.</summary>
public static class ConsentSetup
{
    /// <summary>As if it had been answered at an earlier launch. Nothing optional is allowed by this.</summary>
    public static void MarkAnswered() => Preferences.SetInt(ConsentStorage.AnsweredKey, 1);
}
