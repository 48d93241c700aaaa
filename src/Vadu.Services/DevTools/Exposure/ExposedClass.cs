using System.Reflection;
using Vadu.Engine.Scenes;
using Vadu.Services.Foundation.Extensions;

namespace Vadu.Services.DevTools.Exposure;

/// <summary>A class that the inspector lists, with its members: fields, then properties, then methods.</summary>
public sealed class ExposedClass(Type type)
{
    private const BindingFlags AnyMember =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public IReadOnlyList<ParentExposedRepresentation> Members { get; } =
    [
        .. from found in Marked<FieldInfo, ExposeFieldAttribute>(type.GetFields(AnyMember))
           select new ExposedFieldRepresentation(type, found.Member, found.Marker),
        .. from found in Marked<PropertyInfo, ExposePropertyAttribute>(type.GetProperties(AnyMember))
           select new ExposedPropertyRepresentation(type, found.Member, found.Marker),
        .. from found in Marked<MethodInfo, ExposeMethodAttribute>(type.GetMethods(AnyMember))
           select new ExposedMethodRepresentation(type, found.Member, found.Marker),
    ];

    /// <summary>Looks through the whole program, which takes a moment.</summary>
    public static List<ExposedClass> FindAll() =>
    [
        .. from type in TypesGetter.GetAllTypes()
           where type.IsClass && type.IsDefined(typeof(ExposeClassAttribute), inherit: true)
           select new ExposedClass(type),
    ];

    /// <summary>The nodes and behaviours in the loaded scenes, live or not, or else the loaded assets.</summary>
    public List<object> FindInstances()
    {
        if (type.IsAssignableTo(typeof(SceneObject)))
            return [.. SceneLoader.FindAll<SceneObject>(includeInactive: true).Where(type.IsInstanceOfType)];
        if (type.IsAssignableTo(typeof(ExposedAsset)))
            return [.. ExposedAsset.Loaded.Where(type.IsInstanceOfType)];

        Log.Info($"Could not find instances of '{TypesGetter.GetSimpleName(type)}': This type is not supported yet!");
        return [];
    }

    private static IEnumerable<(TMember Member, TMarker Marker)> Marked<TMember, TMarker>(TMember[] members)
        where TMember : MemberInfo
        where TMarker : Attribute =>
        from member in members
        orderby member.MetadataToken
        from marker in member.GetCustomAttributes<TMarker>(inherit: true).Take(1)
        select (member, marker);
}
