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
    public Color Tint
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public Layers Layer
    {
        get;
        set => Change(ref field, value);
    } = Layers.Default;

    /// <summary>The still bodies that keep all of it as it was, so that a frame need not draw it.</summary>
    internal StillBodies? SettledIn { get; set; }

    /// <summary>Where it is among the <see cref="LiveVisuals"/>, while it is live.</summary>
    internal (LiveVisuals? In, int Place) Listed { get; set; } = (null, -1);

    internal abstract void Draw(WorldFrame frame);

    /// <summary>Lets go of what a frame keeps of it, for it is no longer drawn.</summary>
    private protected virtual void Forget() { }

    /// <summary>Call it whenever anything that it shows may have changed.</summary>
    private protected void Stir() => SettledIn?.Stir(this);

    private protected void Change<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;

        part = value;
        Stir();
    }

    private protected override void OnTransformChanged() => Stir();

    private protected override void OnLifeChanged()
    {
        if (IsLive)
        {
            LiveVisuals.Current.Enlist(this);
            return;
        }

        Listed.In?.Drop(this);
        Forget();
    }
}
