/*
 * Builds one prize per building, a picture on rays with its name below, and pops the prizes in one
 * after another under a title that depends on what the colony already owns. Initialize does the
 * layout from the config's rewards, and the popup then stays until the button calls CloseMenu,
 * which hides it and runs the config's callback. Initialize only adds to the title and the rewards
 * column and never empties them, which is why the config asks for a popup that is not reused.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Shop.Rewards;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>Presents the buildings that a row has just unlocked, and waits for the player to take them.</summary>
public sealed class CollectBuildingsPopup : GamePopupView<CollectBuildingsPopup.Config>
{
    private const float PictureSize = 680;

    // More than a row holds with their names whole go in two rows of smaller pictures, each name as wide as it needs.
    private const int MostInARow = 5;
    private const float SmallPictureSize = 440;
    private const float SmallPrizeWidth = 600;

    private readonly Label _title = Ui.Text(Theme.Cheer).Centered();
    private readonly Column _rewards = Ui.Column().Centered().Spaced(Theme.WideGap);

    public CollectBuildingsPopup() => Add(new RewardStage(Ui.Column(
        _title,
        _rewards,
        Ui.Acknowledgement("ROAD_COLLECT", CloseMenu).Wide(520)).Centered().Spaced(128)));

    public void CloseMenu()
    {
        Hide();
        config.callback?.Invoke();
    }

    protected override void Initialize()
    {
        _title.SetTerm(TitleOf(config.rewards));
        // Both divisions round up. Five rewards give 9 / 5 = 1 row of five; seven give 11 / 5 = 2
        // rows, then 8 / 2 = 4 in a row, so four and three; eleven give 3 rows of four, four and
        // three. Without rewards inARow is 0, but the loop that divides by it does not run.
        var rows = Math.Max(1, (config.rewards.Count + MostInARow - 1) / MostInARow);
        var inARow = (config.rewards.Count + rows - 1) / rows;
        var (size, width) = rows > 1 ? (SmallPictureSize, SmallPrizeWidth) : (PictureSize, PictureSize);
        Row? row = null;
        foreach (var (index, kind) in config.rewards.Index())
        {
            // Index 0 opens the first row, so row is set before the first prize is added to it.
            if (index % inARow == 0)
            {
                var most = inARow * (width + 2 * Theme.Pad);
                row = _rewards.Add(Ui.Row().Centered().Spaced(Theme.Pad).Cards().AtMost(most));
            }

            var picture = new CollectBuildingRewardSlot().Tall(size).Bobbing();
            picture.SetImage(kind.buildingNameId);
            var prize = row!.Add(Ui.Column(
                Ui.Stack(new Rays(KindLook.TintOf(kind).Lighten(0.3f), 1.6f * size), picture),
                Ui.Text(Theme.Outlined with { Size = 60 }, kind.buildingName).Centered()).Grow().AtMost(width));
            // The prize has to start at nothing, or it would stand there at full size until its
            // delay ends. The delays grow with the index: the third prize waits 0.24 seconds.
            prize.Scale = Vector3.Zero;
            prize.ScaleTo(1, 0.4f, Ease.OutBack).WithDelay(0.12f * index).RealTime();
        }

        _title.Add(new Sparks(Sparks.Festive, count: 48, reach: 720, seconds: 1.4f));
    }

    /// <summary>What the row brings: something new, or one more of what the colony already has.</summary>
    public static string TitleOf(IReadOnlyList<BuildingConfig> rewards)
    {
        var buildings = ServiceLocator.Require<BuildingsManager>();
        // A single kind that the colony lacks makes the whole title speak of new buildings; two
        // kinds of which one is owned give ROAD_NEW_BUILDINGS.
        var more = rewards.All(kind => buildings.GetNumSameTypeBuildings(kind.buildingNameId) > 0);
        return (more, rewards.Count > 1) switch
        {
            (true, true) => "ROAD_MORE_BUILDINGS",
            (true, false) => "ROAD_ONE_MORE_BUILDING",
            (false, true) => "ROAD_NEW_BUILDINGS",
            (false, false) => "ROAD_NEW_BUILDING",
        };
    }

    public sealed class Config(IReadOnlyList<BuildingConfig> rewards, Action? callback = null)
        : ViewConfig<CollectBuildingsPopup>(isReusable: false)
    {
        public IReadOnlyList<BuildingConfig> rewards { get; } = rewards;

        public Action? callback { get; } = callback;
    }
}
