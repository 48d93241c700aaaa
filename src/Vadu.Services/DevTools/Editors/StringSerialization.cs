using Vadu.Engine.UI;

namespace Vadu.Services.DevTools.Editors;

/// <summary>Edits a string.</summary>
public class StringSerialization : TypeSerialization
{
    private readonly TextInput _input;

    public StringSerialization(IEditedValue target)
        : base(target) => _input = Add(CreateInput(text => Target.Value = text));

    public override void DisplayValue(object? value) => _input.Text = value?.ToString() ?? "";
}
