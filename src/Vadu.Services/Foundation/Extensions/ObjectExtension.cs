using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vadu.Services.Foundation.Extensions;

/// <summary>Text that reads the same on every device.</summary>
public static class ObjectExtension
{
    [return: NotNullIfNotNull(nameof(value))]
    public static string? ToStringInvariantCulture(this object? value) =>
        value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
