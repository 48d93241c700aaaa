/*
 * Writes a value as JSON by matching its run-time type from the most specific case to the most
 * general, with records as the last resort. Maps, lists and records call Write again for their
 * contents, so one call on the root writes the whole tree. The forms chosen here are ones that
 * RecordReader and Scalars can parse, so a change to one side needs its counterpart on the other.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vadu.Engine.Serialization;

/// <summary>Writes any value by its run-time type.</summary>
internal static class RecordWriter
{
    public static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            // Enums are stored by number, so renaming a constant leaves stored data readable, but
            // renumbering it changes the meaning.
            case int or long or Enum or short or ushort or uint or byte or sbyte:
                writer.WriteNumberValue(Convert.ToInt64(value));
                break;
            case float number when float.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            // A ulong can exceed the range of long, so it goes through decimal, which holds its
            // full range.
            case decimal or ulong:
                writer.WriteNumberValue(Convert.ToDecimal(value));
                break;
            case DateTime or DateTimeOffset:
                writer.WriteStringValue($"{value:O}");
                break;
            case TimeSpan span:
                writer.WriteStringValue($"{span:c}");
                break;
            case Color color:
                WriteRecord(writer, new StoredColor { r = color.R, g = color.G, b = color.B, a = color.A });
                break;
            // JSON has no number for NaN or infinity; as texts they come back unchanged.
            case float or double or char or Guid:
                writer.WriteStringValue(value.ToString());
                break;
            // Must precede the enumerable case, because JsonObject and JsonArray are enumerable as
            // well.
            case JsonNode node:
                node.WriteTo(writer);
                break;
            // A dictionary is also enumerable; tested later, it would be written as an array of
            // pairs.
            case IDictionary map:
                WriteMap(writer, map);
                break;
            // An enumerable with stored fields falls through to WriteRecord, matching the test in
            // RecordReader.Read.
            case IEnumerable items when !IsRecord(value):
                WriteItems(writer, items);
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    private static bool IsRecord(object value) => RecordShape.Of(value.GetType()).Members.Count > 0;

    private static void WriteMap(Utf8JsonWriter writer, IDictionary map)
    {
        writer.WriteStartObject();
        foreach (DictionaryEntry entry in map)
        {
            // An enum key with the value 2 becomes "2", the same number an enum value gets;
            // Scalars.Parse turns it back into the enum.
            writer.WritePropertyName(entry.Key is Enum key ? key.ToString("D") : $"{entry.Key}");
            Write(writer, entry.Value);
        }

        writer.WriteEndObject();
    }

    private static void WriteItems(Utf8JsonWriter writer, IEnumerable items)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            Write(writer, item);
        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        (record as ISerializationHooks)?.OnBeforeSerialize();
        // Fields are read only after the hook above has run, since it may fill them:
        // SerializableDictionary builds both its lists there.
        writer.WriteStartObject();
        foreach (var member in RecordShape.Of(record.GetType()).Members)
        {
            writer.WritePropertyName(member.Name);
            Write(writer, member.Field.GetValue(record));
        }

        writer.WriteEndObject();
    }
}
