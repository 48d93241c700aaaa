using Vadu.Engine.Scenes;

namespace Vadu.Game.ColonyScreens.Buildings;

/// <summary>The cryo station has no menu: its sleepers are not to be disturbed.</summary>
public sealed class CryoStationBuildingCustomView : Behaviour, IBuildingInteractor
{
    public void ViewInteraction()
    {
    }
}
