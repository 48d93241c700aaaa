using Vadu.Engine.Scenes;

namespace Vadu.Services.Foundation.Extensions;

/// <summary>Changes a node's scale an axis at a time, and walks its children.</summary>
public static class TransformUtils
{
    /// <summary>An axis given as NaN keeps its scale.</summary>
    public static void SetScale(this Node node, float x = float.NaN, float y = float.NaN, float z = float.NaN) =>
        node.Scale = new Vector3(Or(x, node.Scale.X), Or(y, node.Scale.Y), Or(z, node.Scale.Z));

    public static void SetAllScale(this Node node, float scale) => node.Scale = new Vector3(scale);

    public static void SetScaleX(this Node node, float scaleX) => node.SetScale(x: scaleX);

    public static void SetScaleY(this Node node, float scaleY) => node.SetScale(y: scaleY);

    /// <summary>The action may move or destroy the children.</summary>
    public static void ForAllChildren(this Node node, Action<Node> action) =>
        Array.ForEach(node.Children.ToArray(), action);

    private static float Or(float value, float fallback) => float.IsNaN(value) ? fallback : value;
}
