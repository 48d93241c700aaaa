using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Editors;

/// <summary>Edits a vector of two or three floats, a field to each.</summary>
public sealed class VectorSerialization : TypeSerialization
{
    private readonly List<TextInput> _inputs = [];

    public VectorSerialization(IEditedValue target, int dimensions)
        : base(target)
    {
        foreach (var axis in Enumerable.Range(0, dimensions))
        {
            Add(DevUi.Plain($"{"XYZ"[axis]}").Tinted(Theme.Grey).Centered().Wide(40));
            _inputs.Add(Add(CreateInput(text => OnInputChanged(axis, text))));
        }
    }

    public override void DisplayValue(object? value)
    {
        if (Widen(value) is not { } vector)
        {
            WarnOfCast(value, $"Vector{_inputs.Count}");
            return;
        }

        for (var axis = 0; axis < _inputs.Count; axis++)
            _inputs[axis].Text = $"{vector[axis]}";
    }

    private Vector3? Widen(object? value) => (value, _inputs.Count) switch
    {
        (Vector2 flat, 2) => new Vector3(flat, 0),
        (Vector3 vector, 3) => vector,
        _ => null,
    };

    private void OnInputChanged(int axis, string text)
    {
        var isNumber = float.TryParse(text, out var component) && float.IsFinite(component);
        if (!isNumber || Widen(Target.Value) is not { } vector)
            return;
        vector[axis] = component;
        Target.Value = _inputs.Count == 2 ? vector.AsVector2() : (object)vector;
    }
}
