using Vadu.Desktop.Rendering;
using Vadu.Desktop.Windowing;
using Vadu.Engine.Localisation;
using Vadu.Testing;
using Vadu.Testing.Fuzzing;

namespace Vadu.Tools.Gallery;

/// <summary>Takes the shots of one page. A page that throws or logs an error has failed.</summary>
internal sealed class Studio(Renderer renderer, WindowSize size, string folder, string pageName, string only)
{
    private readonly HashSet<string> _problems = [];

    /// <summary>The language that the page plays in from the start, as on a computer whose system speaks it.</summary>
    public string Language { get; init; } = Texts.English;

    /// <summary>What the shots show that overflows, shrinks too far, shows an id, or is English in another
    /// language.</summary>
    public Proofreader Proofreader { get; } = new();

    public int Shots { get; private set; }

    /// <summary>Gives a new driver the gallery's screen size: <c>using var app = studio.Open(new ...)</c>.</summary>
    public T Open<T>(T driver)
        where T : EngineDriver
    {
        Screen.Resize(size.Width, size.Height);
        return driver;
    }

    /// <summary>Lets things come to rest, then saves what the player would see.</summary>
    /// <param name="after">Seconds to run first; with 0 it is a single frame.</param>
    public void Shoot(EngineDriver driver, string name, double after = 0.6)
    {
        Open(driver).Run(after);
        var file = $"{pageName}-{name}";
        if (file.Contains(only))
        {
            renderer.DrawFrame();
            File.WriteAllBytes(Path.Combine(folder, $"{file}.png"), renderer.ReadFrame().ToPng());
            Console.WriteLine($"{file}.png");
            Shots++;
            Proofreader.Read(driver);
        }

        _problems.UnionWith(driver.Errors.Select(error => error.ToString()));
    }

    /// <returns>Whether the page went well.</returns>
    public bool Run(IGalleryPage page)
    {
        try
        {
            using (EngineDriver.Speaking(Language))
                page.Shoot(this);
        }
        catch (Exception failure)
        {
            _problems.Add(failure.ToString());
        }

        foreach (var problem in _problems)
            Console.Error.WriteLine($"{pageName}: {problem}");
        return _problems.Count == 0;
    }
}
