/*
 * Checks how rows, columns, grids and labels come by their sizes. A test builds a tree of widgets
 * on a Canvas and has it laid out, at once by LayOutNow or in the next Step, then reads Size,
 * ScreenRect or FittedSize. Positions count from the window's bottom left, with Y upwards. To look
 * at single lines, the wrapping tests build a TextBlock from the same text and width as the label.
 */
using Vadu.Engine.UI;
using Vadu.Engine.UI.Text;

namespace Vadu.Engine.Tests.UI;

public class LayoutTests
{
    private static readonly TextStyle Sentence = new(40, Color.Black) { Wraps = true };

    [Fact]
    public void Rows_and_columns_size_to_their_content_and_share_out_the_rest()
    {
        using var app = new EngineDriver();
        var (rigid, one, two) = (new Widget().Sized(100, 50), new Widget().Grow(), new Widget().Grow(2));
        var below = new Widget().Tall(30);
        // Of the 460 units, padding leaves 420; the rigid widget and two gaps take 120, and the
        // other 300 are shared 1 to 2, as 100 and 200. The height is 20 + 50 + 5 + 30 + 20 = 125,
        // which puts the row's foot at 20 + 30 + 5 = 55.
        var column = new Column(new Row(rigid, one, two) { Gap = 10 }, below) { Gap = 5 };
        app.Add(new Canvas(0, column.Wide(460).Pad(20).Align(Anchor.BottomLeft))).LayOutNow();

        Assert.Equal(new Rect(0, 0, 460, 125), column.ScreenRect);
        Assert.Equal(new Rect(20, 55, 100, 50), rigid.ScreenRect);
        Assert.Equal((100, 200), (one.Size.X, two.Size.X));

        // An inactive child gives up its gap as well as its height: 125 - 30 - 5 = 90.
        below.Active = false;
        app.Step();
        Assert.Equal(90, column.Size.Y);
    }

    [Fact]
    public void A_resized_window_moves_what_is_anchored_and_refills_a_grid()
    {
        using var app = new EngineDriver();
        var corner = new Widget().Sized(100).Pin(Anchor.TopRight, -10, -10);
        var grid = new Grid([.. Enumerable.Range(0, 6).Select(_ => new Widget().Tall(100))]) { MinCellWidth = 1000 };
        app.Add(new Canvas(0, corner, grid.AlignY(1)));
        app.Step();
        // Six cells 100 tall in 200 units make two rows of three.
        Assert.Equal(200, grid.Size.Y);

        Screen.Resize(1024, 768);
        app.Step();

        // The corner keeps 10 units from the top right, so the canvas now measures 2560 by 1920
        // units, not the window's 1024 by 768 pixels. Only two cells of at least 1000 fit across
        // it, which makes three rows.
        Assert.Equal(new Vector2(2550, 1910), corner.ScreenRect.Max);
        Assert.Equal(300, grid.Size.Y);
    }

    [Theory]
    [InlineData(8, 600)]
    [InlineData(6, 400)]
    [InlineData(3, 800)]
    [InlineData(1, 800)]
    public void A_grid_shares_its_cells_evenly_among_its_rows_up_to_their_widest(int count, float width)
    {
        using var app = new EngineDriver();
        var cells = Enumerable.Range(0, count).Select(_ => new Widget().Tall(100)).ToArray();
        // At least 400 each, up to six cells fit across 2400. Eight need two rows, shared evenly
        // as four of 600 rather than six and two. To stay within 900 takes three columns, so a
        // lone cell is 800 wide, not 900.
        app.Add(new Canvas(0, new Grid(cells) { MinCellWidth = 400, MaxCellWidth = 900 }.Wide(2400)));
        app.Step();

        Assert.All(cells, cell => Assert.Equal(width, cell.Size.X));
    }

