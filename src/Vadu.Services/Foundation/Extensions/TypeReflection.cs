using System.Reflection;

namespace Vadu.Services.Foundation.Extensions;

/// <summary>Makes one of each class of a kind.</summary>
public static class TypeReflection
{
    /// <summary>A class whose constructor throws is logged and left out.</summary>
    public static void GetInstancesFromAssembly<T>(Assembly assembly, List<T> instances)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T))))
            Log.Guard(() => instances.Add((T)Activator.CreateInstance(type)!));
    }
}
