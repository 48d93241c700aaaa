/*
 * Checks how the local cache lays its values out in Preferences and that they can be read back,
 * expire and be deleted. A fresh DataCacheLocal or a new process is used wherever a value has to
 * come from storage and not from memory. The last test covers the JSON node wrapper, which must
 * return the same JSON after being written and read.
 */
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;
using Vadu.Services.Data.Cache;

namespace Vadu.Services.Tests.Data;

public class DataCacheLocalTests
{
    [Fact]
    public void Each_type_has_its_stored_form_and_comes_back_from_it()
    {
        using var app = new EngineDriver();
        var cache = new DataCacheLocal();
        cache.SetBool("bool", true);
        cache.SetLong("long", -5);
        cache.SetObject("record", new OverrideVersion { Key = "k", Version = 2 });
        cache.SetDictionary("map", new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 });

        // In the order saved: a bool becomes the int 1, a long becomes text, a record is wrapped
        // in "value", and a dictionary is split into parallel arrays of keys and values.
        Assert.Equal<object?>(
            [1, "-5", """{"value":{"Key":"k","Version":2}}""", """{"keys":["a","b"],"values":[1,2]}"""],
            cache.GetSavedKeys().Select(Preferences.Find));

        var other = new DataCacheLocal();
        Assert.Equal((-5, 2), (other.GetLong("long"), other.GetObject<OverrideVersion>("record")?.Version));
        Assert.Equal(2, other.GetDictionary<string, int>("map")?["b"]);
        // The default of the first read is remembered, so asking again with 9 still gives 7.
        Assert.Equal((7, 7), (other.GetLong("missing", 7), other.GetLong("missing", 9)));
    }

    [Fact]
    public void Temporary_values_expire_unless_their_lifetime_overflows()
    {
        using var app = new EngineDriver();
        var cache = new DataCacheLocal();
        cache.SetInt("short", 3, 10, TIME_UNIT.Seconds);
        cache.SetString("endless", "yes", -1.0);

        // 9.999 seconds is just inside the lifetime of 10; the next millisecond reaches it
        // exactly, and that already counts as expired.
        app.Clock.Advance(TimeSpan.FromSeconds(9.999));
        Assert.Equal(3, cache.GetTemporaryInt("short"));
        app.Clock.Advance(TimeSpan.FromMilliseconds(1));

        // Expiry shows only through the temporary getter, while the plain one still returns 3.
        Assert.Equal((0, 3), (cache.GetTemporaryInt("short"), cache.GetInt("short")));
        Assert.Equal("yes", cache.GetTemporaryString("endless"));
        Assert.Contains("Overflow", Assert.Single(app.Errors).Message);
    }

    [Fact]
    public void Deleting_everything_takes_the_keys_of_earlier_runs_and_no_others()
    {
        using var app = new EngineDriver();
        var cache = new DataCacheLocal();
        cache.Init();
        cache.SetInt("mine", 1, Duration.Day);
        Preferences.SetInt("theirs", 1);
        // The new process makes the cache find "mine" through what an earlier run stored. "theirs"
        // went straight to Preferences, so the cache does not know it and must leave it.
        app.NewProcess();

        new DataCacheLocal().DeleteDataCache();

        Assert.Equal(["theirs"], Preferences.Keys);
    }

    /// <summary>
    /// The quoted cases matter most: the string "42" must not come back as a number, nor a string
    /// holding JSON as an object.
    /// </summary>
    [Theory]
    [InlineData("""{"a":[1,{"b":null}]}""")]
    [InlineData("42")]
    [InlineData("2.5")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("\"\"")]
    [InlineData("\"42\"")]
    [InlineData("\"{\\\"save\\\":\\\"a\\\\\\\\b\\\"}\"")]
    public void A_node_survives_being_stored_in_a_record(string json)
    {
        JsonNode? back = Json.Read<SerializableJSONNode>(Json.Write((SerializableJSONNode)Json.Parse(json)));

        Assert.Equal(json, Json.Write(back));
    }
}
