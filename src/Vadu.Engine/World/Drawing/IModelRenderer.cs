namespace Vadu.Engine.World.Drawing;

/// <summary>Draws a frame away from the screen. Only a host with a GPU context has one.</summary>
public interface IModelRenderer
{
    Picture Render(WorldFrame frame);
}
