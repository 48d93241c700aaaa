using System.Reflection;

namespace Vadu.Services.DevTools.Exposure;

/// <summary>An exposed field.</summary>
public sealed class ExposedFieldRepresentation(Type type, FieldInfo info, ExposeFieldAttribute marker)
    : ExposedValueRepresentation(type, info, marker)
{
    public override bool IsStatic => info.IsStatic;

    public override Type ValueType => info.FieldType;

    public override bool CanWrite => !info.IsLiteral && !(info.IsInitOnly && info.IsStatic);

    public override object? Read(object? instance) => info.GetValue(instance);

    public override void Write(object? instance, object? value) => info.SetValue(instance, value);
}
