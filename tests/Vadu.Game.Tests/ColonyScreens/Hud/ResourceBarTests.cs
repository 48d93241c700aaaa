/*
 * Tests the colony HUD's resource bar: its counters, icons and tooltips, the happiness dialog, the
 * income chip, and how these take the pointer. Each test starts its own game at a chosen stage,
 * finds the widgets it needs, and then changes the wallet, raises an event or sends a click.
 * Animations and label updates take game time, so most checks come after a Run, whose length is
 * part of what the test demands. The checks read what the player would see, such as label texts,
 * rectangles on the screen and whether a click would land. Window size and language are static
 * state, not held by the driver.
 */
using Vadu.Engine.Input;
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Income;
using Vadu.Game.Colony.People;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Hud.Income;
using Vadu.Game.ColonyScreens.SettingsMenu;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;

namespace Vadu.Game.Tests.ColonyScreens.Hud;

public sealed class ResourceBarTests
{
    // The dialog read 97% while the HUD beside it, following the upkeep, read 96%.
    [Fact]
    public void TheHappinessDialogFollowsTheHudWhileItIsOpen()
    {
        using var game = new GameDriver(Stage.Mid);
        var hud = game.Find<NewIncomeView>();
        game.Click(hud);
        game.Run(0.5);
        var dialog = game.Find<ColonyHappinessView>();

        var cap = game.Wallet.GetCap(EResourceType.entertainment);
        // 42.5% of the cap, cut to a whole number: of 1000 hearts that is 425, about half a
        // percent above what both figures must read.
        game.SetAmount(EResourceType.entertainment, (int)(cap * 0.425f));
        game.Run(0.1);

        // Comparing the whole list also demands that the HUD has just one label ending in a
        // percent sign. The dialog below may hold others, so there it is enough that one of them
        // matches.
        Assert.Equal(["42%"], hud.GetAllBelow<Label>().Select(label => label.Text).Where(text => text.EndsWith('%')));
        Assert.Contains("42%", dialog.GetAllBelow<Label>().Select(label => label.Text));
    }

    // A purchase can take happiness past what the colony holds: the HUD then read 140% beside hearts that said there
    // was no room, with nothing that said what the figure was of.
    [Theory]
    [InlineData(0.5f, "42%", "{0} of the {1} hearts that the colony can hold.")]
    [InlineData(1.4f, "140%", "{0} hearts, more than the {1} that the colony can hold")]
    public void TheHappinessDialogSaysWhatItsPercentageIsOf(float share, string percent, string note)
    {
        using var game = new GameDriver(Stage.Mid);
        var cap = game.Wallet.GetCap(EResourceType.entertainment);
        // A share below 1 only picks the case under the cap, and the amount is then 42.5%, not the
        // share itself. The other row multiplies: a cap of 1000 gives 1400 hearts, hence 140%.
        var amount = share < 1 ? (int)(cap * 0.425f) : (int)(cap * share);
        game.SetAmount(EResourceType.entertainment, amount);
        // The dialog opens after the amount is set, so this checks the text it opens with, not a
        // later update.
        game.Click(game.Find<NewIncomeView>());
        game.Run(0.5);

        var texts = game.Find<ColonyHappinessView>().GetAllBelow<Label>().Select(label => label.Text).ToList();
        Assert.Contains(percent, texts);
        // Only the start is compared, since the note for an overfull colony may go on after the
        // words given here.
        Assert.Contains(texts, text => text.StartsWith(
            string.Format(note, Numbers.Pretty(amount), Numbers.Pretty(cap)), StringComparison.Ordinal));
    }

