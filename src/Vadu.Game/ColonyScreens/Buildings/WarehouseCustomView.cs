using Vadu.Art.Buildings;
using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Engine.Tweens;

namespace Vadu.Game.ColonyScreens.Buildings;

/// <summary>The warehouse's robot does its round of the drawers. The better the racks, the longer it can be.</summary>
public sealed class WarehouseCustomView(BuildingView building) : Behaviour
{
    private const float SecondsBetweenRounds = 10;
    private const float TravelSeconds = 0.9f;
    private const float DrawerSeconds = 0.6f;
    private const int DeepDrawerLevel = 5;

    // How far beside a drawer the robot stops, so that its hand is over it.
    private const float ArmReach = 8;

    // In the order of the upgrade tracks.
    private static readonly BuildingPart[] Drawers =
        [BuildingPart.CommonDrawer, BuildingPart.RareDrawer, BuildingPart.ExtraordinaryDrawer];

    protected override void OnStart() => StartRoutine(Work());

    private IEnumerator<Wait> Work()
    {
        while (building.Model.Part(BuildingPart.RobotArm) is { } robot)
        {
            if (building.Model.IdleSpeed > 0)
                MakeRound(robot);
            yield return Wait.Seconds(SecondsBetweenRounds);
        }
    }

    private void MakeRound(Node robot)
    {
        var levels = building.controller.Instance.upgradesInfo.ConvertAll(track => track.upgradeLevel);
        var mostStops = Math.Clamp(levels.DefaultIfEmpty().Min(), 1, Drawers.Length);

        this.KillTweens(complete: true);
        var round = this.Sequence();
        foreach (var (part, level) in Drawers.Zip(levels).Take(Rng.Range(1, mostStops + 1)))
        {
            if (building.Model.Part(part) is not { } drawer)
                continue;

            var pull = -Vector3.UnitZ * (level >= DeepDrawerLevel ? 6 : 4);
            round.Append(DriveTo(drawer.Position.X - ArmReach))
                .Append(drawer.MoveBy(pull, DrawerSeconds, Ease.OutBack))
                .Append(drawer.MoveBy(-pull, DrawerSeconds, Ease.InQuad));
        }

        round.Append(DriveTo(ArmReach));

        Tween DriveTo(float x) => robot.MoveTo(robot.Position with { X = x }, TravelSeconds, Ease.InOutQuad);
    }
}
