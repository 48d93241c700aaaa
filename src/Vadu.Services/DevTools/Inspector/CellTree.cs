using Vadu.Engine.UI;
using Vadu.Services.DevTools.Exposure;
using Vadu.Services.Foundation.Extensions;

namespace Vadu.Services.DevTools.Inspector;

/// <summary>The inspector's folds: one for each group, and in it one for each instance. Null is the statics.</summary>
public sealed class CellTree : Column
{
    private readonly OrderedDictionary<string, FoldCell> _groups = [];
    private readonly Dictionary<(string Group, object? Instance), FoldCell> _instances = [];

    public bool IsEmpty => _groups.Count == 0;

    public FoldCell? GetGroup(string groupName) => _groups.GetValueOrDefault(groupName);

    /// <summary>The instance's fold in the named group, or else in the first group that has one.</summary>
    public FoldCell? GetInstance(object? instance, string? groupName = null)
    {
        IEnumerable<string> groups = groupName is null ? _groups.Keys : [groupName];
        foreach (var group in groups)
        {
            if (_instances.GetValueOrDefault((group, instance)) is { } fold)
                return fold;
        }

        return null;
    }

    public FoldCell GetOrCreateInstanceCell(ExposedMember member)
    {
        var name = member.Representation.GroupName;
        var color = name.GetUniqueColor();
        var group = _groups[name] = GetGroup(name) ?? Add(new FoldCell(name, color, level: 0));
        return _instances[(name, member.Instance)] = GetInstance(member.Instance, name)
            ?? group.Rows.Add(new FoldCell(member.InstanceName ?? "STATIC", color, level: 1));
    }

    public void Clear()
    {
        DestroyChildren();
        _groups.Clear();
        _instances.Clear();
    }

    public void SetGroupVisibility(string groupName, bool visible) => GetGroup(groupName)?.IsOpen = visible;

    public void ToggleGroupVisibility(string groupName) => GetGroup(groupName)?.Toggle();

    public void SetInstanceVisibility(object? instance, bool visible, string? groupName = null) =>
        GetInstance(instance, groupName)?.IsOpen = visible;

    public void ToggleInstanceVisibility(object? instance, string? groupName = null) =>
        GetInstance(instance, groupName)?.Toggle();

    public void SetAllGroupsVisibility(bool visible) => _groups.Values.ToList().ForEach(fold => fold.IsOpen = visible);

    public void ToggleAllGroupsVisibility() => _groups.Values.ToList().ForEach(fold => fold.Toggle());

    public void SetAllInstancesVisibility(bool visible) =>
        _instances.Values.ToList().ForEach(fold => fold.IsOpen = visible);

    public void ToggleAllInstancesVisibility() => _instances.Values.ToList().ForEach(fold => fold.Toggle());
}
