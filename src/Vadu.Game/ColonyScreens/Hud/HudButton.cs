using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>A large square button of the HUD: a picture over a word, with a badge.</summary>
public class HudButton : ButtonView
{
    public const float Side = 256;

    private const float RimWidth = 7;

    public HudButton(string term, string icon, Color color, Action? onClick)
        : base(color, Ui.Lines(
            Ui.Icon(icon, 156).Inset(top: -16),
            Ui.Text(Theme.OnButton with { Size = 40 }, term).Centered()).Centered().Pad(16, 12))
    {
        Corners = Theme.PanelRadius - 8;
        OnClick += onClick;
        this.Sized(Side).Add(Badge);
    }

    public Badge Badge { get; } = new();

    // The rim keeps it apart from a crowded colony of the same colours.
    protected override void Draw(Painter painter)
    {
        painter.Fill(Bounds.Inflate(RimWidth), Corners.TopLeft + RimWidth, Theme.Ink);
        base.Draw(painter);
    }
}
