using SDL;

namespace Vadu.Desktop.Windowing;

/// <summary>A box of the system's own, which needs no window of the game's.</summary>
internal static unsafe class MessageBox
{
    /// <summary>Shows the message and waits for the player to close the box.</summary>
    public static void ShowError(string message) => Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, message);

    /// <inheritdoc cref="ShowError"/>
    public static void ShowInformation(string message) =>
        Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, message);

    private static void Show(SDL_MessageBoxFlags kind, string message) =>
        SDL_ShowSimpleMessageBox(kind, Platform.ProductName, message, null);
}
