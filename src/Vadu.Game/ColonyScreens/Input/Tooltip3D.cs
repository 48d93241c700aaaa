using Vadu.Engine.Scenes;

namespace Vadu.Game.ColonyScreens.Input;

/// <summary>Makes a node with a collider clickable.</summary>
public sealed class Tooltip3D : Behaviour, IClickableObject
{
    public Action? onClicked { get; set; }

    public void OnClicked() => onClicked?.Invoke();
}
