using System.Reflection;

namespace Vadu.Services.Foundation.Extensions;

/// <summary>The questions about types that the staff inspector asks.</summary>
public static class TypesGetter
{
    public static Type[] GetAllTypes() =>
        [.. AppDomain.CurrentDomain.GetAssemblies().SelectMany(LoadableTypes)];

    public static string GetSimpleName(Type type) =>
        IsFormOf(type, typeof(List<>)) ? $"List<{GetSimpleName(type.GetGenericArguments()[0])}>" : type.Name;

    /// <summary>Whether the class, or one of its bases, is a form of the generic class.</summary>
    public static bool IsSubclassOfRawGeneric(Type? toCheck, Type generic) =>
        toCheck is not null && (IsFormOf(toCheck, generic) || IsSubclassOfRawGeneric(toCheck.BaseType, generic));

    private static bool IsFormOf(Type type, Type generic) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == generic.GetGenericTypeDefinition();

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            return exception.Types.OfType<Type>();
        }
    }
}
