using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Extensions;

/// <summary>Tells plain values from records.</summary>
public static class TypeExtensions
{
    private static readonly Type[] PlainTypes =
        [typeof(bool), typeof(byte), typeof(float), typeof(int), typeof(string)];

    /// <summary>Whether the type is a value, a text or a scene object, or a list or plain array of those.</summary>
    public static bool IsEngineSerialized(this Type type)
    {
        if (type.IsGenericType)
        {
            return type.GetGenericTypeDefinition() == typeof(List<>)
                && type.GetGenericArguments()[0].IsEngineSerialized();
        }

        return type.IsValueType
            || type.IsAssignableTo(typeof(Node))
            || type.IsAssignableTo(typeof(Behaviour))
            || PlainTypes.Contains(type.GetElementType() ?? type);
    }
}
