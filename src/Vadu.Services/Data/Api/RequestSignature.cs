using System.Text.RegularExpressions;

namespace Vadu.Services.Data.Api;

/// <summary>The bcrypt hash by which a login proves that it comes from this app.</summary>
internal static partial class RequestSignature
{
    public static bool IsSalt(string salt) => SaltPattern().IsMatch(salt);

    /// <summary>Slow by design, so it is kept off the main thread.</summary>
    public static Task<string> Compute(string id, long timestamp, string salt) =>
        Background.Run(() => BCrypt.Net.BCrypt.HashPassword($"{id}{timestamp}", salt));

    [GeneratedRegex(@"^\$2a\$(0[4-9]|1[0-9])\$[./A-Za-z0-9]{22}\z")]
    private static partial Regex SaltPattern();
}
