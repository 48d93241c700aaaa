/*
 * Checks how Json writes objects, reads them back, fills existing ones and looks into loose
 * documents. Vehicle and Rover supply the cases: a base class, a protected stored field, a field
 * that is not stored, a nullable link to the same type and a hook that runs after reading. Filling
 * is lenient with single values, while Read throws a JsonException for text that holds no record.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;

namespace Vadu.Engine.Tests.Serialization;

public class JsonTests
{
    /// <summary>
    /// Fields of the base class come first, then Rover's own, and Trips last under its property
    /// name. The text leaves out range, which is marked NotStored.
    /// </summary>
    private const string RoverText =
        """{"name":"Zoë \"1\"","_fuel":7,"day":2,"speed":0.1,"at":{"x":1,"y":2},"cargo":[3,4],"tow":null,"Trips":5}""";

    [Fact]
    public void Writes_stored_fields_in_declared_order_and_reads_them_back()
    {
        var rover = Json.Read<Rover>(RoverText);

        Assert.Equal(RoverText, Json.Write(rover));
        // Not read from the text: the hook sets it to twice _fuel, 7 * 2, so it must run after the
        // fields are filled.
        Assert.Equal(14, rover.range);
    }

    /// <summary>
    /// NaN and the infinities have no number form in JSON, yet they must survive the round trip
    /// too.
    /// </summary>
    [Theory]
    [InlineData(1f / 3)]
    [InlineData(16777216f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.Epsilon)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    public void Floats_come_back_exactly(float speed) =>
        Assert.Equal(speed, Json.Read<Rover>(Json.Write(new Rover { speed = speed })).speed);

    [Fact]
    public void Filling_converts_what_it_can_and_keeps_the_rest()
    {
        var rover = new Rover { speed = 2, at = new(1, 2), cargo = [9], tow = new Rover() };

        // 12 becomes text, "Friday" is matched by name, and 3.9 is cut to 3. An object is no
        // number, so speed stays 2, and x stays 1 because only y is given. Null leaves the list
        // alone but clears tow, and the unknown "new" is ignored.
        Json.Fill(
            """{"name":12,"day":"Friday","speed":{},"at":{"y":"5"},"cargo":null,"tow":null,"Trips":3.9,"new":1}""",
            rover);

        Assert.Equal(("12", DayOfWeek.Friday, 2f, 3), (rover.name, rover.day, rover.speed, rover.Trips));
        Assert.Equal(new Vector2(1, 5), rover.at);
        Assert.Equal([9], rover.cargo);
        Assert.Null(rover.tow);
    }

    [Fact]
    public void Collections_come_back()
    {
        // The enum key is written as its number, Monday being 1. The largest long would lose
        // digits if it passed through a double.
        var value = new Dictionary<DayOfWeek, HashSet<long>[]> { [DayOfWeek.Monday] = [[long.MaxValue], []] };

        Assert.Equal("""{"1":[[9223372036854775807],[]]}""", Json.Write(value));
        Assert.Equal(value, Json.Read<Dictionary<DayOfWeek, HashSet<long>[]>>(Json.Write(value)));
    }

    /// <summary>
    /// "null" and "[1]" are valid JSON but no record. The last text holds half of a surrogate pair,
    /// which is not a character. ThrowsAny also accepts types derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("<html>")]
    [InlineData("""{"name":"a""")]
    [InlineData("""{"name":"\ud800"}""")]
    public void Rejects_what_is_not_a_record(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<Rover>(text));

    [Fact]
    public void Documents_are_read_without_exceptions()
    {
        var node = Json.Parse("""{"a":1,"a":"2","b":{"c":true},"d":1.5}""");

        // Of two members with the same name the last one counts, and its text "2" is converted to
        // a number.
        Assert.Equal(2, node.Member("a").AsInt());
        Assert.Equal("""{"c":true}""", node.Member("b").AsText());
        Assert.Equal("1.5", node.Member("d").AsText());
        Assert.True(node.Member("b").Member("c").AsBool());
        // Asking a string for a member gives no exception but a missing value, and AsInt then
        // returns its fallback.
        Assert.Equal(9, node.Member("a").Member("none").AsInt(9));
        Assert.Equal(4, JsonValue.Create(4f).AsLong());
    }

    private class Vehicle
    {
        public string name = "";
        [Stored] protected int _fuel = 1;
    }

    private sealed class Rover : Vehicle, ISerializationHooks
    {
        public DayOfWeek day = DayOfWeek.Sunday;
        public float speed;
        public Vector2 at;
        public List<int> cargo = [];
        public Rover? tow;
        [NotStored] public int range;

        /// <summary>
        /// The attribute is placed on the property's backing field, since it is fields that are
        /// stored.
        /// </summary>
        [field: Stored]
        public int Trips { get; private set; }

        public void OnAfterDeserialize() => range = _fuel * 2;
    }
}
