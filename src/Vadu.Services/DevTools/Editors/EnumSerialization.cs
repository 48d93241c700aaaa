/*
 * Ties a dropdown to an enum value by name: DisplayValue looks up the position of the value's
 * name, and a choice is parsed back from the name at that position.
 */
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Editors;

/// <summary>Edits an enum with a dropdown of its names. A value without a name selects none.</summary>
public sealed class EnumSerialization : TypeSerialization
{
    private readonly Type _type;
    private readonly string[] _names;
    private readonly Dropdown _dropdown;

    public EnumSerialization(IEditedValue target, Type type)
        : base(target)
    {
        (_type, _names) = (type, Enum.GetNames(type));
        _dropdown = Add(Ui.Dropdown(OnInputChanged, DevTheme.Field).Grow());
        _dropdown.Options = _names;
    }

    public override void DisplayValue(object? value)
    {
        // An undefined value turns into its digits, such as "7", which are not among the names, so
        // IndexOf gives -1.
        if (value is Enum)
            _dropdown.Selected = Array.IndexOf(_names, value.ToString());
        else
            WarnOfCast(value, "Enum");
    }

    /// <summary>
    /// The index fits because the dropdown's options are this same array, in the same order.
    /// </summary>
    private void OnInputChanged(int index) => Target.Value = Enum.Parse(_type, _names[index], ignoreCase: true);
}
