namespace Vadu.Game.ColonyScreens.Buildings;

/// <summary>A behaviour on a building's view that takes the place of its menu.</summary>
public interface IBuildingInteractor
{
    void ViewInteraction();
}
