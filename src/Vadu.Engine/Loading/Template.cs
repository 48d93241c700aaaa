using Vadu.Engine.Scenes;

namespace Vadu.Engine.Loading;

/// <summary>An asset that builds a new tree of nodes each time it is asked.</summary>
public sealed class Template(string address, Func<Node> build)
{
    public string Address => address;

    /// <summary>Builds a tree named after the address, under the given parent or else in the active scene.</summary>
    /// <param name="inWorldSpace">Whether its own transform places it in the world, and not in its parent.</param>
    public Node Instantiate(Node? parent = null, bool inWorldSpace = false)
    {
        var node = build();
        node.Name = address;
        node.SetParent(parent ?? SceneLoader.Active, keepWorldTransform: inWorldSpace);
        return node;
    }
}
