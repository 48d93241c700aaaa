/*
 * Ties an object's life to a node: it is live while it is enabled, not destroyed and its node is
 * active in the tree.
 */
namespace Vadu.Engine.Scenes;

/// <summary>Conduct that is attached to a node and shares its life.</summary>
public abstract class Behaviour : SceneObject
{
    private Node? _node;

    public Node Node
    {
        get => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
        internal set => _node = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncLife();
        }
    } = true;

    private protected override bool ShouldBeLive => Enabled && !IsDestroyed && _node is { IsActiveInTree: true };

    internal override void DestroyNow()
    {
        // Hooks run first, while the node still lists this behaviour.
        EndLife();
        _node?.Detach(this);
    }
}
