using System.ComponentModel;

namespace Vadu.Services.Foundation.Extensions;

/// <summary>Reads typed text as a value, by the type's own conversion and in the invariant culture.</summary>
public static class StringExtensions
{
    /// <summary>Gives the default for a type that cannot be read from text; throws for bad text.</summary>
    public static T? Parse<T>(this string input)
    {
        try
        {
            return Convert<T>(input);
        }
        catch (NotSupportedException)
        {
            return default;
        }
    }

    /// <summary>Never throws. A number out of range counts as the type's limit.</summary>
    public static bool TryParse<T>(this string? input, out T? result)
    {
        result = default;
        if (input is null)
            return false;

        try
        {
            result = Convert<T>(input);
            return true;
        }
        catch (Exception exception) when (exception.GetBaseException() is OverflowException)
        {
            if (typeof(T).GetField(input.StartsWith('-') ? "MinValue" : "MaxValue")?.GetValue(null) is T limit)
                result = limit;
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private static T? Convert<T>(string input)
    {
        var value = TypeDescriptor.GetConverter(typeof(T)).ConvertFromInvariantString(input);

        // .NET reads a floating-point number that is too large as infinity.
        if (value is float.PositiveInfinity or float.NegativeInfinity
            or double.PositiveInfinity or double.NegativeInfinity)
            throw new OverflowException($"{input} is out of the range of {typeof(T).Name}.");
        return (T?)value;
    }
}
