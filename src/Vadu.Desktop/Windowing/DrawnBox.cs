using System.Text;
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;

namespace Vadu.Desktop.Windowing;

/// <summary>A box that the game draws itself, in a small window of its own, with the system's fonts.</summary>
/// <remarks>
/// SDL's box on X11 draws with the display server's old fonts, which turn a path in most scripts into garbage. Here a
/// character that the game's typeface lacks is drawn in the first of the system's fonts that has it. The box stands
/// above every other window, and Enter, Escape or its button close it.
/// </remarks>
internal static unsafe class DrawnBox
{
    private const float TextSize = 15;
    private const float Margin = 24;
    private const float ButtonHeight = 36;
    private const float ButtonWidth = 96;

    /// <summary>How much of the screen's width the box may take at most.</summary>
    private const float ScreenShare = 0.8f;

    private static readonly SKColor Paper = new(0xF6, 0xF3, 0xEE);
    private static readonly SKColor Ink = new(0x23, 0x28, 0x42);
    private static readonly SKColor Green = new(0x5C, 0xB8, 0x3E);
    private static readonly SKColor DarkGreen = new(0x3F, 0x8A, 0x2A);
    private static readonly SKColor LightGreen = new(0x72, 0xCC, 0x55);

    /// <summary>Shows the text and waits for the player to close the box.</summary>
    /// <param name="close">The button's label.</param>
    /// <returns>False when the box could not open; nothing was shown then.</returns>
    public static bool TryShow(string title, string text, string close)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = SDL_GetDisplayContentScale(display) is > 0 and var found ? found : 1;
        SDL_Rect room;
        var roomWidth = SDL_GetDisplayUsableBounds(display, &room) ? room.w : 1024;

        using var writing = Writing.Open(scale);
        if (writing is null)
            return false;

        var lines = writing.Wrap(text, Math.Min(560 * scale, roomWidth * ScreenShare - 2 * Margin * scale));
        var buttonWidth = Math.Max(ButtonWidth * scale, writing.Measure(close) + (2 * Margin * scale));
        var textWidth = Math.Max(lines.Max(writing.Measure), buttonWidth);
        var width = (int)MathF.Ceiling(textWidth + 2 * Margin * scale);
        var height = (int)MathF.Ceiling(
            (lines.Count * writing.LineHeight) + ((2 * Margin + ButtonHeight + (Margin * 0.75f)) * scale));

        // Drawn into the window's own pixels: to hand them to OpenGL, SDL would close the shown window and open
        // another, and a graphics driver that could not draw the game may not draw the box either.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);

        // Where the system counts windows in points, as Wayland and macOS do, the box asks for its pixels in full.
        var flags = SDL_WindowFlags.SDL_WINDOW_ALWAYS_ON_TOP | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(title, width, height, flags);
        if (window is null)
            return false;
        if (SDL_GetWindowPixelDensity(window) is > 1 and var density)
            SDL_SetWindowSize(window, (int)MathF.Ceiling(width / density), (int)MathF.Ceiling(height / density));