    [Fact]
    public void Text_wraps_when_it_may_grow_and_shrinks_when_it_may_not()
    {
        using var app = new EngineDriver();
        const string text = "A sentence that is too long for one narrow line";
        var (free, boxed) = (new Label(Sentence, text), new Label(Sentence, text).Tall(60));
        app.Add(new Canvas(0, new Column(free, boxed).Wide(400))).LayOutNow();

        // Free in height, the label keeps its style's 40 and grows taller; held to 60 units, the
        // same text has to give up size instead.
        Assert.Equal((40, 150), (free.FittedSize, free.Size.Y));
        Assert.InRange(boxed.FittedSize, 20, 30);
    }

    [Theory]
    [InlineData("See https://vadu.example.org/legal/privacy-and-cookies/players?section=analytics&lang=en", true)]
    [InlineData("/home/player/.local/share/vadu/preferences.damaged-20300314-101500.db is kept", true)]
    [InlineData("Vadu:ThisIsAWordWithoutAnyMarkAlongItThatNoLineOfThisColumnCanHoldWhole", false)]
    public void A_word_longer_than_its_line_breaks_within_itself_rather_than_shrinking(string text, bool hasMarks)
    {
        using var app = new EngineDriver();
        var label = new Label(Sentence, text);
        app.Add(new Canvas(0, new Column(label).Wide(400))).LayOutNow();
        // The label's text, wrapped at its full size and width, gives the lines to check and the
        // height that the label should have.
        var block = new TextBlock(RichText.Parse(text, isBold: false, readsTags: true), 40, 400);

        Assert.Equal(40, label.FittedSize);
        Assert.False(label.Overflows);
        Assert.Equal(block.Size.Y, label.Size.Y);
        Assert.True(block.Lines.Count > 2);
        // Joined together, the lines give back the text exactly: breaking a word adds no hyphen
        // and drops no character.
        Assert.Equal(text, string.Concat(block.Lines));
        Assert.All(block.Lines, line => Assert.InRange(Width(line), 0, 400.5f));
        // With marks in the word, a line has to end just after one, or after a space. Without them
        // it breaks anywhere, but only once it has filled more than 360 of the 400 units. The last
        // line ends where the text does, so it is left out.
        Assert.All(block.Lines.SkipLast(1), line =>
            Assert.True(hasMarks ? line[^1] is '/' or '.' or '-' or '?' or '&' or ' ' : Width(line) > 360, line));
    }

    [Theory]
    [InlineData("Produit +50%", "Produit")]
    [InlineData("Gana +1.600.000 monedas", "+1.600.000")]
    [InlineData("Rendement de l’anticonstitutionnellement", "l’anticonstitutionnellement")]
    public void A_word_wider_than_its_line_shrinks_the_text_to_stay_whole(string text, string word)
    {
        using var app = new EngineDriver();
        // The room is 0.8 of the word's width at size 40, so the word fits whole only at about 40
        // * 0.8 = 32 or less, the upper bound below.
        var room = Width(word) * 0.8f;
        var (free, boxed) = (new Label(Sentence, text), new Label(Sentence, text).Tall(100));
        app.Add(new Canvas(0, new Column(free, boxed).Wide(room))).LayOutNow();

        Assert.All(new[] { free, boxed }, label =>
        {
            var block = new TextBlock(RichText.Parse(text, isBold: false, readsTags: true), label.FittedSize, room);
            Assert.InRange(label.FittedSize, 16, 32);
            Assert.False(label.CutsWord);
            Assert.False(label.Overflows);
            Assert.Contains(word, block.Lines.Select(line => line.TrimEnd()));
            // A line that ends in a space was broken between words, not within one.
            Assert.All(block.Lines.SkipLast(1), line => Assert.EndsWith(" ", line));
        });

        // Text free to grow is as tall as it is drawn, so that a pill round it fits it.
        var drawn = new TextBlock(RichText.Parse(text, isBold: false, readsTags: true), free.FittedSize, room);
        Assert.Equal(drawn.Size.Y, free.Size.Y);
    }

