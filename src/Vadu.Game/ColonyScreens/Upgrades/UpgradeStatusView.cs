using Vadu.Engine.UI;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Upgrades;

/// <summary>The marker over a building whose upgrade is under way, or waits to be claimed.</summary>
public sealed class UpgradeStatusView : BuildingOverlay
{
    private readonly Ring _ring = new(Theme.Card, 7, Ui.Icon("up", 30).Align(Anchor.Center))
    {
        TrackColor = Theme.Blue.Lighten(0.3f),
    };

    private readonly Box _inProgress;

    public UpgradeStatusView(BuildingView building, Action onClicked)
        : base(building)
    {
        var arrow = new Box(Theme.Green, Corners.Pill, Ui.Icon("up", 64)).Pad(20);
        var bubble = new Bubble(Theme.Card, arrow, Bubble.Caption("UPGRADE_MARKER_READY", Theme.Card));
        ReadyButton = Ui.Clickable(bubble.Bobbing(seconds: 0.5f), onClicked);

        // It hangs below the point on which the building's other bubbles stand.
        _inProgress = new Box(Theme.Blue, Corners.Pill, _ring.Sized(58))
            .Pad(4).PinCenter(Anchor.Bottom, y: -40).PassThrough();
        Root.AddRange(ReadyButton.Hidden(), _inProgress.Hidden());
    }

    public ButtonView ReadyButton { get; }

    /// <summary>Of the level under way, from 0 to 1.</summary>
    public float Progress
    {
        set => _ring.Fill = value;
    }

    public void ShowBuildingStatus(EUpgradeStatus status) =>
        (ReadyButton.Active, _inProgress.Active) =
        (status == EUpgradeStatus.FINISHED, status == EUpgradeStatus.IN_PROGRESS);

    protected override void OnUpdate() => _inProgress.Opacity = StatusOpacity;
}
