/*
 * Lays out the UI kit with made-up content and shoots it in three pictures: a sheet, a dock and a
 * message popup. Shoot puts up a plain backdrop, shows the two panels in turn on canvases of their
 * own, then starts a UIService for the popup. Sheet and Dock assemble the panels from the small
 * builder methods below them. Nothing here is wired to a game, so the values are fixed and the
 * buttons share one empty handler.
 */
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Testing;

namespace Vadu.Tools.Gallery.Pages;

/// <summary>The UI kit: every widget, the three kinds of panel and the message popup.</summary>
internal sealed class WidgetsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var app = studio.Open(new EngineDriver());
        // Layer -1 keeps the backdrop behind the panels, which go on layer 0. It stays for all
        // three shots.
        app.Add(new Canvas(-1, new Box(Color.Hex(0xD6865C))));

        // Both panels are built before the loop starts, but only one is on screen at a time,
        // because each canvas is destroyed after its shot.
        foreach (var (name, panel) in new[] { ("sheet", Sheet()), ("dock", Dock()) })
        {
            var canvas = app.Add(new Canvas(0, panel));
            studio.Shoot(app, name);
            canvas.Destroy();
        }

        // The service is initialised and given one step before the popup is pushed. The panels are
        // gone by now, so the popup stands over the backdrop alone.
        var ui = new UIService();
        ui.Init();
        app.Step();
        ui.PushPopup(new GenericPopupView.Config
        {
            Title = "Signal restored",
            Message = "The dust storm has passed, and the colony is back in touch with orbit.",
            OkButtonText = "Carry on",
            Icon = "info",
            Picture = "planets",
            CloseButton = true,
        });
        studio.Shoot(app, "message");
    }

    private static Panel Sheet()
    {
        var tabs = new Tabs();
        tabs.AddTab("Buildings", Nothing, "cash");
        // AddTab returns the tab, which lets the badge be hung on this one alone.
        tabs.AddTab("Offers", Nothing, "clock").Add(new Badge { Count = 2 });
        tabs.AddTab("Gems", Nothing, "gems");

        return Ui.Sheet("The kit", Nothing, tabs, Ui.Grid(900, Buttons(), Texts(), Controls()).Grow()).WithIcon("gems");
    }

    /// <summary>
    /// One button of each look, including a disabled one. The cash price is set as ready-made text
    /// and the gem price as a number, so both ways of filling a price are on show. The badge's 120
    /// tries a count of three digits, against the single digit on the Offers tab.
    /// </summary>
    private static Box Buttons() => Ui.Card(
        Ui.Button("Confirm", Nothing, icon: "check"),
        Ui.Button("Explore", Nothing, Theme.Blue),
        Ui.Button("Not now", Nothing).With(button => button.Enabled = false),
        PriceButton.Cash(Nothing, "Build").With(button => button.Price.Text = "1.8K"),
        PriceButton.Gems(Nothing).With(button => button.Price.Value = 12),
        Ui.Row(
            Ui.IconButton("plus", Nothing, Theme.Green),
            Ui.IconButton("close", Nothing, Theme.Red),
            Ui.IconButton("clock", Nothing, Theme.Orange).With(button => button.Add(new Badge { Count = 120 }))));

    /// <summary>
    /// The texts are chosen to strain the layout: one has to wrap and carries inline tags and a
    /// sprite, and one heading is too long for its line and has to shrink.
    /// </summary>
    private static Box Texts() => Ui.Card(
        Ui.Title("A title"),
        Ui.Heading("A heading"),
        Ui.Body("Sentences wrap, with <b>bold</b>, <color=#2A9A3F>colour</color>, a <u>link</u> and 5 <sprite=gems>."),
        Ui.Note("A note is quieter, and wraps in the same way when it is long."),
        Ui.Heading("A line that is too long shrinks until it fits its box"),
        Ui.Divider(),
        Ui.Row(Ui.Pill(Theme.Red, Ui.Text(Theme.Tag, "-40%")), Ui.Text(Theme.Outlined, "Over the world")),
        Ui.Stack(new Rays(Theme.Gold, 400), Ui.Text(Theme.Banner, "Phase 2").Centered()).Tall(400));

    /// <summary>
    /// Sliders, bars and the ring are given part fills, such as 0.6 and 0.4, so that both the
    /// filled and the empty part can be seen. The two toggles show on and off. The list at the end
    /// is never given entries, so its empty text appears.
    /// </summary>
    private static Box Controls() => Ui.Card(
        Ui.Row(Ui.Icon("clock"), Ui.Slider(_ => { }).With(slider => slider.Value = 0.6f).Grow()),
        Ui.Row(Ui.Toggle().With(toggle => toggle.IsOn = true), Ui.Toggle(), new Amount("cash") { Value = 950 }),
        new ProgressBar(Theme.Gold) { Fill = 0.7f },
        new ProgressBar(Theme.Green, withText: true) { Fill = 0.4f, Label = { Text = "4m 12s" } },
        new Ring(Theme.Blue, 20, Ui.Icon("clock")) { Fill = 0.65f, TrackColor = Theme.Track }.Sized(176),
        new Box(Theme.Violet, Theme.CardRadius) { GradientEnd = Theme.Blue }.Tall(128),
        Ui.Well(new ScrollList<Label>(() => Ui.Body(), "An empty list says so.")));

    private static Panel Dock()
    {
        var list = new ScrollList<Box>(() => Ui.Card());
        // Range(1, 7) yields levels 1 to 7, one card each. Level 3, for example, fills 3 of 7 pips
        // and costs 150 * 3 = 450. Total must match the length of the range, or the pips and the
        // caption no longer fit the list.
        list.Show(Enumerable.Range(1, 7), (card, level) => card.Add(Ui.Row(
            Ui.Tile(new Image(Sprite.At("clock")), 160),
            Ui.Column(Ui.Lines(Ui.Heading("Grow lamps"), Ui.Caption($"Level {level} of 7")),
                new Pips { Filled = level, Total = 7 }).Grow(),
            PriceButton.Cash(Nothing).With(button => button.Price.Value = 150 * level).Wide(288)).Spaced(32)));

        return Ui.Dock("Greenhouse", Nothing,
            Ui.Note("Grows food for your colonists."),
            Ui.Row(Stat("cash", "Harvest", "24"), Stat("clock", "Cycle", "30s"), Stat("gems", "Holds", "240")),
            list).WithIcon("cash");
    }

    /// <summary>
    /// The nested initialiser sets Text on the Value that the tile already made; it does not
    /// replace Value.
    /// </summary>
    private static StatTile Stat(string icon, string name, string value) =>
        new(icon, name) { Value = { Text = value } };

    /// <summary>
    /// Given wherever a widget wants a handler, since the page only takes pictures and clicks
    /// nothing.
    /// </summary>
    private static void Nothing() { }
}
