namespace Vadu.Services.Tutorials.Targets;

/// <summary>Where tutorial steps find the elements that they point at, and hear of their presses.</summary>
public sealed class PointerStepSharedDataSO
{
    private static readonly ProcessLocal<PointerStepSharedDataSO> Local = new(() => new());

    private readonly Dictionary<string, TutorialTag> _elements = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<Action<string>> _listeners = [];
    private readonly List<Action<string>> _toAdd = [];
    private readonly List<Action<string>> _toRemove = [];
    private int _deliveries;

    public static PointerStepSharedDataSO Shared => Local.Value;

    /// <summary>The last element to register an id holds it.</summary>
    public void AddTaggedElement(TutorialTag tagToAdd) => _elements[tagToAdd.GetTagId()] = tagToAdd;

    /// <summary>Forgets every id that this element still holds.</summary>
    public void RemoveTaggedElement(TutorialTag tagToRemove)
    {
        foreach (var (id, element) in _elements)
        {
            if (element == tagToRemove)
                _elements.Remove(id);
        }
    }

    public TutorialTag? GetTutorialTaggedElementById(string tagId) =>
        _elements.GetValueOrDefault(tagId) is { IsDestroyed: false } element ? element : null;

    /// <summary>A listener added during a press does not hear that press.</summary>
    public void AddOnTagPressedListener(Action<string> callback) =>
        (_deliveries > 0 ? _toAdd : _listeners).Add(callback);

    /// <summary>A listener removed during a press may still hear that press.</summary>
    public void RemoveOnTagPressedListener(Action<string> callback)
    {
        if (_deliveries > 0)
            _toRemove.Add(callback);
        else
            _listeners.Remove(callback);
    }

    public void RaiseOnTagPressed(string pressedTagId)
    {
        _deliveries++;
        for (var i = 0; i < _listeners.Count; i++)
            Log.Guard(_listeners[i], pressedTagId);
        if (--_deliveries > 0)
            return;

        _listeners.AddRange(_toAdd);
        foreach (var callback in _toRemove)
            _listeners.Remove(callback);
        _toAdd.Clear();
        _toRemove.Clear();
    }

    public void Clear()
    {
        _elements.Clear();
        _listeners.Clear();
        _toAdd.Clear();
        _toRemove.Clear();
    }
}