    [Theory]
    [InlineData("Comprar", "14", 0.7f)]
    [InlineData("Acheter", "1.600.000", 0.55f)]
    [InlineData("Buy", "24", 0.8f)]
    public void A_word_and_its_price_short_of_room_shrink_by_one_factor_round_a_fixed_icon(
        string word, string price, float share)
    {
        using var app = new EngineDriver();
        var style = new TextStyle(44, Color.White);
        var (verb, figure) = (new Label(style, word), new Label(style, price));
        var icon = new Widget().Sized(66);
        var tag = new Widget(new Row(icon, figure) { Gap = 11 }).Pad(14, 2);
        // Two more labels with the same texts, on a canvas of their own with room to spare,
        // measure the widths at full size.
        var natural = (new Label(style, word), new Label(style, price));
        app.Add(new Canvas(0, new Row(natural.Item1, natural.Item2).Align(Anchor.TopLeft))).LayOutNow();
        var texts = natural.Item1.Size.X + natural.Item2.Size.X;
        // What does not shrink: the row's gap of 24, the tag's padding of 14 on both sides, the
        // icon's 66 and the gap of 11 beside it, 129 in all.
        var fixedPart = 24 + 28 + 66 + 11;
        var room = fixedPart + texts * share;
        var row = new Row(verb, tag) { Gap = 24, ShrinksTextsAsOne = true }.Wide(room).Tall(160);
        app.Add(new Canvas(0, row.Align(Anchor.BottomLeft))).LayOutNow();

        // Each text gives up its share of what does not fit, as the icon and padding keep their size.
        Assert.Equal(66, icon.Size.X);
        Assert.Equal(verb.FittedSize, figure.FittedSize, 0.01f);
        // The fixed part is already taken off, so the factor is close to the share itself: at 0.7,
        // between about 28.95 and 30.8. It may fall up to 6% short, but not go over.
        Assert.InRange(figure.FittedSize, 44 * share * 0.94f, 44 * share);
        Assert.False(verb.Overflows || figure.Overflows);
    }

    [Fact]
    public void Captions_of_buttons_side_by_side_read_at_one_size_whatever_their_styles_size()
    {
        using var app = new EngineDriver();
        var (small, large) = (new TextStyle(30, Color.White), new TextStyle(44, Color.White));
        var (shortCaption, longCaption) = (new Label(large, "Buscar"), new Label(large, "Comprar todo el material"));
        var note = new Label(small, "14");
        var row = new Row(
            new Widget(shortCaption).Pad(40, 0).Grow(),
            new Widget(new Row(longCaption, note)).Pad(40, 0).Grow())
        { ShrinksTextsAsOne = true };
        app.Add(new Canvas(0, row.Wide(900).Tall(160))).LayOutNow();

        Assert.InRange(longCaption.FittedSize, 17.6f, 40);
        Assert.Equal(longCaption.FittedSize, shortCaption.FittedSize, 0.01f);
        // Styles of different sizes share the factor, not the size: a caption at 22 of 44 would go
        // with a note at 15 of 30.
        Assert.Equal(longCaption.FittedSize / 44, note.FittedSize / 30, 0.01f);
        Assert.False(longCaption.Overflows);
    }

