using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Extensions;

/// <summary>Questions about a node's place in its scene.</summary>
public static class SceneObjectExtensions
{
    public static bool IsSceneObject(this Node? node) => node is { IsDestroyed: false, Scene: not null };

    /// <summary>The names from the scene's root object down to the node, joined by slashes.</summary>
    public static string GetHierarchyName(this Node node) =>
        node.Parent is null or Scene ? node.Name : $"{node.Parent.GetHierarchyName()}/{node.Name}";

    public static bool HasComponent<T>(this Node node) where T : class => node.Get<T>() is not null;
}
