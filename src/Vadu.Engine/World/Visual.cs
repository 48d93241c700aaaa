using Vadu.Engine.Scenes;
using Vadu.Engine.World.Drawing;

namespace Vadu.Engine.World;

/// <summary>A node that shows something in the world.</summary>
public abstract class Visual : Node
{
    private protected Visual(string? name)
        : base(name)
    {
    }

    /// <summary>Multiplies the colours of this node alone. An alpha below 1 fades it.</summary>
    public Color Tint { get; set; } = Color.White;

    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>Where it is among the <see cref="LiveVisuals"/>, while it is live.</summary>
    internal (LiveVisuals? In, int Place) Listed { get; set; } = (null, -1);

    internal abstract void Draw(WorldFrame frame);

    private protected override void OnLifeChanged()
    {
        if (IsLive)
            LiveVisuals.Current.Enlist(this);
        else
            Listed.In?.Drop(this);
    }
}
