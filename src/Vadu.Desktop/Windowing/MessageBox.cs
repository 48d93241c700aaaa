using System.Text;
using SDL;

namespace Vadu.Desktop.Windowing;

/// <summary>A box that needs no window of the game's: the system's own on Windows and macOS.</summary>
/// <remarks>
/// On Linux the game draws the box itself (see <see cref="DrawnBox"/>), and falls back on SDL's when it cannot. Some
/// systems' boxes are as wide as their longest line, however wide the screen is, so their text comes wrapped to a
/// width that the smallest screen holds. A system's box stands above a window of the game that opens after it, as
/// another copy's does, because it belongs to a window that stays above all others: a dot in the screen's middle.
/// </remarks>
internal static unsafe class MessageBox
{
    /// <summary>The most characters on a line of the box.</summary>
    public const int LineLength = 64;

    /// <summary>Shows the message and waits for the player to close the box.</summary>
    /// <param name="detail">Said after the message, apart from it.</param>
    /// <param name="close">The label of the button that closes the box.</param>
    public static void ShowError(string message, string detail = "", string close = "OK") =>
        Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, message, detail, close);

    /// <inheritdoc cref="ShowError"/>
    public static void ShowInformation(string message) =>
        Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, message, "", "OK");

    /// <summary>The text with its lines broken between words, or within a word that is longer than a line.</summary>
    public static string Wrap(string text, int lineLength = LineLength)
    {
        var wrapped = new StringBuilder();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var line = 0;
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                for (var rest = word.AsSpan(); !rest.IsEmpty;)
                {
                    var room = lineLength - line - (line > 0 ? 1 : 0);
                    if (rest.Length > room && line > 0)
                    {
                        wrapped.Append('\n');
                        line = 0;
                        continue;
                    }

                    var part = rest[..Math.Min(rest.Length, lineLength)];
                    wrapped.Append(line > 0 ? " " : "").Append(part);
                    line += part.Length + (line > 0 ? 1 : 0);
                    rest = rest[part.Length..];
                    if (!rest.IsEmpty)
                    {
                        wrapped.Append('\n');
                        line = 0;
                    }
                }
            }

            wrapped.Append('\n');
        }

        return wrapped.ToString(0, wrapped.Length - 1);
    }

    private static void Show(SDL_MessageBoxFlags kind, string message, string detail, string close)
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) == 0)
            GameWindow.SetHints();
        var hasVideo = SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0 || SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var text = detail == "" ? message : $"{message}\n\n{detail}";
        if (hasVideo && OperatingSystem.IsLinux() && DrawnBox.TryShow(Platform.ProductName, text, close))
            return;

        // A Mac hangs a box with an owner to that window as a sheet, and raises a new program's box by itself.
        var owner = hasVideo && !OperatingSystem.IsMacOS() ? SDL_CreateWindow("", 1, 1, OwnerFlags) : null;
        if (owner is not null)
            SDL_SetWindowPosition(owner, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        ShowOfTheSystem(kind, owner, detail == "" ? Wrap(message) : $"{Wrap(message)}\n\n{Wrap(detail)}", close);
        if (owner is not null)
            SDL_DestroyWindow(owner);
    }

    private static void ShowOfTheSystem(SDL_MessageBoxFlags kind, SDL_Window* owner, string text, string close)
    {
        fixed (byte* title = Encoding.UTF8.GetBytes(Platform.ProductName + "\0"))
        fixed (byte* message = Encoding.UTF8.GetBytes(text + "\0"))
        fixed (byte* label = Encoding.UTF8.GetBytes(close + "\0"))
        {
            var button = new SDL_MessageBoxButtonData
            {
                flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT
                    | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                text = label,
            };
            var box = new SDL_MessageBoxData
            {
                flags = kind,
                window = owner,
                title = title,
                message = message,
                numbuttons = 1,
                buttons = &button,
            };
            int pressed;
            SDL_ShowMessageBox(&box, &pressed);
        }
    }

    private const SDL_WindowFlags OwnerFlags = SDL_WindowFlags.SDL_WINDOW_ALWAYS_ON_TOP
        | SDL_WindowFlags.SDL_WINDOW_BORDERLESS
        | SDL_WindowFlags.SDL_WINDOW_UTILITY;
}
