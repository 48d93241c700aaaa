using System.Reflection;
using Vadu.Services.Foundation.Extensions;

namespace Vadu.Services.DevTools.Exposure;

/// <summary>An exposed member, as it was found in one class.</summary>
public abstract class ParentExposedRepresentation(Type type, MemberInfo member, ParentExposeAttribute marker)
{
    public Type Type => type;

    public string Name => member.Name;

    public ParentExposeAttribute Marker => marker;

    public string GroupName =>
        string.IsNullOrEmpty(marker.GroupName) ? TypesGetter.GetSimpleName(type) : marker.GroupName;

    public abstract bool IsStatic { get; }

    public string GetFavoriteKey() => $"favorite-{type.FullName}.{Name}";
}
