/*
 * Checks where a window opens: WindowPlace.Plan combines the place kept from the last run, a size
 * asked for and the displays present, and WindowSize.Fit gives the size when there is neither.
 * Write and Read carry a place from one run to the next through a file in a temporary folder.
 * Coordinates span all displays, so a place can be negative or lie on the second display.
 */
using System.Drawing;
using Vadu.Desktop.Windowing;

namespace Vadu.Desktop.Tests.Windowing;

public sealed class WindowPlaceTests : IDisposable
{
    /// <summary>
    /// Wide comes first in the lists given to Plan and serves as the primary display. Beside starts
    /// at its right edge, x = 2560.
    /// </summary>
    private static readonly Display Wide = Screen(new Rectangle(0, 0, 2560, 1600), scale: 1);
    private static readonly Display Beside = Screen(new Rectangle(2560, 0, 1920, 1080), scale: 1);

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// The size is 85 percent of the room in 16:9: 2560 × 0.85 = 2176, and 2176 × 9 / 16 = 1224.
    /// The height is at least 600 times the scale, so 1400 at scale 2 gives 1200 and not 1190. The
    /// room itself is the last limit, as in the rows that return it whole.
    /// </summary>
    [Theory]
    [InlineData(2560, 1600, 1, 2176, 1224)]
    [InlineData(2560, 1600, 2, 2176, 1224)]
    [InlineData(1366, 728, 1, 1100, 619)]
    [InlineData(5120, 1400, 1, 2116, 1190)]
    [InlineData(2560, 1400, 2, 2133, 1200)]
    [InlineData(1920, 1160, 2, 1920, 1160)]
    [InlineData(1024, 560, 1, 1024, 560)]
    public void TheFirstWindowTakesMostOfItsScreenButNeverLessThanTheLayoutNeedsAtItsScale(
        int roomWidth, int roomHeight, float scale, int width, int height) =>
        Assert.Equal(new WindowSize(width, height), WindowSize.Fit(new Size(roomWidth, roomHeight), scale));

    [Fact]
    public void AWindowComesBackWhereItWasWhileItsDisplayIsThere()
    {
        var kept = new WindowPlace { X = 2700, Y = 100, Width = 1200, Height = 700, IsMaximised = true };

        var plan = WindowPlace.Plan(kept, asked: null, [Wide, Beside]);

        Assert.Equal((2700, 100, 1200, 700, true, false), Shape(plan));
    }

    [Fact]
    public void AWindowWhoseDisplayIsGoneKeepsItsSizeInTheMiddleOfThePrimaryDisplay()
    {
        var kept = new WindowPlace { X = 2700, Y = 100, Width = 1200, Height = 700, IsFullScreen = true };

        var plan = WindowPlace.Plan(kept, asked: null, [Wide]);

        // The size is kept and centred: (2560 - 1200) / 2 = 680 and (1600 - 700) / 2 = 450. Full
        // screen outlives the lost display.
        Assert.Equal((680, 450, 1200, 700, false, true), Shape(plan));
    }

    [Fact]
    public void AWindowFollowsAChangeOfScaleAndStaysWithinItsDisplay()
    {
        var kept = new WindowPlace { X = 100, Y = 100, Width = 1600, Height = 900, Scale = 1 };

        var plan = WindowPlace.Plan(kept, asked: null, [Wide with { Scale = 2 }]);

        // Doubling the scale makes 1600x900 into 3200x1800, which is cut to the display and so has
        // to start at its corner.
        Assert.Equal((0, 0, 2560, 1600), (plan.X, plan.Y, plan.Width, plan.Height));
        Assert.Equal(2, plan.Scale);
    }

    // A display that holds the window's middle but no longer the whole of it, as one that has shrunk or a window
    // dragged half past the edge, has it back wholly in sight, as near as it was.
    [Theory]
    [InlineData(1800, 1200, 1200, 700, 1360, 900)]
    [InlineData(-300, -200, 1200, 700, 0, 0)]
    [InlineData(-500, 500, 3000, 900, 0, 500)]
    public void AWindowPartlyPastItsDisplayComesBackWhollyOnIt(
        int x, int y, int width, int height, int plannedX, int plannedY)
    {
        // In the first row the middle is at (2400, 1550), still on Wide, so the window moves back
        // to 2560 - 1200 = 1360 and 1600 - 700 = 900. In the last row the width is cut to 2560,
        // while y stays at 500 because 500 + 900 fits.
        var kept = new WindowPlace { X = x, Y = y, Width = width, Height = height };

        var plan = WindowPlace.Plan(kept, asked: null, [Wide, Beside]);

        Assert.Equal((plannedX, plannedY, Math.Min(width, 2560), height), (plan.X, plan.Y, plan.Width, plan.Height));
    }

