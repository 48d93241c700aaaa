/*
 * Steps through a span of nodes by index, stopping only at active widgets that do not float, so
 * that layouts can use a plain foreach.
 */
using Vadu.Engine.Scenes;

namespace Vadu.Engine.UI;

/// <summary>Walks the children that take room in a layout, without allocating.</summary>
internal ref struct FlowChildren(ReadOnlySpan<Node> children)
{
    private readonly ReadOnlySpan<Node> _children = children;
    private int _index = -1;

    public readonly Widget Current => (Widget)_children[_index];

    /// <summary>
    /// The loop runs on a copy, so this walk stays put; once started, only what lies ahead is
    /// counted.
    /// </summary>
    public readonly int Count
    {
        get
        {
            var count = 0;
            foreach (var _ in this)
                count++;
            return count;
        }
    }

    public readonly FlowChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++_index < _children.Length)
        {
            if (_children[_index] is Widget { Active: true, Floats: false })
                return true;
        }

        return false;
    }
}
