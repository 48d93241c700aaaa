/*
 * Looks members up by reflection, starting at the object's own class, and reads or writes the
 * first match. GetFieldValue and SetPropertyValue both find their member through Search. A name
 * that is not found gives null, the default or false instead of an exception.
 */
using System.Globalization;
using System.Reflection;

namespace Vadu.Services.Foundation.Extensions;

/// <summary>Reaches an object's members by name, the private ones of its base classes included.</summary>
public static class IntrospectionExtensions
{
    private const BindingFlags AnyMember =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static FieldInfo? GetSpecificField(this object obj, string name, BindingFlags bindingFlags = AnyMember) =>
        Search(obj, type => type.GetField(name, bindingFlags));

    public static PropertyInfo? GetSpecificProperty(
        this object obj, string name, BindingFlags bindingFlags = AnyMember) =>
        Search(obj, type => type.GetProperty(name, bindingFlags));

    public static T? GetFieldValue<T>(this object obj, string name, BindingFlags bindingFlags = AnyMember) =>
        obj.GetSpecificField(name, bindingFlags)?.GetValue(obj) is { } value ? (T)value : default;

    public static bool SetPropertyValue<T>(this object obj, string name, T value, BindingFlags bindingFlags = AnyMember)
    {
        if (obj.GetSpecificProperty(name, bindingFlags) is not { } property)
            return false;

        // Convert.ChangeType cannot convert to a nullable type, so int? is treated as int: the
        // text "5" is stored as 5. Text that does not convert throws.
        var type = Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType;
        property.SetValue(obj, value is null ? null : Convert.ChangeType(value, type, CultureInfo.InvariantCulture));
        return true;
    }

    private static T? Search<T>(object obj, Func<Type, T?> find) where T : MemberInfo
    {
        // Climbs class by class because reflection on a derived type does not return the private
        // members of its bases.
        for (var type = obj.GetType(); type is not null; type = type.BaseType)
        {
            if (find(type) is { } member)
                return member;
        }

        return null;
    }
}
