using Vadu.Art.Buildings;
using Vadu.Art.Vehicles;
using Vadu.Engine.Scenes;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.ExplorationScreens.Hangars;

/// <summary>Parks a hangar's vehicle on its deck, with its upgrades, for as long as it is at home.</summary>
public abstract class AHangarCustomView : Behaviour
{
    private AExplorationController? _vehicle;

    protected AHangarCustomView(BuildingView hangar)
    {
        Hangar = hangar;
        this.Listen<BuildingFinishedEvent>(hangar.buildingEventDispatcher, _ => InitializeData());
        this.Listen<UpgradeDataChangedEvent>(hangar.buildingEventDispatcher, _ => UpdateState());
    }

    /// <summary>Null until the hangar is built.</summary>
    public VehicleModel? Parked { get; private set; }

    protected BuildingView Hangar { get; }

    protected ExplorationManager Exploration { get; } = ServiceLocator.Require<ExplorationManager>();

    /// <summary>Finds the hangar's vehicle, if it has one yet, and starts to listen to it.</summary>
    protected abstract AExplorationController? Follow(int hangarId);

    protected override void OnStart() => InitializeData();

    protected virtual void UpdateState()
    {
        if (_vehicle is not { } vehicle || Parked is null)
            return;

        Parked.Active = !vehicle.IsOnMission;
        Parked.ShowUpgrades([.. VehicleLook.Of(vehicle).Stats.Select(stat => vehicle.GetUpgradeLevel(stat.Type))]);
    }

    private void InitializeData()
    {
        if (_vehicle is not null || (_vehicle = Follow(Hangar.controller.Instance.buildingId)) is null)
            return;

        var model = VehicleModels.Create(VehicleLook.Of(_vehicle).ModelAddress);
        Parked = Hangar.Model.Part(BuildingPart.Parking)?.Add(model);
        UpdateState();
    }
}
