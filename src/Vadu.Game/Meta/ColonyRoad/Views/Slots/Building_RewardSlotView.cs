using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.ColonyRoad.Views.Slots;

/// <summary>A building of which a row allows the first, or one more.</summary>
public sealed class Building_RewardSlotView : ARewardSlotView
{
    public Building_RewardSlotView(RoadStop stop, BuildingConfig kind)
        : base(stop.Tier.id, kind.buildingNameId, KindLook.TintOf(kind), isUnlock: true)
    {
        Caption.SetTerm(kind.buildingName);
        if (kind.GetTierToDuplicate(0) < stop.PhasesDone)
            AddTag("ROAD_ONE_MORE", Theme.Blue);
        else if (stop.PhasesDone > 0)
            AddTag("ROAD_NEW", Theme.Orange);

        // A model is rendered when it is first drawn, so the pictures of a long row arrive one after another.
        Stage.Picture.Opacity = 0;
        Stage.Picture.FadeTo(1, 0.15f).WithDelay(0.04f * stop.Buildings.IndexOf(kind)).RealTime();
    }
}
