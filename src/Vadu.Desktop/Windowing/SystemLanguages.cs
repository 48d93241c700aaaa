using System.Runtime.InteropServices;

namespace Vadu.Desktop.Windowing;

/// <summary>The languages that the user has chosen for their system's display, the one they prefer first.</summary>
internal static class SystemLanguages
{
    // The order in which gettext, and so the rest of a Linux desktop, reads them.
    private static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The user's display languages on Windows and macOS; on Linux those of the environment.</summary>
    public static IReadOnlyList<string> Read() => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        ? OfTheUser()
        : OfTheEnvironment(Environment.GetEnvironmentVariable);

    /// <summary>
    /// The first variable that is set decides: <c>fr_FR.UTF-8</c> gives "fr-FR", <c>LANGUAGE=fr:en</c> gives "fr"
    /// then "en", and <c>C</c> or <c>POSIX</c> name no language at all.
    /// </summary>
    internal static IReadOnlyList<string> OfTheEnvironment(Func<string, string?> variable)
    {
        foreach (var name in Variables)
        {
            if (variable(name) is { Length: > 0 } value)
            {
                return value.Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                    .Select(locale => locale.Split('.', '@')[0])
                    .Where(locale => locale is not ("" or "C" or "POSIX"))
                    .Select(locale => locale.Replace('_', '-'))
                    .ToList();
            }
        }

        return [];
    }

    // The display languages of the user's account, as Windows and macOS keep them.
    private static unsafe List<string> OfTheUser()
    {
        List<string> cultures = [];
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales is null)
        {
            Log.Warning($"[Desktop] The system names no display language: {SDL_GetError()}");
            return cultures;
        }

        for (var i = 0; i < count; i++)
        {
            var language = Marshal.PtrToStringUTF8((nint)locales[i]->language);
            var country = Marshal.PtrToStringUTF8((nint)locales[i]->country);
            if (!string.IsNullOrEmpty(language))
                cultures.Add(string.IsNullOrEmpty(country) ? language : $"{language}-{country}");
        }

        SDL_free(locales);
        return cultures;
    }
}
