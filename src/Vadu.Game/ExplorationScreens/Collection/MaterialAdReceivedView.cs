using Vadu.Engine.Routines;
using Vadu.Engine.UI;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Collection;

/// <summary>
/// Shows a mission's extra drops for a moment, without getting in the way: at the foot of the window, below the report
/// or the list from which they were claimed.
/// </summary>
public sealed class MaterialAdReceivedView : MissionPopupView<MaterialAdReceivedView.Config>
{
    private const float ShownSeconds = 2.5f;

    private readonly DropTiles _tiles = new(tileSize: 136, isExtra: true);

    public MaterialAdReceivedView()
    {
        (OnAppearSound, OnHideSound) = ("GemIncome", default);
        var banner = Ui.Row(Ui.Icon("gift", Theme.LargeIcon), Ui.Text(Theme.OnButton, "REPORT_BONUS_RECEIVED"), _tiles);
        Add(new Box(Theme.Ink, Theme.PanelRadius, banner.Spaced(Theme.WideGap)) { Border = (Theme.Gold, 8) }
            .Pad(Theme.Pad, 24).Align(Anchor.Bottom, y: Theme.Gap).PassThrough());
    }

    protected override void InitializePanelInfo()
    {
        _tiles.Show(config.drops.Where(drop => !drop.IsDamage));
        After(Wait.Seconds(ShownSeconds), Hide);
    }

    public sealed class Config(IReadOnlyList<ExplorationDrop> drops)
        : ViewConfig<MaterialAdReceivedView>(isReusable: false)
    {
        public IReadOnlyList<ExplorationDrop> drops { get; } = drops;
    }
}
