/*
 * Shows one stat of a vehicle, with its mission level on a plate over the icon and a result beside
 * it. Show reads only the level from the vehicle: the caller words the result and may add a
 * rating.
 */
using Vadu.Engine.UI;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Widgets;

/// <summary>One of a vehicle's stats: its level, and what that means for the mission.</summary>
public sealed class MissionStatTile : Box
{
    private readonly VehicleStat _stat;
    private readonly Label _level = Ui.Text(Theme.Tag).Centered();
    private readonly Box _levelPlate;
    private readonly Label _result = Ui.Heading();

    public MissionStatTile(VehicleStat stat, string captionTerm)
        : base(Theme.Well, Theme.CardRadius)
    {
        _stat = stat;
        _levelPlate = new Box(Theme.Slate, Corners.Pill, _level).Sized(52).PinCenter(Anchor.BottomRight, -8, 12);
        this.Pad(24).Grow().Add(Ui.Row(
            Ui.Stack(Ui.Icon(stat.Icon, 96), _levelPlate),
            Ui.Lines(Ui.Caption(captionTerm), _result).Grow()).Spaced(Theme.WideGap));
    }

    /// <summary>
    /// Sets both texts and both colours on each call, so nothing stays from the vehicle before.
    /// Without a rating the plate is slate; a Bad one colours the plate and the result, a better
    /// one only the plate.
    /// </summary>
    public void Show(AExplorationController vehicle, string result, EColorCode? rating = null)
    {
        _level.SetNumber(vehicle.GetMissionLevel(_stat.Type));
        _levelPlate.Color = rating is { } code ? RecommendedStatsColorsSO.GetColor(code) : Theme.Slate;
        (_result.Text, _result.Color) = (result, rating == EColorCode.Bad ? Theme.Bad : Theme.Ink);
    }
}
