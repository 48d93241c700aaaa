using Vadu.Engine.UI;

namespace Vadu.Game.Core.Utilities;

/// <summary>Tells a click on the interface from a click on the world.</summary>
public static class UIUtils
{
    public static bool IsPointerOverUIElement(Vector2 screenPosition, bool excludeWorldCanvas) =>
        UiSystem.HitTest(screenPosition) is { } hit && !(excludeWorldCanvas && hit.Canvas is { IsInWorld: true });
}
