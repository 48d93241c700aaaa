namespace Vadu.Engine.Serialization;

/// <summary>Puts a non-public field into its record's JSON. On a property, write <c>[field: Stored]</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;

/// <summary>Keeps a public field out of its record's JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;

/// <summary>A record that prepares its fields before they are written, or derives others once they are read.</summary>
public interface ISerializationHooks
{
    void OnBeforeSerialize()
    {
    }

    void OnAfterDeserialize()
    {
    }
}
