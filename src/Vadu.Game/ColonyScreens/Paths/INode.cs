using Vadu.Game.ColonyScreens.Colonists;

namespace Vadu.Game.ColonyScreens.Paths;

/// <summary>A path node that gives a colonist something to do on arrival.</summary>
public interface INode
{
    void OnNodeReached(PersonView personView);
}
