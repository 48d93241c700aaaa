/*
 * Ties a switch to a bool in both directions: a change of the switch writes Target.Value, and
 * DisplayValue moves the switch to the value it is given.
 */
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Editors;

/// <summary>Edits a bool with a switch.</summary>
public sealed class BoolSerialization : TypeSerialization
{
    private readonly Toggle _toggle;

    public BoolSerialization(IEditedValue target)
        : base(target)
    {
        _toggle = Add(new Toggle(Theme.Green, DevTheme.Faint).Sized(120, 64));
        _toggle.Changed += isOn => Target.Value = isOn;
        Justify = 1;
    }

    public override void DisplayValue(object? value)
    {
        // Null or a value of another type leaves the switch where it is, and an equal value is not
        // set again.
        if (value is not bool isOn)
            WarnOfCast(value, "bool");
        else if (isOn != _toggle.IsOn)
            _toggle.IsOn = isOn;
    }
}
