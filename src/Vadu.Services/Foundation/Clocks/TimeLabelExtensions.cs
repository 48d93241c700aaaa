/*
 * Lays a duration out in a reused character buffer with TimeServiceHelper, copies the visible
 * characters into a reused StringBuilder and compares that with the label. Each format goes
 * through Reserve, the formatter and Show in that order, as the formatter throws on a buffer that
 * is too short. Buffer and builder are static and overwritten by the next call, so calls must not
 * overlap.
 */
using System.Text;
using Vadu.Engine.UI;
using static Vadu.Services.Foundation.Clocks.TimeServiceHelper;

namespace Vadu.Services.Foundation.Clocks;

/// <summary>Shows a duration on a label. Safe to call every frame: it allocates only when the text changes.</summary>
public static class TimeLabelExtensions
{
    private static readonly StringBuilder Text = new(128);
    /// <summary>
    /// Only grows, so it can be longer than the text at hand; the formatter fills the rest with
    /// null characters, which Show skips.
    /// </summary>
    private static char[] _buffer = [];

    public static void SetFormattedTimeShortAsText(
        this Label label, int timeInSeconds, string? timePrefix, string separationToken, bool zeroLeftPadding)
    {
        Reserve(GetFormatTimeShortCharArrayLength(separationToken));
        FormatTimeShortNonAlloc(timeInSeconds, _buffer, separationToken, zeroLeftPadding);
        Show(label, timePrefix);
    }

    /// <summary>
    /// The cast drops the fraction, so 59.9 seconds show as 59.
    /// </summary>
    public static void SetFormattedTimeShortAsText(
        this Label label, TimeSpan time, string? timePrefix, string separationToken, bool zeroLeftPadding) =>
        label.SetFormattedTimeShortAsText((int)time.TotalSeconds, timePrefix, separationToken, zeroLeftPadding);

    public static void SetFormattedTimeAsText(
        this Label label, int timeInSeconds, string? timePrefix,
        string days, string hours, string minutes, string seconds, bool zeroLeftPadding)
    {
        Reserve(GetFormatTimeCharArrayLength(days, hours, minutes, seconds));
        FormatTimeNonAlloc(timeInSeconds, _buffer, days, hours, minutes, seconds, zeroLeftPadding);
        Show(label, timePrefix);
    }

    public static void SetFormattedTimeAsText(
        this Label label, TimeSpan time, string? timePrefix,
        string days, string hours, string minutes, string seconds, bool zeroLeftPadding) =>
        label.SetFormattedTimeAsText(
            (int)time.TotalSeconds, timePrefix, days, hours, minutes, seconds, zeroLeftPadding);

    private static void Reserve(int length)
    {
        if (_buffer.Length < length)
            _buffer = new char[length];
    }

    private static void Show(Label label, string? prefix)
    {
        Text.Clear().Append(prefix);
        foreach (var character in _buffer)
        {
            // With ":" as the token and no padding, 125 seconds put six zero-width spaces in the
            // buffer but only 2:5 on the label.
            if (character is not ('\0' or ZERO_WIDTH_SPACE_CHAR))
                Text.Append(character);
        }

        if (!Text.Equals(label.Text.AsSpan()))
            label.Text = Text.ToString();
    }
}
