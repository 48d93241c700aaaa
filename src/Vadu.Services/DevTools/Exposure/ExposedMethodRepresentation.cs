using System.Reflection;
using Vadu.Services.Foundation;

namespace Vadu.Services.DevTools.Exposure;

/// <summary>An exposed method.</summary>
public sealed class ExposedMethodRepresentation(Type type, MethodInfo info, ExposeMethodAttribute marker)
    : ParentExposedRepresentation(type, info, marker)
{
    public override bool IsStatic => info.IsStatic;

    public IReadOnlyList<ParameterInfo> Parameters { get; } = info.GetParameters();

    public string FullName =>
        $"{Type.FullName}.{Name}({string.Join(", ", Parameters.Select(it => it.ParameterType.FullName))})";

    /// <summary>Whether the marker gives a starting value to every parameter, or else to none.</summary>
    public bool HasFittingArgs =>
        Parameters.Count == 0 || Marker.Args is null || Marker.Args.Length == Parameters.Count;

    public object? StartingValueOf(ParameterInfo parameter)
    {
        var type = parameter.ParameterType;
        return Marker.Args?[parameter.Position] switch
        {
            null when type == typeof(string) => "",
            null => type.IsValueType ? Activator.CreateInstance(type) : null,
            var given when type.IsInstanceOfType(given) => given,
            var given when type.IsEnum => Enum.Parse(type, $"{given}"),
            var given => Convert.ChangeType(given, Nullable.GetUnderlyingType(type) ?? type),
        };
    }

    public void Invoke(object? instance, object?[] arguments)
    {
        if (info.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, arguments, null) is Task task)
            task.HandleBackgroundException();
    }
}
