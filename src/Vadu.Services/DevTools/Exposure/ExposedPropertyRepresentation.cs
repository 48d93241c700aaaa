using System.Reflection;

namespace Vadu.Services.DevTools.Exposure;

/// <summary>An exposed property.</summary>
public sealed class ExposedPropertyRepresentation(Type type, PropertyInfo info, ExposePropertyAttribute marker)
    : ExposedValueRepresentation(type, info, marker)
{
    private const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    public override bool IsStatic => info.GetAccessors(nonPublic: true)[0].IsStatic;

    public override Type ValueType => info.PropertyType;

    public override bool CanWrite => info.CanWrite;

    public override object? Read(object? instance) => info.GetMethod?.Invoke(instance, Unwrapped, null, [], null);

    public override void Write(object? instance, object? value) =>
        info.SetMethod?.Invoke(instance, Unwrapped, null, [value], null);
}
