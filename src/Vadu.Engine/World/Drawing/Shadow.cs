namespace Vadu.Engine.World.Drawing;

/// <summary>Whether a mesh casts a shadow, and whether that shadow can be kept from frame to frame.</summary>
internal enum Shadow
{
    None,
    Still,
    Moving,
}
