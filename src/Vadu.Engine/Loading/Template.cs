using Vadu.Engine.Scenes;

namespace Vadu.Engine.Loading;

/// <summary>An asset that builds a new tree of nodes each time it is asked.</summary>
public sealed class Template(string address, Func<Node> build)
{
    public string Address => address;

    /// <summary>Builds a tree named after the address, under the given parent or else in the active scene.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = build();
        node.Name = address;
        return (parent ?? SceneLoader.Active).Add(node);
    }
}
