/*
 * Turns a JSON array into one node of a decision tree and picks the next node for an input value.
 * Parse builds the node, and NextNodeCalculus takes one step from a fork; a caller has to check
 * isLeaf first, because a leaf throws.
 */
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;

namespace Vadu.Services.Analytics.Attribution;

/// <summary>A leaf with a conversion value, or a fork on whether an input is at most a threshold.</summary>
public sealed record TreeNode(
    int conversionValue, string? parameter = null, float threshold = 0, int trueNextNode = 0, int falseNextNode = 0)
{
    public bool isLeaf => parameter is null;

    /// <summary>
    /// The array's length decides the kind: [7] is a leaf worth 7, while ["x", 2.5, 3, 4] is a fork
    /// that leads to 3 for values up to 2.5 and to 4 above.
    /// </summary>
    public static TreeNode Parse(JsonNode? node) => node switch
    {
        JsonArray and [var value] => new(value.AsInt()),
        JsonArray and [var input, var threshold, var atMost, var above] =>
            new(AttributionManager.NoValue, input.AsText(), threshold.AsFloat(), atMost.AsInt(), above.AsInt()),
        _ => throw new InvalidDataException($"Not a node of a decision tree: {Json.Write(node)}"),
    };

    public int NextNodeCalculus(float value) => isLeaf
        ? throw new InvalidOperationException("Cannot make calculation on Leaf.")
        : value <= threshold ? trueNextNode : falseNextNode;

    public override string ToString() => isLeaf
        ? $"LEAF: {conversionValue}"
        : $"NODE: if {parameter} <= {threshold} ? {trueNextNode} : {falseNextNode}";
}
