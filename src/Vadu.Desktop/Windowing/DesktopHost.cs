/*
 * Passes clipboard and link requests on to SDL, and logs a failed copy or link as a warning
 * instead of throwing.
 */
namespace Vadu.Desktop.Windowing;

/// <summary>The system's clipboard and browser.</summary>
internal sealed class DesktopHost : IPlatformHost
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => WarnUnless(SDL_SetClipboardText(value), "Cannot copy to the clipboard");
    }

    public bool OpenLink(Uri link) => WarnUnless(SDL_OpenURL(link.AbsoluteUri), "Cannot open a link");

    private static bool WarnUnless(bool succeeded, string problem)
    {
        // The error is read at once, since a later SDL call may replace it.
        if (!succeeded)
            Log.Warning($"[Desktop] {problem}: {SDL_GetError()}");
        return succeeded;
    }
}
