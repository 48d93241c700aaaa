/*
 * Finds the page classes by reflection and runs each in a studio of its own, all sharing one
 * offscreen window, one renderer and one folder. The text of --only narrows the pages here and is
 * also handed to each studio. Failed pages and shots are counted across the run, which goes on
 * after a failure.
 */
using System.Text.Json;
using Vadu.Desktop.Rendering;
using Vadu.Desktop.Windowing;
using Vadu.Engine.Localisation;
using Vadu.Engine.World;

namespace Vadu.Tools.Gallery;

/// <summary>Runs every page and saves its shots, drawn offscreen by the real renderer.</summary>
internal sealed class GalleryCommand : ICommand
{
    public string Usage => "gallery DIR [--size WxH] [--only TEXT] [--language CODE]";

    public string Summary => "Writes a PNG of every screen, and sheets of the models and icons.";

    public int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Value(0, "DIR")).FullName;
        // A size that cannot be parsed is a usage error; only a missing one falls back to the
        // default.
        var size = arguments.Option("--size") is { } text
            ? WindowSize.Parse(text) ?? throw new UsageException($"--size takes {WindowSize.Rule}.")
            : WindowSize.Default;
        // In lower case because the page names it is compared with are too.
        var only = arguments.Option("--only")?.ToLowerInvariant() ?? "";
        var language = arguments.Option("--language") ?? Texts.English;

        using var window = new GameWindow(size, offscreen: true);
        using var renderer = new Renderer { MayStretch = false };
        // Set before any page runs, as this is shared static state.
        ModelPictures.Renderer = renderer;

        var (shots, failures) = (0, 0);
        foreach (var (name, page) in PagesFor(only))
        {
            var studio = new Studio(renderer, size, folder, name, only) { Language = language };
            failures += studio.Run(page) ? 0 : 1;
            shots += studio.Shots;
            foreach (var finding in studio.Proofreader.Findings)
                Console.WriteLine($"{name}: {finding}");
        }

        Console.WriteLine($"{shots} pictures in {folder}" + (failures > 0 ? $"; {failures} pages failed" : ""));
        // A run without a single shot fails too, so a misspelt --only does not pass for success.
        return failures == 0 && shots > 0 ? 0 : 1;
    }

    // A text that names no page may name shots, which only running the pages can tell.
    private static List<(string Name, IGalleryPage Page)> PagesFor(string only)
    {
        // A page needs a public constructor without parameters, or creating it throws and ends the
        // command.
        var pages = typeof(GalleryCommand).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IGalleryPage)) && !type.IsAbstract)
            .Select(Activator.CreateInstance)
            .OfType<IGalleryPage>()
            .Select(page => (Name: NameOf(page), Page: page))
            .OrderBy(entry => entry.Name)
            .ToList();
        // Matches part of a page's name, or a page's name followed by a shot's: "hud-mid" picks
        // the page "hud", because it starts with "hud-".
        var named = pages.FindAll(entry => entry.Name.Contains(only) || only.StartsWith(entry.Name + "-"));
        return named.Count > 0 ? named : pages;
    }

    /// <summary>
    /// BuildingMenuPage becomes "building-menu".
    /// </summary>
    private static string NameOf(IGalleryPage page) =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(page.GetType().Name.Replace("Page", ""));
}
