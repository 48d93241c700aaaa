using Vadu.Engine.Routines;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Editors;

/// <summary>The controls that show and change a value of one type.</summary>
public abstract class TypeSerialization(IEditedValue target) : Row
{
    private static readonly Dictionary<Type, Func<IEditedValue, TypeSerialization>> Editors = new()
    {
        [typeof(bool)] = target => new BoolSerialization(target),
        [typeof(string)] = target => new StringSerialization(target),
        [typeof(Vector2)] = target => new VectorSerialization(target, dimensions: 2),
        [typeof(Vector3)] = target => new VectorSerialization(target, dimensions: 3),
        [typeof(byte)] = target => new NumericsSerialization<byte>(target),
        [typeof(sbyte)] = target => new NumericsSerialization<sbyte>(target),
        [typeof(short)] = target => new NumericsSerialization<short>(target),
        [typeof(ushort)] = target => new NumericsSerialization<ushort>(target),
        [typeof(int)] = target => new NumericsSerialization<int>(target),
        [typeof(uint)] = target => new NumericsSerialization<uint>(target),
        [typeof(long)] = target => new NumericsSerialization<long>(target),
        [typeof(ulong)] = target => new NumericsSerialization<ulong>(target),
        [typeof(float)] = target => new NumericsSerialization<float>(target),
        [typeof(double)] = target => new NumericsSerialization<double>(target),
        [typeof(decimal)] = target => new NumericsSerialization<decimal>(target),
    };

    protected IEditedValue Target => target;

    /// <summary>The editor for a type. One without an editor of its own is shown as read-only text.</summary>
    public static TypeSerialization For(Type type, IEditedValue target)
    {
        var editor = type.IsEnum ? new EnumSerialization(target, type)
            : Editors.TryGetValue(type, out var create) ? create(target)
            : new UnknownSerialization(target);
        editor.Gap = Theme.Gap;
        return editor;
    }

    /// <summary>Shows the present value, unless that would overwrite what is being typed.</summary>
    public void UpdateVisualValue()
    {
        if (TextInput.Focused?.IsWithin(this) != true)
            DisplayValue(target.Value);
    }

    public abstract void DisplayValue(object? value);

    public virtual void MakeReadOnly()
    {
        Interactable = false;
        GetAllBelow<TextInput>().ForEach(input => input.Style = DevTheme.ReadOnlyField);
        GetAllBelow<Dropdown>().ForEach(dropdown => dropdown.Style = DevTheme.ReadOnlyField);
        GetAllBelow<ButtonView>().ForEach(button => button.Enabled = false);
        GetAllBelow<Slider>().ForEach(slider => slider.Opacity = 0.4f);
        GetAllBelow<Toggle>().ForEach(toggle => toggle.Opacity = 0.4f);
    }

    protected static void WarnOfCast(object? value, string? type) => Log.Warning($"Unable to cast `{value}` to {type}");

    protected static TextInput CreateInput(Action<string> onCommit) =>
        Ui.Input(style: DevTheme.Field).Grow().With(input => input.Committed += onCommit);

    protected override void OnEnable()
    {
        if (target.Options is { AutoUpdateFrames: > 0 and var frames })
            StartRoutine(RefreshEvery(frames, Wait.Frame));
        if (target.Options is { AutoUpdateRealTime: > 0 and var seconds })
            StartRoutine(RefreshEvery(1, Wait.RealSeconds(seconds)));
    }

    private IEnumerator<Wait> RefreshEvery(int count, Wait wait)
    {
        while (true)
        {
            for (var i = 0; i < count; i++)
                yield return wait;
            UpdateVisualValue();
        }
    }
}
