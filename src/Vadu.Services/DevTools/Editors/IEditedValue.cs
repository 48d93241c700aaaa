using Vadu.Services.DevTools.Exposure;

namespace Vadu.Services.DevTools.Editors;

/// <summary>What a value editor shows and changes: a member of an object, or an argument of a method.</summary>
public interface IEditedValue
{
    /// <summary>A member's options. An argument has none.</summary>
    ParentEditableExposeAttribute? Options { get; }

    object? Value { get; set; }
}
