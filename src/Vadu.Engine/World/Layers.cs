namespace Vadu.Engine.World;

/// <summary>Groups by which a camera chooses what to draw and a pick chooses what to hit.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,
    Interactable = 2,
    Environment = 4,
    All = ~0,
}
