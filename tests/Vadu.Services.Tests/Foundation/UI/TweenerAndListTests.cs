/*
 * Covers three separate pieces of UI: UITweener, ScrollList and SimpleSafeAreaContainer. A test
 * adds its nodes to an EngineDriver, and the tweener tests then run time forward and read the
 * node's own values to see where an animation has got to. Failures show in app.Errors, since bad
 * input is logged and not thrown.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.SafeArea;
using Vadu.Services.Foundation.UI.Tweening;

namespace Vadu.Services.Tests.Foundation.UI;

public class TweenerAndListTests
{
    [Fact]
    public void A_start_offset_jumps_first_and_a_by_adds_to_where_the_target_is()
    {
        using var app = new EngineDriver();
        var node = app.Add(new Node { Position = 3 * Vector3.UnitX });
        var tweener = new UITweener();

        tweener.Play(new UITweenData
        {
            Target = node,
            AnimationType = UIAnimationTypes.Scale,
            From = new Vector3(0.9f),
            Duration = 1,
        });
        // No frame has run yet, so the jump to From happens inside Play.
        Assert.Equal(0.9f, node.Scale.X, 3);
        app.Run(0.5);
        var cut = node.Scale.X;
        Assert.InRange(cut, 0.93f, 0.97f);

        var by = new UITweenData
        {
            Target = node,
            AnimationMethod = UIAnimationMethods.By,
            To = 2 * Vector3.UnitX,
            Duration = 0.5f,
        };
        tweener.Play(by with { StartOffset = false });
        app.Run(1);
        // Position goes from 3 by 2 to 5. The scale stays where it was cut, so a new Play on this
        // tweener ends the running animation even though it moves another property.
        Assert.Equal((cut, 5f), (node.Scale.X, node.Position.X));

        // From is applied first here, so the node jumps to 10 and ends at 12, not at 5 + 2.
        tweener.Play(by with { From = 10 * Vector3.UnitX });
        app.Run(1);
        Assert.Equal(12f, node.Position.X, 3);
    }

    [Fact]
    public void A_cut_or_endless_animation_never_calls_back_and_one_without_a_target_does_at_once()
    {
        using var app = new EngineDriver();
        var widget = app.Add(new Widget());
        var tweener = new UITweener();
        List<string> ended = [];

        tweener.Play(UITweenData.Fade(widget, 0, 1) with { From = Vector3.One }, () => ended.Add("cut"));
        app.Run(0.5);
        // Without the start offset the fade goes on from the opacity reached so far. It also cuts
        // the first fade, whose callback must then stay silent.
        tweener.Play(UITweenData.Fade(widget, 0, 0.5f) with { StartOffset = false }, () => ended.Add("faded"));
        app.Run(1);
        tweener.Play(
            new UITweenData { Target = widget, AnimationType = UIAnimationTypes.Rotate, Duration = 0.2f, Loop = true },
            () => ended.Add("looped"));
        // Ten turns of 0.2 seconds pass without a callback.
        app.Run(2);
        tweener.Play(new UITweenData(), () => ended.Add("no target"));

        Assert.Equal(["faded", "no target"], ended);
        Assert.Equal(0, widget.Opacity);
        Assert.Contains("Tried to animate an object with no target", Assert.Single(app.Errors).Message);
    }

    [Fact]
    public void Rows_go_where_they_are_asked_and_a_bad_index_only_logs()
    {
        using var app = new EngineDriver();
        var list = app.Add(new ScrollList<Label>(() => new Label(new TextStyle(20, Color.White))));
        list.AddElement().Text = "b";
        // Inserted ahead of "b", so the order checked below comes from the index and not from the
        // order of the calls.
        list.AddElementAt(0).Text = "a";
        var stray = app.Add(new Label(new TextStyle(20, Color.White)));

        // With two rows the last index is 1, so 2 is just past the end.
        list.RemoveElementAt(2);
        // The label is not a row of this list: it is destroyed, while both rows stay.
        list.RemoveElement(stray);
        app.Step();

        Assert.Equal(["a", "b"], list.Elements.Select(row => row.Text));
        Assert.Equal(["a", "b"], list.ScrollView.GetAllBelow<Label>().Select(row => row.Text));
        Assert.Null(list.GetElementAt(-1));
        Assert.Equal(2, app.Errors.Count(entry => entry.Message == "Index out of bounds"));
        Assert.True(stray.IsDestroyed);

        list.Clear();
        Assert.Equal(0, list.Count);
    }

    [Theory]
    [InlineData(true, 0, 60)]
    [InlineData(false, 0, 0)]
    public void Minimum_margins_hold_only_on_the_axes_that_are_fitted(bool conformY, int left, int top)
    {
        using var app = new EngineDriver();
        var container = app.Add(new SimpleSafeAreaContainer
        {
            ConformY = conformY,
            MinimumOffset = new Insets(Top: 60.7f, Bottom: 10),
        });

        var offset = container.GetSafeAreaOffset();

        // The casts drop the fraction, so 60.7 compares as 60. With ConformY off, both vertical
        // minimums give 0.
        Assert.Equal((left, top, conformY ? 10 : 0), ((int)offset.Left, (int)offset.Top, (int)offset.Bottom));
    }
}