        var canvas = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        try
        {
            if (canvas is null)
                return false;
            SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
            SDL_ShowWindow(window);
            SDL_RaiseWindow(window);
            var button = SKRect.Create(
                width - (Margin * scale) - buttonWidth,
                height - ((Margin + ButtonHeight) * scale),
                buttonWidth,
                ButtonHeight * scale);
            Wait(window, canvas, button, state => Draw(canvas, writing, lines, button, close, state));
            return true;
        }
        finally
        {
            if (canvas is not null)
                SDL_DestroySurface(canvas);
            SDL_DestroyWindow(window);
        }
    }

    private static void Wait(SDL_Window* window, SDL_Surface* canvas, SKRect button, Action<Press> draw)
    {
        var density = SDL_GetWindowPixelDensity(window) is > 0 and var found ? found : 1;
        var state = Press.None;
        var drawn = (Press)(-1);
        while (true)
        {
            if (state != drawn)
            {
                draw(state);
                var surface = SDL_GetWindowSurface(window);
                if (surface is not null && SDL_BlitSurface(canvas, null, surface, null))
                    SDL_UpdateWindowSurface(window);
                drawn = state;
            }

            SDL_Event e;
            if (!SDL_WaitEvent(&e))
                return;
            var over = e.Type == SDL_EVENT_MOUSE_MOTION
                ? button.Contains(e.motion.x * density, e.motion.y * density)
                : button.Contains(e.button.x * density, e.button.y * density);
            switch (e.Type)
            {
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    return;
                case SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
                    or SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_SPACE:
                    return;
                case SDL_EVENT_MOUSE_BUTTON_UP when over && state == Press.Down:
                    return;
                case SDL_EVENT_MOUSE_BUTTON_UP:
                    state = Press.None;
                    break;
                case SDL_EVENT_MOUSE_BUTTON_DOWN when over:
                    state = Press.Down;
                    break;
                case SDL_EVENT_MOUSE_MOTION when state != Press.Down:
                    state = over ? Press.Over : Press.None;
                    break;
                case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    drawn = (Press)(-1);
                    break;
            }
        }
    }

    private static void Draw(
        SDL_Surface* canvas, Writing writing, List<string> lines, SKRect button, string close, Press state)
    {
        var info = new SKImageInfo(canvas->w, canvas->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, canvas->pixels, canvas->pitch);
        var draw = surface.Canvas;
        var scale = writing.Scale;
        draw.Clear(Paper);

        var y = (Margin * scale) + writing.Ascent;
        foreach (var line in lines)
        {
            writing.Draw(draw, line, Margin * scale, y, Ink);
            y += writing.LineHeight;
        }

        // A darker lip under the face, which sinks into it when pressed.
        using var paint = new SKPaint { IsAntialias = true };
        var lip = 4 * scale;
        var face = state == Press.Down
            ? button with { Top = button.Top + lip }
            : button with { Bottom = button.Bottom - lip };
        paint.Color = DarkGreen;
        draw.DrawRoundRect(button, 10 * scale, 10 * scale, paint);
        paint.Color = state == Press.Over ? LightGreen : Green;
        draw.DrawRoundRect(face, 10 * scale, 10 * scale, paint);
        var labelWidth = writing.Measure(close);
        var baseline = face.MidY - ((writing.Ascent + writing.Descent) / 2) + writing.Ascent;
        writing.Draw(draw, close, face.MidX - (labelWidth / 2), baseline, SKColors.White);
    }

    private enum Press
    {
        None,
        Over,
        Down,
    }

    /// <summary>Text in the game's typeface, and in the system's fonts where that lacks a character.</summary>
    internal sealed class Writing : IDisposable
    {
        private readonly SKFont _main;
        private readonly Dictionary<int, SKFont?> _fallbacks = [];
        private readonly List<SKFont> _system = [];
        private bool _systemRead;

        public Writing(float scale)
        {
            Scale = scale;
            var file = Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-SemiBold.ttf");
            var typeface = File.Exists(file) ? SKTypeface.FromFile(file) : null;
            _main = new SKFont(typeface ?? SKTypeface.Default, TextSize * scale) { Edging = SKFontEdging.Antialias };
            var metrics = _main.Metrics;
            Ascent = -metrics.Ascent;
            Descent = metrics.Descent;
            LineHeight = (Ascent + Descent + metrics.Leading) * 1.15f;
        }

        /// <returns>Null where Skia's library does not load, as on a system too old for it.</returns>
        public static Writing? Open(float scale)
        {
            try
            {
                return new Writing(scale);
            }
            catch (Exception e) when (e is TypeInitializationException or DllNotFoundException
                or EntryPointNotFoundException or BadImageFormatException)
            {
                return null;
            }
        }

        public float Scale { get; }

        public float Ascent { get; }

        public float Descent { get; }

        public float LineHeight { get; }

        /// <summary>How wide a character that no font has is drawn: as an empty box, so that it is seen.</summary>
        private float Missing => _main.Size * 0.6f;

        public float Measure(string text)
        {
            var width = 0f;
            foreach (var (run, font) in Runs(text))
                width += font?.MeasureText(run) ?? (run.EnumerateRunes().Count() * Missing);
            return width;
        }

        public void Draw(SKCanvas canvas, string text, float x, float y, SKColor color)
        {
            using var paint = new SKPaint { Color = color, IsAntialias = true, StrokeWidth = Scale };
            foreach (var (run, font) in Runs(text))
            {
                if (font is not null)
                {
                    canvas.DrawText(run, x, y, SKTextAlign.Left, font, paint);
                    x += font.MeasureText(run);
                    continue;
                }

                paint.Style = SKPaintStyle.Stroke;
                foreach (var _ in run.EnumerateRunes())
                {
                    canvas.DrawRect(x + (Missing * 0.15f), y - (Ascent * 0.7f), Missing * 0.7f, Ascent * 0.7f, paint);
                    x += Missing;
                }

                paint.Style = SKPaintStyle.Fill;
            }
        }

        /// <summary>The text's lines, broken between words, or within a word that is wider than a line.</summary>
        public List<string> Wrap(string text, float width)
        {
            List<string> lines = [];
            foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
            {
                var line = new StringBuilder();
                foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                {
                    var joined = line.Length == 0 ? word : $"{line} {word}";
                    if (Measure(joined) <= width)
                    {
                        line.Clear().Append(joined);
                        continue;
                    }

                    if (line.Length > 0)
                        lines.Add(line.ToString());
                    line.Clear();
                    foreach (var rune in word.EnumerateRunes())
                    {
                        if (line.Length > 0 && Measure($"{line}{rune}") > width)
                        {
                            lines.Add(line.ToString());
                            line.Clear();
                        }

                        line.Append(rune.ToString());
                    }
                }

                lines.Add(line.ToString());
            }

            return lines;
        }

        public void Dispose()
        {
            foreach (var font in _fallbacks.Values.Concat(_system).OfType<SKFont>().Distinct())
                font.Dispose();
            _main.Dispose();
        }

        /// <summary>The text in pieces that one font each draws, or none where no font has the characters.</summary>
        private IEnumerable<(string Run, SKFont? Font)> Runs(string text)
        {
            var run = new StringBuilder();
            SKFont? current = null;
            foreach (var rune in text.EnumerateRunes())
            {
                var font = FontFor(rune.Value);
                if (font != current && run.Length > 0)
                {
                    yield return (run.ToString(), current);
                    run.Clear();
                }

                current = font;
                run.Append(rune.ToString());
            }

            if (run.Length > 0)
                yield return (run.ToString(), current);
        }

        private SKFont? FontFor(int character)
        {
            if (character < 0x80 || _main.ContainsGlyph(character))
                return _main;
            if (_fallbacks.TryGetValue(character, out var known))
                return known;

            var font = SKFontManager.Default.MatchCharacter(character) is { } match
                ? new SKFont(match, _main.Size) { Edging = SKFontEdging.Antialias }
                : SystemFonts().FirstOrDefault(each => each.ContainsGlyph(character));
            return _fallbacks[character] = font;
        }

        // A font manager that does not ask the system's font configuration finds no match for a character by itself.
        private List<SKFont> SystemFonts()
        {
            if (!_systemRead)
            {
                _systemRead = true;
                var fonts = SKFontManager.Default;
                foreach (var family in fonts.FontFamilies)
                {
                    if (fonts.MatchFamily(family) is { } typeface)
                        _system.Add(new SKFont(typeface, _main.Size) { Edging = SKFontEdging.Antialias });
                }
            }

            return _system;
        }
    }
}
