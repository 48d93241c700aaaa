using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Report;

/// <summary>A group of tiles on the report, which is ticked off when it is claimed or shrinks away when not.</summary>
public sealed class MissionCompleteMaterialContainer : Box
{
    private const float TileSize = 168;

    private readonly DropTiles _tiles;
    private readonly Box _greenCheck =
        new Box(Theme.Green, Corners.Pill, Ui.Icon("check", 96)) { Border = (Color.White, 8) }
            .Pad(Theme.WideGap).PinCenter(Anchor.Center, y: -24);

    public MissionCompleteMaterialContainer(string titleTerm, bool isExtra)
        : base(isExtra ? Theme.Gold.Lighten(0.7f) : Theme.Card, Theme.CardRadius)
    {
        (_tiles, Shadow) = (new DropTiles(TileSize, isExtra), (Theme.Well, 6));
        this.Pad(Theme.WideGap, 24).AddRange(
            Ui.Column(Ui.Heading(titleTerm).Centered(), Ui.Column(_tiles).Centered().Grow()), _greenCheck);
    }

    public void PrepareToCollectMaterials(List<ExplorationDrop> drops)
    {
        this.KillTweens();
        _tiles.KillTweens();
        (Active, Opacity, Scale, _tiles.Opacity, _greenCheck.Active) = (drops.Count > 0, 1, Vector3.One, 1, false);
        _tiles.Show(drops);
    }

    /// <summary>Ticks the tiles off. Only a claim that brought something is celebrated: the cargo of a sale that
    /// the cash cap swallowed whole is gone all the same, but it is nothing to cheer.</summary>
    public void CollectMaterials(bool gained)
    {
        _greenCheck.Active = true;
        _tiles.FadeTo(0.3f, 0.5f);
        if (!gained)
            return;

        _greenCheck.ScaleTo(1, 0.5f, Ease.OutBack).From(Vector3.Zero);
        Add(new Sparks(Sparks.Festive, count: 28, reach: 360));
    }

    public void DeactivateMaterialContainer()
    {
        this.FadeTo(0, 0.3f);
        this.ScaleTo(0, 0.3f).Then(() => Active = false);
    }
}
