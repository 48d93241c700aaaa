using SDL;

namespace Vadu.Desktop.Windowing;

/// <summary>A box of the system's own, which needs no window of the game's.</summary>
internal static unsafe class MessageBox
{
    /// <summary>Shows the message and waits for the player to close the box.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Platform.ProductName, message, null);
}
