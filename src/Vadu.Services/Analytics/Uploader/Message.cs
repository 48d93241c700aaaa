using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Services.Foundation.Extensions;

namespace Vadu.Services.Analytics.Uploader;

/// <summary>The wire form: a message is an object of text attributes, and a request is a list of messages.</summary>
internal static class Message
{
    public const string Attributes = "attributes";

    /// <summary>Attributes without a value are left out.</summary>
    public static JsonObject Of(IEnumerable<KeyValuePair<string, object?>> attributes) => new()
    {
        [Attributes] = new JsonObject(
            from attribute in attributes
            where attribute.Value is not null
            select KeyValuePair.Create(attribute.Key, (JsonNode?)attribute.Value.ToStringInvariantCulture())),
    };

    public static string Body(params JsonNode?[] messages) =>
        Json.Write(new JsonObject { ["messages"] = new JsonArray(messages) });
}
