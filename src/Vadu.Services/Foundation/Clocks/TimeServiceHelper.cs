/*
 * Turns a number of seconds into text in two ways: FormatTimeShort and FormatTime build strings,
 * while the NonAlloc methods write into a buffer that the caller owns. The caller sizes that
 * buffer with the matching length method first. Length and the limit of 999 are checked before
 * anything is written, so a rejected call leaves the buffer as it was. Writer does the writing: it
 * keeps the position and puts a zero-width space where a digit is hidden.
 */
using System.Globalization;

namespace Vadu.Services.Foundation.Clocks;

/// <summary>Durations and dates as text. Negative durations count as zero.</summary>
/// <remarks>The buffer forms allocate nothing, and keep the text's length with zero-width spaces.</remarks>
public static class TimeServiceHelper
{
    public const int DIGIT_CHAR_OFFSET = '0';
    public const char ZERO_WIDTH_SPACE_CHAR = '\u200B';

    /// <summary>
    /// The culture is fixed because "/" in a date format stands for the culture's own separator.
    /// </summary>
    public static string FormatDateEurope(DateTime date) => date.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);

    /// <summary>Like 1:2:5, or 2:5 under an hour.</summary>
    public static string FormatTimeShort(int timeSeconds, string separationToken)
    {
        var time = ToSpan(timeSeconds);
        // TotalHours includes the days: 90000 seconds give 25:0:0 with ":" as the token, where
        // Hours would give 1.
        var hours = (int)time.TotalHours;
        return hours > 0
            ? $"{hours}{separationToken}{time.Minutes}{separationToken}{time.Seconds}"
            : $"{time.Minutes}{separationToken}{time.Seconds}";
    }

    /// <summary>The two largest units, like 1d 1h or 0m 59s.</summary>
    public static string FormatTime(
        int timeSeconds, string daysToken, string hoursToken, string minutesToken, string secondsToken) =>
        ToSpan(timeSeconds) switch
        {
            { Days: > 0 } time => $"{time.Days}{daysToken} {time.Hours}{hoursToken}",
            { Hours: > 0 } time => $"{time.Hours}{hoursToken} {time.Minutes}{minutesToken}",
            var time => $"{time.Minutes}{minutesToken} {time.Seconds}{secondsToken}",
        };

    /// <summary>
    /// Three digits for the hours, two each for minutes and seconds, and two separators: 9
    /// characters for ":".
    /// </summary>
    public static int GetFormatTimeShortCharArrayLength(string separationToken) => 2 * separationToken.Length + 7;

    /// <summary>
    /// The 6 is three digits for the days, a space and two digits for the smaller unit. Adding all
    /// four tokens leaves room for whichever two are used.
    /// </summary>
    public static int GetFormatTimeCharArrayLength(
        string daysToken, string hoursToken, string minutesToken, string secondsToken) =>
        daysToken.Length + hoursToken.Length + minutesToken.Length + secondsToken.Length + 6;

    public static void FormatTimeShortNonAlloc(
        int timeSeconds, char[]? characters, string separationToken, bool zeroLeftPadding)
    {
        if (characters is null || characters.Length < GetFormatTimeShortCharArrayLength(separationToken))
        {
            throw new ArgumentException("Failed to FormatTimeShortNonAlloc as the character array length is under "
                + "GetFormatTimeShortCharArrayLength");
        }

        var time = ToSpan(timeSeconds);
        var hours = (int)time.TotalHours;
        if (hours > 999)
            throw new ArgumentException("Failed to FormatTimeShortNonAlloc, it does not support more than 999 hours");

        var writer = new Writer(characters);
        if (hours > 0)
        {
            writer.Digit(hours / 100, isShown: hours >= 100);
            writer.Field(hours, separationToken, zeroLeftPadding);
        }
        else
        {
            // Fills the place of three hour digits and a separator, so the length does not change
            // when the hours run out.
            writer.Blank(3 + separationToken.Length);
        }

        writer.Field(time.Minutes, separationToken, zeroLeftPadding);
        writer.Field(time.Seconds, "", zeroLeftPadding);
        writer.End();
    }

    public static void FormatTimeNonAlloc(
        int timeSeconds, char[]? characters,
        string daysToken, string hoursToken, string minutesToken, string secondsToken, bool zeroLeftPadding)
    {
        if (characters is null)
            throw new ArgumentException("Failed to FormatTimeNonAlloc as the character array is null");

        var time = ToSpan(timeSeconds);
        if (time.Days > 999)
            throw new ArgumentException("Failed to FormatTimeNonAlloc, it does not support more than 999 days");

        var (major, majorToken, minor, minorToken) = time switch
        {
            { Days: > 0 } => (time.Days, daysToken, time.Hours, hoursToken),
            { Hours: > 0 } => (time.Hours, hoursToken, time.Minutes, minutesToken),
            _ => (time.Minutes, minutesToken, time.Seconds, secondsToken),
        };
        // Asks room only for the two tokens in use, which is never more than
        // GetFormatTimeCharArrayLength returns.
        if (characters.Length < majorToken.Length + minorToken.Length + 6)
        {
            throw new ArgumentException(
                "Failed to FormatTimeNonAlloc as the character array length is under GetFormatTimeCharArrayLength");
        }

        var writer = new Writer(characters);
        // Days take three digits whatever the padding: 90000 seconds with the tokens d and h give
        // 001d 1h unpadded, where FormatTime gives 1d 1h.
        if (time.Days > 0)
            writer.Digit(major / 100);
        writer.Field(major, majorToken, zeroLeftPadding || time.Days > 0);
        writer.Text(" ");
        writer.Field(minor, minorToken, zeroLeftPadding);
        writer.End();
    }

    private static TimeSpan ToSpan(int seconds) => TimeSpan.FromSeconds(Math.Max(0, seconds));

    private struct Writer(char[] characters)
    {
        private int _length;

        public void Digit(int value, bool isShown = true) =>
            characters[_length++] = isShown ? (char)(DIGIT_CHAR_OFFSET + value % 10) : ZERO_WIDTH_SPACE_CHAR;

        public void Field(int value, string token, bool isPadded)
        {
            // Digit keeps only the last digit of what it gets. For 105 hours the caller has
            // already written the 1; here 105 / 10 = 10 gives the 0, shown because 105 is at least
            // 10, and the next call gives the 5.
            Digit(value / 10, isPadded || value >= 10);
            Digit(value);
            Text(token);
        }

        public void Blank(int count)
        {
            characters.AsSpan(_length, count).Fill(ZERO_WIDTH_SPACE_CHAR);
            _length += count;
        }

        public void Text(string text)
        {
            text.CopyTo(characters.AsSpan(_length));
            _length += text.Length;
        }

        /// <summary>
        /// Wipes what an earlier, longer text left behind, so a reused buffer holds only the new
        /// one.
        /// </summary>
        public readonly void End() => characters.AsSpan(_length).Clear();
    }
}
