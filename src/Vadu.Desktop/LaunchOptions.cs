/*
 * Turns the command line into an immutable record for the start of the program. Parse begins with
 * the defaults and takes words off a queue, each known option yielding a changed copy and, where
 * it needs a value, taking the next word too. Anything it cannot accept ends the parse with a
 * StartupException that carries a translatable phrase.
 */
using Vadu.Desktop.Windowing;
using Vadu.Engine.Localisation;

namespace Vadu.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, WindowSize? Size)
{
    public const string Help = """
        Usage: vadu [--data-dir DIR] [--size WxH] [--version] [--help]

          --data-dir DIR  where the colony, the log and settings.json are kept
          --size WxH      the window's size at the start; else as it was last, or to fit the screen
          --version       print the version
          --help          print this text
        """;

    private const string HelpOption = "vadu --help";

    public bool ShowVersion { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; without it the result
    /// would be empty and the data folder relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Platform.ProductName);

    /// <exception cref="StartupException">An option is unknown, or its value is missing or wrong.</exception>
    public static LaunchOptions Parse(string[] args)
    {
        // A repeated option overrides the earlier one, and a bad word is refused even after
        // --help, since all words are read first.
        var options = new LaunchOptions(DefaultDataFolder, Size: null);
        var words = new Queue<string>(args);
        while (words.TryDequeue(out var word))
        {
            options = word switch
            {
                "--data-dir" => options with { DataFolder = Path.GetFullPath(ValueOf(word)) },
                "--size" => options with
                {
                    Size = WindowSize.Parse(ValueOf(word)) ?? throw Refusal(new(
                        "REFUSAL_SIZE",
                        "--size takes WIDTHxHEIGHT, from 960x600 to 8192 wide and between 4:3 and 64:27. See {HELP}.",
                        ("HELP", HelpOption))),
                },
                "--version" => options with { ShowVersion = true },
                "--help" => options with { ShowHelp = true },

                // The Finder gives a Mac app its process serial number on some launches, such as the first after a
                // download; refusing it would keep the game from opening at all.
                _ when word.StartsWith("-psn_", StringComparison.Ordinal) => options,
                _ => throw Refusal(new(
                    "REFUSAL_UNKNOWN_OPTION",
                    "Unknown option \"{OPTION}\". See {HELP}.",
                    ("OPTION", word),
                    ("HELP", HelpOption))),
            };
        }

        return options;

        // Takes the value off the same queue, so the loop does not see it as an option. A word
        // that starts with two dashes is no value: "--data-dir --size" is refused rather than
        // naming a folder "--size".
        string ValueOf(string option) => words.TryDequeue(out var value) && value is not ("" or ['-', '-', ..])
            ? value
            : throw Refusal(new(
                "REFUSAL_NEEDS_VALUE",
                "{OPTION} needs a value. See {HELP}.",
                ("OPTION", option),
                ("HELP", HelpOption)));
    }

    private static StartupException Refusal(Phrase problem) => new(problem);
}
