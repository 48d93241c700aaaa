/*
 * Names the popup's asset after its view class and marks it reusable, so the view's fields can
 * outlive one showing and Initialize has to set up each opening.
 */
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Meta.ColonyRoad.Views;

public sealed partial class ColonyRoadPopupView
{
    /// <summary>Opens the colony road.</summary>
    public sealed class Config : AAssetConfig
    {
        public override string PrefabAddress => nameof(ColonyRoadPopupView);

        public override bool IsReusable => true;
    }
}
