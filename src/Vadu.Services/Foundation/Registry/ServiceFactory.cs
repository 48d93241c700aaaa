using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Registry;

/// <summary>Turns the class names of the registry's settings into objects.</summary>
internal static class ServiceFactory
{
    public static Type? Resolve(string fullName) => string.IsNullOrWhiteSpace(fullName)
        ? null
        : typeof(ServiceFactory).Assembly.GetType(fullName)
            ?? AppDomain.CurrentDomain.GetAssemblies()
                .Select(assembly => assembly.GetType(fullName))
                .FirstOrDefault(type => type is not null);

    /// <summary>A service that lives in a scene is taken from there, or else made below the host.</summary>
    public static (object? Instance, string Report) Create(Type type, Node host)
    {
        if (!type.IsAssignableTo(typeof(SceneObject)))
            return (Activator.CreateInstance(type), $"Created class of type {type}.");

        var found = SceneLoader.FindAll<SceneObject>().FindAll(type.IsInstanceOfType);
        if (found.Count > 1)
        {
            Log.Warning($"[ServicesManager] More than one Component of type {type} found. "
                + "Please ensure that only one is present.");
        }

        if (found.Count > 0)
            return (found[0], $"Found component of type {type}.");

        var created = Activator.CreateInstance(type);
        var node = host.Add(created as Node ?? new Node(type.Name));
        if (created is Behaviour behaviour)
            node.Attach(behaviour);
        return (created,
            $"Created component of type {type}. Please add this component to the scene if it needs configuration.");
    }
}
