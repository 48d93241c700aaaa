using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Editors;

/// <summary>Edits an enum with a dropdown of its names. A value without a name selects none.</summary>
public sealed class EnumSerialization : TypeSerialization
{
    private readonly string[] _names;
    private readonly Dropdown _dropdown;

    public EnumSerialization(IEditedValue target, Type type)
        : base(target)
    {
        var names = _names = Enum.GetNames(type);
        _dropdown = Add(Ui.Dropdown(index => Target.Value = Enum.Parse(type, names[index]), DevTheme.Field).Grow());
        _dropdown.Options = names;
    }

    public override void DisplayValue(object? value)
    {
        if (value is Enum)
            _dropdown.Selected = Array.IndexOf(_names, value.ToString());
        else
            WarnOfCast(value, "Enum");
    }
}
