/*
 * Parses a remote decision tree once, on construction, and then answers two questions: what a
 * country earns, and which conversion value the tree gives for that figure and the ad counts.
 * Missing "rpm" or "tree" sections become empty tables, so their absence shows only when a lookup
 * fails.
 */
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;

namespace Vadu.Services.Analytics.Attribution;

/// <summary>A decision tree from the remote settings, with what a thousand ads earn in each country.</summary>
public sealed class ConfigFile(JsonObject file)
{
    private readonly Dictionary<string, float> _rpm =
        Members(file, "rpm").ToDictionary(entry => entry.Key, entry => entry.Value.AsFloat());

    /// <summary>
    /// Node ids are JSON keys and must be whole numbers; any other key makes the constructor throw.
    /// </summary>
    private readonly Dictionary<int, TreeNode> _tree =
        Members(file, "tree").ToDictionary(entry => int.Parse(entry.Key), entry => TreeNode.Parse(entry.Value));

    public string Version { get; } = file["version"].AsText();

    /// <summary>For how long after the install the value is updated.</summary>
    public int TrackedHours { get; } = file["tracked_time"].AsInt();

    /// <summary>
    /// An unknown or null country falls back to the "US" entry, and the lookup throws if that is
    /// missing too.
    /// </summary>
    public float GetRpmForCountry(string? country) => _rpm.TryGetValue(country ?? "", out var rpm) ? rpm : _rpm["US"];

    /// <summary>Throws when the tree is broken.</summary>
    public int UpdateConversionValue(float rpm, int countInterstitial, int countRewarded)
    {
        var node = _tree[0];
        for (var steps = 0; !node.isLeaf; steps++)
        {
            // A path without a repeat takes fewer steps than there are nodes, so exceeding the
            // count proves a circle. With 3 nodes, the check throws once steps reaches 4.
            if (steps > _tree.Count)
                throw new InvalidDataException("The decision tree goes round in a circle.");

            node = _tree[node.NextNodeCalculus(node.parameter switch
            {
                "rpm" => rpm,
                "cnt_interstitial" => countInterstitial,
                "cnt_rewarded" => countRewarded,
                _ => throw new InvalidDataException($"The decision tree asks for an unknown input: {node}"),
            })];
        }

        return node.conversionValue;
    }

    private static JsonObject Members(JsonObject file, string name) => file[name] as JsonObject ?? [];
}
