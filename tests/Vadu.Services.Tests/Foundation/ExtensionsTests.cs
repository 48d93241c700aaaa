/*
 * Checks small helpers that have no state in common: text parsing, JSON payloads, colours, type
 * names, device class, dictionary pooling and scene nodes. The tests call them directly; the one
 * that puts nodes into a scene opens an EngineDriver first. Base, Derived and Outer at the end
 * serve as sample types for the checks on names and ancestry.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.Serialization;
using Vadu.Services.Foundation.Device;
using Vadu.Services.Foundation.Extensions;
using Vadu.Services.Foundation.Pooling;

namespace Vadu.Services.Tests.Foundation;

public class ExtensionsTests
{
    /// <summary>
    /// The type of expected picks T, so the same text can be refused as int and accepted as double.
    /// Numbers beyond the range of T are clamped: 300 becomes 255 for a byte, and 1e39 the largest
    /// float, about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("300", true, (byte)255)]
    [InlineData("-5", true, 0u)]
    [InlineData("-99999999999", true, int.MinValue)]
    [InlineData(" -99999999999", true, int.MaxValue)]
    [InlineData("1e39", true, float.MaxValue)]
    [InlineData("-1e39", true, float.MinValue)]
    [InlineData(" 1.5 ", true, 1.5)]
    [InlineData("#FF", true, 255)]
    [InlineData("1.5", false, 0)]
    [InlineData("", false, 0)]
    public void TryParseClampsOverflowAndRefusesTheRest<T>(string text, bool accepted, T expected)
    {
        Assert.Equal(accepted, text.TryParse<T>(out var value));
        Assert.Equal(expected, value);
    }

    [Fact]
    public void PayloadsKeepOnlyWhatJsonCanHold()
    {
        var map = new Dictionary<string, object?>
        {
            ["n"] = 3,
            ["f"] = 1.5,
            ["b"] = false,
            ["z"] = null,
            ["nan"] = float.NaN,
            ["day"] = DayOfWeek.Monday,
        };

        // Null, NaN and the enum are left out here, whereas the string form below drops null
        // alone.
        Assert.Equal("""{"n":3,"f":1.5,"b":false}""", Json.Write(map.ConvertToJson()));
        Assert.Equal(
            """{"n":"3","f":"1.5","b":"False","nan":"NaN","day":"Monday"}""",
            Json.Write(map.ConvertToSafeStringJSON()));
    }

    /// <summary>
    /// The hex values are fixed, so the colour cannot come from string.GetHashCode, which differs
    /// from process to process.
    /// </summary>
    [Theory]
    [InlineData("", "#FF6666")]
    [InlineData("Wallet", "#66A2FF")]
    public void ATextAlwaysGetsTheSameColour(string text, string expected) =>
        Assert.Equal(expected, text.GetUniqueColor().ToHex());

    [Theory]
    [InlineData(typeof(List<List<int>>), true)]
    [InlineData(typeof(string[]), true)]
    [InlineData(typeof(long[]), false)]
    [InlineData(typeof(Dictionary<string, int>), false)]
    public void PlainValuesAreToldFromRecords(Type type, bool isPlain) =>
        Assert.Equal(isPlain, type.IsEngineSerialized());

    /// <summary>
    /// A generic type counts as a form of its own definition, and Derived gets there through
    /// Base&lt;int&gt;.
    /// </summary>
    [Theory]
    [InlineData(typeof(List<Outer.Inner>), "List<Inner>", typeof(List<>), true)]
    [InlineData(typeof(Outer.Inner), "Inner", typeof(Base<>), false)]
    [InlineData(typeof(Derived), "Derived", typeof(Base<>), true)]
    [InlineData(typeof(Base<string>), "Base`1", typeof(Base<>), true)]
    public void TypesGetTheirShortNamesAndTheirGenericAncestry(Type type, string name, Type generic, bool isForm)
    {
        Assert.Equal(name, TypesGetter.GetSimpleName(type));
        Assert.Equal(isForm, TypesGetter.IsSubclassOfRawGeneric(type, generic));
    }

    /// <summary>
    /// The diagonals are about 2577 / 440 = 5.9 inches and 3019 / 320 = 9.4 inches; with a dpi of 0
    /// no such size can be worked out, and the large screen still counts as a tablet.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 440, DeviceDetector.DEVICE_TYPE.PHONE)]
    [InlineData(1600, 2560, 320, DeviceDetector.DEVICE_TYPE.TABLET)]
    [InlineData(1600, 2560, 0, DeviceDetector.DEVICE_TYPE.TABLET)]
    public void AScreenLargerThanAPhonesIsATablets(int width, int height, float dpi, DeviceDetector.DEVICE_TYPE type) =>
        Assert.Equal(type, DeviceDetector.Classify(width, height, dpi));

    [Fact]
    public void ParseGivesNothingForTypesWithoutTextAndThrowsOnBadText()
    {
        Assert.Equal((short)12, "12".Parse<short>());
        Assert.Null("x".Parse<Node>());
        Assert.ThrowsAny<Exception>(() => "abc".Parse<short>());
        // The header gives the count, and items follow on tabbed lines with commas between them.
        Assert.Equal("[2]:\n\ta,\n\tb", new[] { "a", "b" }.GetString());
        Assert.Equal("[0]:\n", Array.Empty<int>().GetString());
    }

    [Fact]
    public void PooledItemsComeBackClearedLastInFirstOut()
    {
        var pool = new DictPool<string, int>(dictDefaultCapacity: 4, poolDefaultCapacity: 2);
        var (first, second) = (pool.GetCopyOf(new Dictionary<string, int> { ["x"] = 1 }), pool.GetOne());
        Assert.NotSame(first, second);
        Assert.Equal(1, first["x"]);

        pool.ReturnOne(first);
        pool.ReturnOne(second);

        // second was returned last and so comes out first.
        Assert.Same(second, pool.GetOne());
        Assert.Same(first, pool.GetOne());
        Assert.Empty(first);
    }

    [Fact]
    public void AScaleAxisGivenAsNaNStaysAndANameListsItsAncestors()
    {
        using var app = new EngineDriver();
        var leaf = new Node("Leaf") { Scale = new Vector3(3) };
        app.Add(new Node("Root")).Add(new Node("Child")).Add(leaf);

        // NaN marks an axis to leave as it is.
        leaf.SetScale(float.NaN, 2, float.NaN);

        Assert.Equal(new Vector3(3, 2, 3), leaf.Scale);
        Assert.Equal("Root/Child/Leaf", leaf.GetHierarchyName());
    }

    public class Base<T>;

    public sealed class Derived : Base<int>;

    public static class Outer
    {
        public sealed class Inner;
    }
}
