/*
 * Checks the shared registry of tagged elements: finding one by id, lifting it above an overlay,
 * and telling listeners of a press. Each test starts its own engine and steps frames after adding
 * or destroying nodes, before it asks the registry.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Services.Tests.Tutorials;

public sealed class TutorialTagTests
{
    private static PointerStepSharedDataSO Registry => PointerStepSharedDataSO.Shared;

    [Fact]
    public void ALiftedButtonTakesOneClickThroughTheOverlay()
    {
        using var app = new EngineDriver();
        var button = new ButtonView(Color.White, new Widget()).Sized(200).Align(Anchor.Center).Tagged("RecipeSlot_2");
        app.Add(new Canvas(UiLayers.Popups, button));
        // Lies on a higher layer and takes the pointer, which is why the button cannot be clicked
        // until it is lifted.
        app.Add(new Canvas(UiLayers.Tutorial, new Widget { BlocksPointer = true }));
        List<string> presses = [];
        Registry.AddOnTagPressedListener(presses.Add);
        app.Step(2);
        Assert.False(app.CanClick(button));

        Registry.GetTutorialTaggedElementById("RECIPESLOT_2")?.BringCanvasElementToTheFront();
        // The second click goes to the same point without waiting for the button, so it shows that
        // the lift ended with the first.
        app.DoubleClick(button);

        Assert.Equal(["recipeslot_2"], presses);
        Assert.Null(button.SortOrder);
    }

    [Fact]
    public void ADestroyedElementLeavesTheIdToTheOneThatHoldsIt()
    {
        using var app = new EngineDriver();
        var old = app.Add(new Node().Tagged("site"));
        app.Step();
        var current = app.Add(new Node().Tagged("site"));
        app.Step();

        old.Destroy();
        app.Step();
        Assert.Same(current, Registry.GetTutorialTaggedElementById("site")?.Node);

        // The new tag must replace the old one, so after the destruction neither id may find
        // anything.
        current.Tagged("other").Destroy();
        app.Step();
        Assert.Null(Registry.GetTutorialTaggedElementById("site") ?? Registry.GetTutorialTaggedElementById("other"));
    }

    [Fact]
    public void ListenersChangeOnlyAfterThePressEvenIfOneFails()
    {
        using var app = new EngineDriver();
        List<string> heard = [];
        // Swaps itself for another listener in the middle of a press and then throws. The newcomer
        // must miss "first" and hear "second", and the exception must end up in the log, not in
        // the caller.
        void HandOver(string id)
        {
            Registry.RemoveOnTagPressedListener(HandOver);
            Registry.AddOnTagPressedListener(heard.Add);
            throw new InvalidOperationException();
        }

        Registry.AddOnTagPressedListener(HandOver);
        Registry.RaiseOnTagPressed("first");
        Registry.RaiseOnTagPressed("second");

        Assert.Equal(["second"], heard);
        Assert.Single(app.Errors);
    }
}
