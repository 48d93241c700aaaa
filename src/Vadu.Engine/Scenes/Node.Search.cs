namespace Vadu.Engine.Scenes;

// Each search matches a class or an interface, against nodes and their behaviours alike.
public partial class Node
{
    /// <summary>This node if it is a <typeparamref name="T"/>, else its first behaviour that is.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;

        foreach (var behaviour in Behaviours)
        {
            if (behaviour is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every match on this node or below it, depth first.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    private void CollectBelow<T>(List<T> found, bool includeInactive)
    {
        if (this is T self)
            found.Add(self);

        foreach (var behaviour in Behaviours)
        {
            if (behaviour is T match)
                found.Add(match);
        }

        foreach (var child in Children)
        {
            if (includeInactive || child.Active)
                child.CollectBelow(found, includeInactive);
        }
    }
}
