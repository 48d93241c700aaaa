using System.Reflection;

namespace Vadu.Services.DevTools.Exposure;

/// <summary>An exposed field or property.</summary>
public abstract class ExposedValueRepresentation(Type type, MemberInfo member, ParentEditableExposeAttribute options)
    : ParentExposedRepresentation(type, member, options)
{
    public ParentEditableExposeAttribute Options { get; } = options;

    public abstract Type ValueType { get; }

    public abstract bool CanWrite { get; }

    public abstract object? Read(object? instance);

    public abstract void Write(object? instance, object? value);
}