    /// <summary>
    /// The goal limits the steps: from 800, one step of 150 gives 950, and the next would give 1100
    /// but stops at the goal of 1000.
    /// </summary>
    [Fact]
    public void AFrozenCounterStepsUpToItsGoalAndThenFollowsTheWalletAgain()
    {
        using var game = new GameDriver(Stage.Start);
        var bar = game.Find<ResourcesMenu>();
        var gems = game.Find<CurrencyItem>(counter => counter.resourceType == EResourceType.hardcurrency);
        // Set before the freeze, so that the figure the counter must hold is known.
        game.SetAmount(EResourceType.hardcurrency, 800);

        bar.LockResourcesUpdate([EResourceType.hardcurrency, EResourceType.entertainment]);
        game.SetAmount(EResourceType.hardcurrency, 1000);
        Assert.Equal("800", Reading());

        bar.PartialUnlockResource(EResourceType.hardcurrency, 150, game.Gems);
        Assert.Equal("950", Reading());
        bar.PartialUnlockResource(EResourceType.hardcurrency, 150, game.Gems);
        Assert.Equal("1000", Reading());

        game.SetAmount(EResourceType.hardcurrency, 12_345);
        bar.UnlockAllResources();
        // Once everything is unlocked, a late step must change nothing: the counter shows the
        // wallet's 12,345, not a figure on its way to 99,999.
        bar.PartialUnlockResource(EResourceType.hardcurrency, 150, 99_999);
        Assert.Equal("12.34k", Reading());

        string Reading()
        {
            // Lets the counter catch up before it is read, so every reading also moves the game on
            // by 0.4 seconds.
            game.Run(0.4);
            return gems.AmountText.Text;
        }
    }

    // The coin swelled for each cycle's pay over the first digit of the cash beside it.
    [Theory]
    [InlineData(EResourceType.cash)]
    [InlineData(EResourceType.hardcurrency)]
    [InlineData(EResourceType.water)]
    [InlineData(EResourceType.entertainment)]
    public void AnIconSwellsForAGainAwayFromItsFigure(EResourceType resource)
    {
        using var game = new GameDriver(Stage.Start);
        // Happiness has a face and a percentage instead of a counter, so it is looked up
        // differently. The "is var" pattern matches whatever it is given and only names the
        // counter within the expression; the default branch is never taken.
        var (icon, figure) = resource == EResourceType.entertainment
            ? (game.Find<NewIncomeView>().Face, game.Find<Label>(label => label.Text.EndsWith('%')
                && label.IsWithin(game.Find<NewIncomeView>())))
            : game.Find<ResourceCounter>(counter => counter.resourceType == resource) is var counter
                ? (counter.IconTransform, counter.AmountText)
                : default;
        game.SetAmount(resource, game.Wallet.GetAmount(resource) / 2);
        // The loss must have played out before the icon is measured, because the rectangle and
        // position taken next are the baseline for the whole test.
        game.Run(1);
        var (rest, center) = (icon.Picture.ScreenRect, icon.ScreenPosition);
        Assert.True(rest.Max.X <= figure.ScreenRect.Min.X, "at rest the icon is clear of its figure");

        game.SetAmount(resource, game.Wallet.GetAmount(resource) + 10);
        var widest = 0f;
        // The right edge is checked on each frame, as an overlap in the middle of the swell would
        // be gone by the end. Half a unit is allowed for rounding.
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            var now = icon.Picture.ScreenRect;
            widest = Math.Max(widest, now.Width);
            Assert.True(now.Max.X <= rest.Max.X + 0.5f, $"it reached {now.Max.X - rest.Max.X:0.#} into its figure");
        }

