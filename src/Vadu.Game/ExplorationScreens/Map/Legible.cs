using Vadu.Engine.UI;

namespace Vadu.Game.ExplorationScreens.Map;

/// <summary>
/// Words over the map that shrink with it only until their text is as small as text may be; beyond that they keep
/// their size on the screen, growing from their lower edge.
/// </summary>
public sealed class Legible : Widget
{
    private const float SmallestText = 34;

    private readonly float _smallest;

    /// <param name="textSize">The size of the largest text in the content.</param>
    public Legible(Widget content, float textSize)
        : base(content) => (_smallest, Pivot) = (SmallestText / textSize, Anchor.Bottom);

    protected override void OnLateUpdate()
    {
        var height = Size.Y * Scale.Y;
        if (height <= 0)
            return;

        var magnification = ScreenRect.Height / height;
        var scale = Math.Max(1, _smallest / magnification);
        if (MathF.Abs(scale - Scale.X) > 0.01f)
            Scale = new Vector3(scale, scale, 1);
    }
}
