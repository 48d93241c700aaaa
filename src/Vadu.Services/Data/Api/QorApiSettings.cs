namespace Vadu.Services.Data.Api;

/// <summary>The secret that this app shares with its backend. It has no built-in value.</summary>
public sealed class QorApiSettings
{
    public const string ResourcePath = "QorApiSettings";

    /// <summary>A bcrypt salt of 29 characters, variant 2a and cost 10. Without it nobody can log in.</summary>
    public string salt = "";
}