        // Without this, an icon that never swelled would pass. One 40 wide at rest must grow past
        // 44.
        Assert.True(widest > rest.Width * 1.1f, $"it swelled to {widest / rest.Width:0.##} times its width");
        Assert.Equal(center, icon.ScreenPosition);
    }

    [Fact]
    public void AnEmptyResourceSaysSoInTheLanguageOfTheMoment()
    {
        using var game = new GameDriver(Stage.Start);
        // Shows that the word is absent beforehand, so its appearance below comes from the water
        // running out.
        Assert.False(game.Shows("Empty!"));

        game.SetAmount(EResourceType.water, 0);
        Assert.True(game.Shows("Empty!"));

        Texts.Language = "fr";
        try
        {
            game.Step();
            Assert.True(game.Shows("Vide\u00a0!"));
            Assert.False(game.Shows("Empty!"));
        }
        finally
        {
            // The language is static, so it must be put back even when an assertion fails, or
            // later tests would run in French.
            Texts.Language = Texts.English;
        }
    }

    [Fact]
    public void ATooltipOutlivesTheClickThatOpenedItAndNoOtherNorEscape()
    {
        using var game = new GameDriver(Stage.Start);
        var counter = game.Find<ResourceItem>();
        var tooltip = counter.GetAllBelow<BaseTooltip>(includeInactive: true).Single();

        // Each way of closing starts from a fresh click on the counter, so this also checks that
        // the tooltip can be opened again after each of them.
        foreach (var close in new Action[]
        {
            () => game.Click(counter), () => game.Click(new Vector2(300, 600)), () => game.Press(Key.Escape),
        })
        {
            game.Click(counter);
            game.Run(0.3);
            Assert.True(tooltip.opened);

            close();
            Assert.False(tooltip.opened);
        }
    }

    // The water tooltip of a large colony ran out past the window's right edge. Each one stays whole inside the
    // window, opened there or kept open while the window changes its size.
    [Theory]
    [InlineData(1920, 1080, 1024, 768)]
    [InlineData(1024, 768, 1920, 1080)]
    [InlineData(1280, 720, 800, 700)]
    public void EveryTooltipStaysInsideTheWindow(int width, int height, int resizedWidth, int resizedHeight)
    {
        using var game = new GameDriver(Stage.Full);
        Screen.Resize(width, height);
        game.Run(0.3);
        foreach (var counter in game.FindAll<ResourceCounter>(counter => counter.IsVisible))
        {
            var tooltip = counter.GetAllBelow<BaseTooltip>(includeInactive: true).Single();
            game.Click(counter);
            game.Run(0.5);
            AssertInside(tooltip);

            Screen.Resize(resizedWidth, resizedHeight);
            game.Run(0.5);
            AssertInside(tooltip);
            // Closed directly rather than by a click, and before the window gets its first size
            // back, so that the next counter starts with no tooltip open and at the size under
            // test.
            tooltip.Close();
            Screen.Resize(width, height);
            game.Run(0.3);
        }

        static void AssertInside(BaseTooltip tooltip)
        {
            // Guards against a tooltip that the resize closed, whose rectangle might still lie
            // inside the window.
            Assert.True(tooltip.opened);
            var window = new Rect(0, 0, Screen.Width, Screen.Height);
            // Two opposite corners are enough, since both rectangles are upright.
            Assert.True(window.Contains(tooltip.ScreenRect.Min) && window.Contains(tooltip.ScreenRect.Max),
                $"{tooltip.GetAllBelow<Label>().First().Text}'s tooltip at {tooltip.ScreenRect} in {window}.");
        }
    }

    [Fact]
    public void ATooltipTellsTheRoomAndTheUseAndNoPlaceholder()
    {
        using var game = new GameDriver(Stage.Mid);
        var counter = game.Find<ResourceItem>(item => item.resourceType == EResourceType.energy);
        var tooltip = counter.GetAllBelow<BaseTooltip>(includeInactive: true).Single();

        game.Click(counter);
        game.Run(0.3);

        var shown = tooltip.GetAllBelow<Label>().Where(label => label.IsVisible).Select(label => label.Text).ToList();
        Assert.Contains(Numbers.Pretty(game.Wallet.GetCap(EResourceType.energy)), shown);

        // It once said what one colonist uses, under a heading that reads as the colony's use.
        var perColonist = game.Table<ResourcesConfig>().GetResource(EResourceType.energy)!.consumptionPerMinute;
        var colony = perColonist * game.Get<PeopleManager>().GetActivePeopleAmount();
        // Keeps the next check meaningful: with one or two active colonists, or no consumption,
        // the colony's rate would be too close to one colonist's to tell them apart.
        Assert.True(colony > 2 * perColonist);
        Assert.Contains(Numbers.Rate(colony), shown);
        Assert.DoesNotContain(shown, text => text.Contains("placeholder", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void TheBarIsLiftedOverAPopupOnRequest()
    {
        using var game = new GameDriver(Stage.Start);
        var counter = game.Find<ResourceItem>();
        game.Open<SettingsMenuView>(new SettingsMenuView.Config());

        game.Events.Raise(new ResourceCanvasPriorityEvent(10));
        Assert.True(game.CanClick(counter));

        // Back at the resting priority the same counter cannot be clicked, which shows that the
        // popup does cover it and that the event made the difference.
        game.Events.Raise(new ResourceCanvasPriorityEvent(ResourcesMenu.RestingPriority));
        Assert.False(game.CanClick(counter));
    }

    // "Full!" stayed out beside 1000 of 1900 cash just after the player had paid 900.
    [Fact]
    public void TheCashChipTakesBackFullOnceSpendingMakesRoom()
    {
        using var game = new GameDriver(Stage.Mid);
        var chip = game.Find<IncomeChip>();
        var cap = game.Wallet.GetCap(EResourceType.cash);
        game.SetAmount(EResourceType.cash, cap);
        game.Events.Raise(new NewIncomeGeneratedEvent(83));
        game.Run(0.6);
        Assert.True(chip.SaysFull);
        Assert.Equal(1, chip.Opacity, 0.01f);

        // No income event follows the spending, so the chip has to notice the room from the wallet
        // alone.
        game.Wallet.UpdateResource(EResourceType.cash, -cap / 2, "test");
        game.Run(0.5);

        Assert.False(chip.SaysFull);
        Assert.Equal(0, chip.Opacity, 0.01f);
    }

    // "+457" and "Full!" beside happiness let a click through to the Sky Farm behind them. Whatever the HUD draws over
    // the colony, the income chip out among its pills, takes the pointer, whether it answers it or not.
    [Fact]
    public void EveryPieceThatTheHudDrawsTakesThePointer()
    {
        using var game = new GameDriver(Stage.Mid);
        game.Events.Raise(new NewIncomeGeneratedEvent(457));
        game.Run(0.6);
        var hud = game.Find<MapHudView>();

        // The notes that rise over the colony let the pointer through but for those that lead somewhere.
        var drawn = Drawn(hud).Where(piece => piece.GetAbove<ToasterControllerView>() is null).ToList();
        // Makes sure that the chip is out and among the pieces; otherwise the check below could
        // pass without testing it.
        Assert.Contains(drawn, piece => piece.IsWithin(game.Find<IncomeChip>()));

        // A hit on nothing gives null, which differs from true and so counts as letting the
        // pointer through. A piece passes when anything within the HUD takes the pointer at its
        // centre, not only the piece itself.
        var through = drawn.Where(piece => UiSystem.HitTest(piece.ScreenRect.Center)?.IsWithin(hud) != true);
        Assert.Empty(through.Select(piece => $"{piece.GetType().Name} {piece.Name} at {piece.ScreenRect}"));
    }

    /// <summary>
    /// Walks the tree depth first, parents before children. A hidden or inactive widget ends its
    /// whole branch, while one that is empty or out of sight is only left out itself, as its
    /// children may still be seen.
    /// </summary>
    private static IEnumerable<Widget> Drawn(Widget widget)
    {
        if (!widget.IsVisible || !widget.Active)
            yield break;

        var rect = widget.ScreenRect;
        var isInSight = rect is { Width: > 0, Height: > 0 } && Screen.Bounds.Contains(rect.Center);
        // The "or" belongs to the type pattern, so being in sight is required of labels, boxes and
        // images alike.
        if (widget is Label or Box or Image && isInSight)
            yield return widget;
        // Iterates over a copy, because the walk is lazy and the children could otherwise change
        // between two pieces.
        foreach (var child in widget.Children.ToArray().OfType<Widget>())
        {
            foreach (var piece in Drawn(child))
                yield return piece;
        }
    }
}
