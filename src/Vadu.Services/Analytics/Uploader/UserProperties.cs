/*
 * Holds the properties set for the player, stores them in the cache and publishes them together
 * with the current facts. The constructor loads the stored values and prepares a first body, which
 * waits until Set changes a value or QoralyticsClient calls SendPendingUserProp. _pending holds
 * the newest unsent body and is cleared once that body is accepted.
 */
using Vadu.Services.Analytics.Uploader.FromV2;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Batching;
using Vadu.Services.Foundation.Extensions;

namespace Vadu.Services.Analytics.Uploader;

/// <summary>The player's properties. They are always published whole, so only the newest message matters.</summary>
internal sealed class UserProperties
{
    public const string CacheKey = "GoogleQoralyticsUserProps";

    private readonly PlayerFacts _facts;
    private readonly Publisher _publisher;
    private readonly Dictionary<string, string> _values;
    private string? _pending;
    private bool _isSending;

    public UserProperties(PlayerFacts facts, Publisher publisher)
    {
        (_facts, _publisher) = (facts, publisher);
        _values = StoredValue.OrNull(CacheKey, key => facts.Cache.GetDictionary<string, string>(key)) ?? [];
        PatchLowerSnakeCaseProperties.Patch(facts.Cache, _values);
        _pending = BuildBody();
    }

    public void Set(string key, object? value)
    {
        var name = Keys.USER_PROP_RESERVED_KEYS.Contains(key) ? $"custom_{key}" : key;
        var text = value.ToStringInvariantCulture();
        // An unchanged value causes neither a save nor a request. The comparison uses the final
        // name, so a reserved key is looked up under its custom_ form.
        if (key.Length == 0 || text is null || _values.GetValueOrDefault(name) == text)
            return;

        _values[name] = text;
        Save();
        _pending = BuildBody();
        SendPendingUserProp().HandleBackgroundException();
    }

    public void Save() => _facts.Cache.SetDictionary(CacheKey, _values);

    /// <summary>One request at a time, or an older set could arrive after a newer one, or be sent again.</summary>
    public async Task SendPendingUserProp()
    {
        if (_isSending)
            return;

        _isSending = true;
        try
        {
            while (_pending is { } body)
            {
                var result = await _publisher.PushMessage(body, Publisher.PropertyTopic);
                // Set may have replaced _pending during the await. The loop then goes on with the
                // newer body, whatever became of the older one.
                if (!ReferenceEquals(_pending, body))
                    continue;
                if (result != BATCH_RESPONSE.REMOVE)
                    return;
                _pending = null;
            }
        }
        finally
        {
            _isSending = false;
        }
    }

    private string BuildBody()
    {
        var attributes = _facts.ForUserProperties();
        // A fact that is not null wins over a stored property of the same name: a country of
        // "France" stays, while a null one is filled with the stored value.
        foreach (var (name, value) in _values)
            attributes[name] = attributes.GetValueOrDefault(name) ?? value;
        return Message.Body(Message.Of(attributes));
    }
}
