using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Tests.ColonyScreens.Hud;

public sealed class HudLayoutTests
{
    // A window can be made narrower than the layout: by a system that ignores the shape the game asks for, or a
    // screen that stands on its end. The whole HUD must still be there, every button whole and apart from the others.
    [Theory]
    [InlineData(960, 600)]
    [InlineData(500, 600)]
    [InlineData(1080, 1920)]
    [InlineData(320, 200)]
    public void EveryButtonAndCounterStandsWholeInAnyWindow(int width, int height)
    {
        using var game = new GameDriver(Stage.Mid);
        Screen.Resize(width, height);
        game.Run(0.5);

        var hud = game.Find<MapHudView>();
        var parts = hud.GetAllBelow<ButtonView>().Where(button => button.IsVisible)
            .Concat<Widget>(hud.GetAllBelow<CurrencyItem>()).Select(part => part.ScreenRect).ToList();
        Assert.True(parts.Count > 12, $"Only {parts.Count} parts of the HUD show.");
        Assert.All(parts, part => Assert.True(
            Screen.Bounds.Contains(part.Min) && Screen.Bounds.Contains(part.Max), $"{part} is cut off."));
        Assert.DoesNotContain(
            parts.SelectMany((part, i) => parts.Skip(i + 1), (part, other) => (part, other)),
            pair => pair.part.Overlaps(pair.other) && !Holds(pair.part, pair.other) && !Holds(pair.other, pair.part));
    }

    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
