using Vadu.Engine.Scenes;

namespace Vadu.Engine.World;

/// <summary>Reports the colliders that enter and leave a box around its node. The box does not turn with it.</summary>
public sealed class TriggerBox(Vector3 size, Layers layers = Layers.All) : Behaviour
{
    private List<BoxCollider> _inside = [];
    private List<BoxCollider> _before = [];

    public event Action<BoxCollider>? Entered;

    /// <summary>Raised before <see cref="Entered"/> in a step that has both, and not on switching off.</summary>
    public event Action<BoxCollider>? Exited;

    protected override void OnFixedUpdate()
    {
        (_before, _inside) = (_inside, _before);
        Physics.Overlap(Bounds.Around(Node.WorldPosition, size), _inside, layers);
        Report(_before, _inside, Exited);
        Report(_inside, _before, Entered);
    }

    protected override void OnDisable() => _inside.Clear();

    private static void Report(List<BoxCollider> colliders, List<BoxCollider> except, Action<BoxCollider>? listeners)
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            if (!except.Contains(colliders[i]))
                Log.Guard(listeners, colliders[i]);
        }
    }
}
