using Vadu.Engine.Scenes;
using Vadu.Engine.World;

namespace Vadu.Game.ColonyScreens.Buildings;

/// <summary>Switches the mesh node that it is attached to between a plain and a premium shape.</summary>
public sealed class MeshReplacer(Mesh defaultMesh, Mesh premiumMesh) : Behaviour
{
    public void UpdateMesh(bool isPremium) => (Node as MeshNode)?.Mesh = isPremium ? premiumMesh : defaultMesh;
}
