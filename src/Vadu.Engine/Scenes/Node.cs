using System.Runtime.InteropServices;

namespace Vadu.Engine.Scenes;

/// <summary>
/// An object in a scene's tree. A subclass builds its children in its constructor; none of their hooks run until the
/// tree is added to a loaded scene.
/// </summary>
public partial class Node : SceneObject
{
    // Shared by nested changes, each of which uses the stretch that it appended.
    private static readonly ProcessLocal<List<SceneObject>> Affected = new(() => []);

    private List<Node>? _children;
    private List<Behaviour>? _behaviours;

    public Node(string? name = null) => Name = name ?? GetType().Name;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The children in order. Copy them before a loop that adds, moves or reorders any.</summary>
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(_children);

    public ReadOnlySpan<Behaviour> Behaviours => CollectionsMarshal.AsSpan(_behaviours);

    public Scene? Scene => this as Scene ?? Parent?.Scene;

    /// <summary>The node's own switch. Switched off, it and all below it are not drawn, hit or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            RefreshLife();
        }
    } = true;

    public int SiblingIndex
    {
        get => Parent?._children?.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    internal bool IsActiveInTree { get; private set; }

    private protected virtual bool HasLiveParent => Parent is { IsActiveInTree: true };

    private protected override bool ShouldBeLive => IsActiveInTree && !IsDestroyed;

    /// <summary>Makes a node the last child, taking it from its former parent. Its local transform is kept.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void AddRange(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            child.SetParent(this);
    }

    public T Attach<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.Node = this;
        (_behaviours ??= []).Add(behaviour);
        behaviour.SyncLife();
        return behaviour;
    }

    public void SetParent(Node? parent, bool keepWorldTransform = false)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be placed below itself.");

        Matrix4x4? kept = keepWorldTransform ? WorldMatrix : null;
        Parent?._children?.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        if (parent is not null)
        {
            (parent._children ??= []).Add(this);
            parent.OnChildrenChanged();
        }

        InvalidateTransform();
        if (kept is { } world)
            SetWorldMatrix(world);
        RefreshLife();

        if (parent is { IsDestroyed: true })
            Destroy();
    }

    /// <summary>Moves the node after its siblings, which for widgets is on top of them.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Switches every child off now and destroys it at the frame's end.</summary>
    public void DestroyChildren()
    {
        foreach (var child in Children.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child was added, removed, reordered or switched.</summary>
    private protected virtual void OnChildrenChanged() { }

    internal void Detach(Behaviour behaviour) => _behaviours?.Remove(behaviour);

    internal void RefreshLife()
    {
        var affected = Affected.Value;
        var first = affected.Count;
        SpreadActivity(affected);

        // Every flag is settled before any hook runs, so that a hook sees the whole change.
        for (int i = first, end = affected.Count; i < end; i++)
            affected[i].SyncLife();
        affected.RemoveRange(first, affected.Count - first);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        EndLife();
        foreach (var behaviour in Behaviours.ToArray())
            behaviour.EndLife();
        IsActiveInTree = false;
        while (_children is [var child, ..])
        {
            child.DestroyNow();
            _children.Remove(child);
        }

        Parent?._children?.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void SpreadActivity(List<SceneObject> affected)
    {
        var active = Active && !IsDestroyed && HasLiveParent;
        if (active == IsActiveInTree)
            return;

        IsActiveInTree = active;
        affected.Add(this);
        foreach (var behaviour in Behaviours)
            affected.Add(behaviour);
        foreach (var child in Children)
            child.SpreadActivity(affected);
    }
}
