/*
 * Combines three outcomes of a validation with an optional delay, and takes them apart again
 * through extension methods. Exactly one of the three outcome tests holds for each named value,
 * while IsDelayed cuts across them: DelayedFailure is both a failure and delayed.
 */
using static Vadu.Services.Monetisation.Purchases.Staff.IAPEditorTesterResult;

namespace Vadu.Services.Monetisation.Purchases.Staff;

/// <summary>How a simulated validation ends.</summary>
public enum IAPEditorTesterResult
{
    Success = 0,
    DelayedSuccess = 1,
    Failure = 2,
    DelayedFailure = 3,
    ParsingFailure = 4,
    DelayedParsingFailure = 5,
}

/// <summary>Reads an <see cref="IAPEditorTesterResult"/>.</summary>
public static class IAPEditorTesterResultUtil
{
    public static bool IsSuccess(this IAPEditorTesterResult result) => result is Success or DelayedSuccess;

    public static bool IsFailure(this IAPEditorTesterResult result) => result is Failure or DelayedFailure;

    public static bool IsParsingFailure(this IAPEditorTesterResult result) =>
        result is ParsingFailure or DelayedParsingFailure;

    public static bool IsDelayed(this IAPEditorTesterResult result) =>
        result is DelayedSuccess or DelayedFailure or DelayedParsingFailure;
}
