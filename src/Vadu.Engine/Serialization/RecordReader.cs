/*
 * Builds an object of a requested type from a JsonElement, choosing the route by the type and then
 * by the JSON kind. Read is the entry, and the list, map and record helpers call it again for what
 * they contain, so nested values follow the same rules. Null travels upwards as "nothing usable",
 * and the caller decides what it means: a record keeps the field's value, a map leaves the entry
 * out, an array slot gets its type's default. RecordShape supplies the fields and new instances,
 * Scalars the parsing of text.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vadu.Engine.Serialization;

/// <summary>Builds values of a wanted type from parsed JSON. Null means that the JSON is of no usable kind.</summary>
internal static class RecordReader
{
    public static object? Read(JsonElement json, Type type, object? existing = null)
    {
        // A boxed int? is just a boxed int, so reading the underlying type gives a value that fits
        // either.
        if (type.IsValueType)
            type = Nullable.GetUnderlyingType(type) ?? type;

        if (json.ValueKind is JsonValueKind.Null)
            return null;
        if (Scalars.Covers(type))
            return Scalars.Parse(TextOf(json), type);
        if (type == typeof(Color))
            return (Read(json, typeof(StoredColor)) as StoredColor)?.ToColor();
        if (type == typeof(object) || type.IsAssignableTo(typeof(JsonNode)))
            return ToNode(json.Clone()) is { } node && type.IsInstanceOfType(node) ? node : null;

        // An enumerable type that has stored fields counts as a record. SerializableDictionary
        // therefore arrives as an object with two lists, not as a map, although it too has two
        // type arguments.
        var isCollection = type.IsAssignableTo(typeof(IEnumerable))
            && (type.IsArray || RecordShape.Of(type).Members.Count == 0);
        var isMap = isCollection && type.GenericTypeArguments.Length == 2;
        return json.ValueKind switch
        {
            JsonValueKind.Array when isCollection && !isMap => ReadItems(json, type),
            JsonValueKind.Object when isMap => ReadMap(json, type),
            JsonValueKind.Object when !isCollection => ReadRecord(json, existing ?? RecordShape.Of(type).Create()),
            _ => null,
        };
    }

    /// <summary>The element must outlive its document: the nodes of plain values keep it.</summary>
    public static JsonNode? ToNode(JsonElement json)
    {
        switch (json.ValueKind)
        {
            case JsonValueKind.Object:
                // Assigning through the indexer lets the last of two equal names win, where Add
                // would throw.
                var members = new JsonObject();
                foreach (var member in json.EnumerateObject())
                    members[member.Name] = ToNode(member.Value);
                return members;
            case JsonValueKind.Array:
                var items = new JsonArray();
                foreach (var item in json.EnumerateArray())
                    items.Add(ToNode(item));
                return items;
            case JsonValueKind.String:
                return json.GetString();
            default:
                return JsonValue.Create(json);
        }
    }

    private static string TextOf(JsonElement json) =>
        json.ValueKind is JsonValueKind.String ? json.GetString() ?? "" : json.GetRawText();

    private static object? ReadRecord(JsonElement json, object? record)
    {
        if (record is null)
            return null;

        var shape = RecordShape.Of(record.GetType());
        foreach (var property in json.EnumerateObject())
        {
            if (shape.Find(property.Name) is not { Field: var field } member)
                continue;

            var kind = property.Value.ValueKind;
            // A nested object is filled in place, so members missing from the JSON keep their
            // present values. For a struct this is a boxed copy, which SetValue below puts back.
            var current = kind is JsonValueKind.Object ? field.GetValue(record) : null;
            var value = Read(property.Value, field.FieldType, current);
            // An explicit null clears a field only if it is declared nullable; text that does not
            // parse, such as "abc" for an int, leaves the field as it was.
            if (value is not null || (kind is JsonValueKind.Null && member.AllowsNull))
                field.SetValue(record, value);
        }

        (record as ISerializationHooks)?.OnAfterDeserialize();
        return record;
    }

    private static object? ReadItems(JsonElement json, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
            items.SetValue(Read(item, itemType), index++);

        if (type.IsArray)
            return items;
        // An interface such as IReadOnlyList<int> cannot be created itself, so a List<int> stands
        // in for it.
        return Activator.CreateInstance(type.IsInterface ? typeof(List<>).MakeGenericType(itemType) : type, [items]);
    }

    private static IDictionary? ReadMap(JsonElement json, Type type)
    {
        var arguments = type.GenericTypeArguments;
        var mapType = type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(arguments) : type;
        if (Activator.CreateInstance(mapType) is not IDictionary map)
            return null;

        foreach (var entry in json.EnumerateObject())
        {
            // An entry is dropped when its key or value cannot be read: {"1": 5, "x": 6} read as a
            // map of int to int holds only 1 → 5.
            if (Scalars.Parse(entry.Name, arguments[0]) is { } key && Read(entry.Value, arguments[1]) is { } value)
                map[key] = value;
        }

        return map;
    }
}