    [Fact]
    public void Names_on_cards_side_by_side_read_at_one_size_and_only_as_small_as_the_longest_needs()
    {
        using var app = new EngineDriver();
        var (nameStyle, figureStyle) = (new TextStyle(40, Color.Black), new TextStyle(50, Color.Black));
        Label Name(string text) => new(nameStyle, text);
        // The order counts: texts are matched by their place in the card, here the figure first,
        // the name second and whatever else after them.
        Widget Card(Label figure, Label name, params Widget[] more) =>
            new Column([figure, name, .. more]).Sized(240, 200);

        var (shortName, longName, wideName) = (Name("Ice"), Name("Ancient iron ore"), Name("Oxygen tanks and pipes"));
        var figures = new[] { "+3", "+6", "+9" }.Select(text => new Label(figureStyle, text)).ToArray();
        var note = Name("Rare");
        var row = new Row(Card(figures[0], shortName, note), Card(figures[1], longName)) { CardsReadAsOne = true };
        var grid = new Grid(Card(figures[2], wideName), Card(new Label(figureStyle, "+1"), Name("Vault")))
        {
            Columns = 2,
            CardsReadAsOne = true,
        };
        var canvas = app.Add(new Canvas(0, new Column(row, grid).Align(Anchor.BottomLeft)));
        canvas.LayOutNow();

        // Each set goes down to its longest name's fit, no further, and the figures and the second name keep
        // their size as all of them had room.
        Assert.InRange(longName.FittedSize, 16, 39);
        Assert.Equal(longName.FittedSize, shortName.FittedSize, 0.01f);
        Assert.False(longName.Overflows);
        // The row and the grid are separate sets: the grid's longer name makes its own cards
        // smaller without pulling the row down with it.
        Assert.True(wideName.FittedSize < longName.FittedSize);
        // The second text of the grid's second card, "Vault", which would have had room at full
        // size.
        Assert.Equal(wideName.FittedSize, ((Label)grid.Children[1].Children[1]).FittedSize, 0.01f);
        Assert.All(figures, figure => Assert.Equal(50, figure.FittedSize));
        // Only one card has a third text, so it has nothing to match and keeps its size.
        Assert.Equal(40, note.FittedSize);

        // Once the long name is gone, the others grow back.
        longName.Text = "Gold";
        canvas.LayOutNow();
        Assert.Equal(40, shortName.FittedSize);
    }

    [Theory]
    [InlineData("A sentence that is too long for one narrow line")]
    [InlineData("Ganas 1.600.000 monedas de la colonia, y tu colonia crece en Vadu-3")]
    [InlineData("Téléchargé à l’aéroport, éphémère, déjà-vu, où ça?")]
    public void A_word_that_a_line_holds_moves_whole_to_the_next_line(string text)
    {
        using var app = new EngineDriver();
        var block = new TextBlock(RichText.Parse(text, isBold: false, readsTags: true), 40, 400);

        Assert.True(block.Lines.Count > 1);
        Assert.All(block.Lines.SkipLast(1), line => Assert.EndsWith(" ", line));
    }

    /// <summary>
    /// The ink width is measured for size 1 and scaled to 40. Trailing spaces are cut off first, as
    /// a wrapped line keeps the space that it broke at.
    /// </summary>
    private static float Width(string line) => RichText.InkWidth(new Format(IsBold: false), line.TrimEnd()) * 40;

    [Theory]
    [InlineData("a <b>bold</b> <color=#FF0000>word</color>", true, 11)]
    [InlineData("5 <sprite=0><br>x < y > z", true, 13)]
    [InlineData("<b>raw</b>", false, 10)]
    public void Tags_do_not_count_as_characters(string text, bool readsTags, int count) =>
        Assert.Equal(count, new Label(Sentence, text) { ReadsTags = readsTags }.CharacterCount);

    [Fact]
    public void A_link_is_found_only_under_its_own_words()
    {
        using var app = new EngineDriver();
        var label = new Label(Sentence, "Read our <link=\"terms\">terms of use</link>").Align(Anchor.Center);
        app.Add(new Canvas(0, label)).LayOutNow();
        var box = label.ScreenRect;

        // The link ends the text, so a point 10 units in from the right lies on it, while one 10
        // units in from the left lies on "Read".
        Assert.Equal("terms", label.LinkAt(box.Center with { X = box.Right - 10 }));
        Assert.Null(label.LinkAt(box.Center with { X = box.X + 10 }));
    }

    [Fact]
    public void A_quiet_frame_allocates_nothing()
    {
        using var app = new EngineDriver();
        var label = new Label(Sentence);
        app.Add(new Canvas(0, new ScrollView(new Column(label, new Box(Color.White).Tall(5000)))));
        label.SetNumber(7);
        // These frames let layout and first-use work finish, so that only the steady state is
        // measured.
        app.Step(20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            // Setting the number already shown must not build a new string either.
            label.SetNumber(7);
            app.App.RunFrame();
        }

        // The counter covers this thread alone and has to match to the byte, so a single small
        // allocation in the 20 frames fails the test.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
