using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vadu.Engine.Serialization;

/// <summary>Turns records into JSON and back, field by field in declared order.</summary>
/// <remarks>
/// A record's members are its public fields and those marked <see cref="StoredAttribute"/>, less those marked
/// <see cref="NotStoredAttribute"/>. Reading is forgiving below the top level: numbers, texts and booleans convert
/// into each other, and a member that is missing or of no usable kind leaves its field as it was.
/// </remarks>
public static class Json
{
    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>The JSON text of a record, a collection, a plain value or a document node.</summary>
    public static string Write(object? value, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Indented = indented,
            NewLine = "\n",
        };
        using (var writer = new Utf8JsonWriter(buffer, options))
            RecordWriter.Write(writer, value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <exception cref="JsonException">The text is not JSON, or not of the kind that the type needs.</exception>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}(string)"/>
    public static T Read<T>(JsonNode node) => Read<T>(Write(node));

    /// <inheritdoc cref="Read{T}(string)"/>
    public static object Read(string text, Type type) => ReadInto(text, type, existing: null);

    public static bool TryRead<T>(string? text, [MaybeNullWhen(false)] out T value)
    {
        try
        {
            value = Read<T>(text ?? "");
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>Overwrites the fields that the text names. Nested records are filled, collections replaced.</summary>
    /// <inheritdoc cref="Read{T}(string)"/>
    public static void Fill(string text, object target) => ReadInto(text, target.GetType(), target);

    /// <summary>The document model of a text; null for the null literal. Of repeated members the last holds.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JsonNode? Parse(string text) => WithRoot(text, root => RecordReader.ToNode(root.Clone()));

    /// <summary>Like <see cref="Parse"/>, but null for anything that is not JSON.</summary>
    public static JsonNode? ParseOrNull(string? text) => TryRead<JsonNode>(text, out var node) ? node : null;

    /// <summary>The document model of whatever <see cref="Write"/> can write.</summary>
    public static JsonNode? ToNode(object? value) => Parse(Write(value));

    private static object ReadInto(string text, Type type, object? existing) => WithRoot(
        text,
        root => RecordReader.Read(root, type, existing)
            ?? throw new JsonException($"A JSON {root.ValueKind} cannot be read as {type.Name}."));

    private static T WithRoot<T>(string text, Func<JsonElement, T> read)
    {
        using var document = JsonDocument.Parse(Encoding.UTF8.GetBytes(text.TrimStart('\uFEFF')), ReadOptions);
        try
        {
            return read(document.RootElement);
        }
        catch (InvalidOperationException e) when (e.Source?.StartsWith("System.Text.Json") is true)
        {
            // A broken escape sequence passes the parser and fails only when its text is asked for.
            throw new JsonException(e.Message, e);
        }
    }
}
