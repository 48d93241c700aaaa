using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Tiles;

/// <summary>A number on the lower edge of the tile that it is added to.</summary>
public sealed class CountPill : Box
{
    /// <summary>How far it hangs below its tile.</summary>
    public const float Overhang = 20;

    public CountPill()
        : base(Theme.Ink, Corners.Pill)
    {
        Border = (Color.White, 4);
        this.Pin(Anchor.Bottom, 0, -Overhang).AtLeast(76, 56).Pad(18, 0).Add(Label);
    }

    public Label Label { get; } = new Label(Theme.Tag).Centered();
}
