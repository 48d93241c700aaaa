using Vadu.Engine.Routines;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>
/// One building that swells in the middle of the screen and dives into a button of the HUD. It is the player's
/// already, so it only shows where it goes: it takes no press, and the road under it stays theirs while it flies.
/// </summary>
public sealed class ColonyRoadTierFXView : GamePopupView<ColonyRoadTierFXView.Config>
{
    private readonly Image _buildingImage = Ui.Icon(size: 360);
    private readonly Widget _prize;

    public ColonyRoadTierFXView()
    {
        (OnAppearSound, OnHideSound) = (default, default);
        _prize = Ui.Stack(new Rays(Color.White, 640), _buildingImage).Pin(Anchor.Center);
        Add(_prize);
    }

    protected override void Initialize()
    {
        After(Wait.Seconds(1.3), Hide);
        _buildingImage.Show(config.buildingReward.buildingNameId);
        _prize.Scale = Vector3.Zero;
        _prize.Sequence()
            .Append(_prize.ScaleTo(1.5f, 0.25f, Ease.OutBack))
            .Wait(0.25f)
            .Append(_prize.ScaleTo(1.9f, 0.25f))
            .Append(_prize.ScaleTo(0, 0.5f, Ease.InQuad))
            .Join(_prize.FlyTo(config.targetButtonPos, 0.5f));
    }

    // Never a screen under the pointer, so never one that goes from under a press, nor one that holds Escape back.
    protected override void Activate()
    {
        base.Activate();
        HitTestable = false;
    }

    public sealed class Config(BuildingConfig buildingReward, Vector2 targetButtonPos)
        : ViewConfig<ColonyRoadTierFXView>(isReusable: false)
    {
        public BuildingConfig buildingReward { get; } = buildingReward;

        public Vector2 targetButtonPos { get; } = targetButtonPos;
    }
}