    // The place is the inside's, below the title bar: a kept window comes back with its frame in sight, while one
    // whose frame was wholly on the display comes back where it was, and does not creep at each start.
    [Theory]
    [InlineData(801, 420, 1632, 918, 287, 157)]
    [InlineData(1, 20, 1632, 918, 1, 20)]
    [InlineData(0, 0, 1000, 600, 1, 20)]
    [InlineData(-100, -50, 2000, 1200, 1, 20)]
    public void AKeptWindowComesBackWithItsFrameWhollyOnTheDisplay(
        int x, int y, int width, int height, int plannedX, int plannedY)
    {
        var kept = new WindowPlace
        {
            X = x,
            Y = y,
            Width = width,
            Height = height,
            TopBorder = 20,
            LeftBorder = 1,
            BottomBorder = 5,
            RightBorder = 1,
        };
        // With these borders the inside may start no nearer than (1, 20) and measure at most
        // 1918x1055. In the first row the far limits are 1920 - 1 - 1632 = 287 and 1080 - 5 - 918
        // = 157.
        var display = Screen(new Rectangle(0, 0, 1920, 1080), scale: 1);

        var plan = WindowPlace.Plan(kept, asked: null, [display]);

        Assert.Equal((plannedX, plannedY), (plan.X, plan.Y));
        Assert.Equal((Math.Min(width, 1918), Math.Min(height, 1055)), (plan.Width, plan.Height));
        Assert.Equal((20, 1, 5, 1), (plan.TopBorder, plan.LeftBorder, plan.BottomBorder, plan.RightBorder));
    }

    [Fact]
    public void ASizeAskedForWinsAndOpensAPlainWindow()
    {
        var kept = new WindowPlace { X = 100, Y = 100, Width = 1600, Height = 900, IsMaximised = true };

        var plan = WindowPlace.Plan(kept, new WindowSize(3000, 1500), [Wide]);

        // A size asked for is not cut to the display: centring 3000 on 2560 gives -220. The kept
        // maximised state is dropped.
        Assert.Equal((-220, 50, 3000, 1500, false, false), Shape(plan));
    }

    /// <summary>
    /// The fitted 2176x1224 leaves margins of (2560 - 2176) / 2 = 192 and (1600 - 1224) / 2 = 188.
    /// </summary>
    [Fact]
    public void WithNothingKeptTheWindowFitsTheMiddleOfThePrimaryDisplay() =>
        Assert.Equal((192, 188, 2176, 1224, false, false), Shape(WindowPlace.Plan(null, null, [Wide, Beside])));

    [Fact]
    public void WhatIsWrittenIsReadBack()
    {
        new WindowPlace { X = -40, Y = 30, Width = 1500, Height = 800, Scale = 1.5f, IsFullScreen = true }
            .Write(_folder);

        var read = WindowPlace.Read(_folder);

        Assert.NotNull(read);
        Assert.Equal((-40, 30, 1500, 800, false, true), Shape(read));
        Assert.Equal(1.5f, read.Scale);
    }

    /// <summary>
    /// Null stands for no file at all. The other rows are cut-off JSON, a wrong shape, a wrong kind
    /// of value or a number out of range, and Read answers each with null and does not throw.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"X\": 10, \"Y\"")]
    [InlineData("[1, 2]")]
    [InlineData("{\"X\": 0, \"Y\": 0, \"Width\": 0, \"Height\": 600}")]
    [InlineData("{\"X\": 0, \"Y\": 0, \"Width\": 800, \"Height\": 99999999}")]
    [InlineData("{\"X\": 0, \"Y\": 0, \"Width\": 800, \"Height\": 600, \"Scale\": 0}")]
    [InlineData("{\"X\": 0, \"Y\": 0, \"Width\": \"wide\", \"Height\": 600}")]
    public void AnAbsentOrDamagedFileIsNoPlace(string? content)
    {
        if (content is not null)
            File.WriteAllText(Path.Combine(_folder, WindowPlace.FileName), content);

        Assert.Null(WindowPlace.Read(_folder));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Both rectangles are the same, so these tests do not tell them apart.
    /// </summary>
    private static Display Screen(Rectangle bounds, float scale) => new(bounds, bounds, scale);

    /// <summary>
    /// Scale and borders are left out, so tests that depend on them check them separately.
    /// </summary>
    private static (int, int, int, int, bool, bool) Shape(WindowPlace place) =>
        (place.X, place.Y, place.Width, place.Height, place.IsMaximised, place.IsFullScreen);
}
