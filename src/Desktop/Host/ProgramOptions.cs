using System.Globalization;
using ChatPhone.Game.Launch;
using ChatPhone.Platform.CommandLine;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Desktop.Host;

/// <summary>
/// What the window program takes from its command line (the options of <see cref="PhoneOptions"/>):
/// <c>--data-dir DIR</c>, <c>--window WxH</c>, <c>--screenshot FILE</c>, <c>--frames N</c>,
/// <c>--headless</c>, <c>--showcase</c>. A bad value is one error line and the default is kept.
/// </summary>
public sealed class ProgramOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>Frames run before a screenshot when no count is given.</summary>
    public const int DefaultScreenshotFrames = 3;

    // Larger than any screen, small enough that a typo cannot ask for gigabytes of frame buffer.
    private const int MaxWindowSide = 16384;

    /// <summary>Overrides the data directory (tests and tools); none uses the user's.</summary>
    public string? DataDir { get; private set; }

    public int WindowWidth { get; private set; } = DefaultWidth;

    public int WindowHeight { get; private set; } = DefaultHeight;

    /// <summary>The size came from <c>--window</c>: it wins over the size the window was left at.</summary>
    public bool WindowGiven { get; private set; }

    /// <summary>Where to save a PNG of the window after the last frame; none for no screenshot.</summary>
    public string? ScreenshotPath { get; private set; }

    /// <summary>How many frames to run before exiting; none runs until the player quits.</summary>
    public int? Frames { get; private set; }

    /// <summary>Shows the scene with every kind of widget instead of the phone (tests, a look at the drawing).</summary>
    public bool Showcase { get; private set; }

    /// <summary>No window, no audio device: null drawing and sound, the clock stepped as fast as the work allows.</summary>
    public bool Headless { get; private set; }

    /// <summary>Frames to run: the given count, or a few when only a screenshot was asked for.</summary>
    public int? FramesToRun => Frames ?? (ScreenshotPath is null ? null : DefaultScreenshotFrames);

    /// <summary>The window program's settings from <paramref name="args"/>, read with the game's option table.</summary>
    public static ProgramOptions Parse(IReadOnlyList<string> args) => From(PhoneOptions.Game.Parse(args));

    /// <summary>The window program's settings from a command line the game's option table took.</summary>
    public static ProgramOptions From(ParsedArguments args)
    {
        var options = new ProgramOptions
        {
            DataDir = args.Value("--data-dir") is { Length: > 0 } dir ? dir : null,
            Showcase = args.Has("--showcase"),
            Headless = args.Has("--headless"),
        };
        foreach (var name in (string[])["--window", "--screenshot", "--frames"])
        {
            if (args.Value(name) is { } value)
            {
                options.Apply(name, value);
            }
        }

        return options;
    }

    private void Apply(string option, string value)
    {
        switch (option)
        {
            case "--window":
                if (TryParseSize(value, out var w, out var h))
                {
                    WindowWidth = w;
                    WindowHeight = h;
                    WindowGiven = true;
                }
                else
                {
                    Log.Error($"Option --window needs WIDTHxHEIGHT between 1 and {MaxWindowSide}, got: {value}");
                }

                break;
            case "--screenshot":
                if (value.Length == 0)
                {
                    Log.Error("Option --screenshot needs a file");
                }
                else
                {
                    ScreenshotPath = value;
                }

                break;
            case "--frames":
                if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0)
                {
                    Frames = frames;
                }
                else
                {
                    Log.Error($"Option --frames needs a positive whole number, got: {value}");
                }

                break;
        }
    }

    private static bool TryParseSize(string value, out int width, out int height)
    {
        width = height = 0;
        var parts = value.Split('x', 'X');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 1 and <= MaxWindowSide
            && height is >= 1 and <= MaxWindowSide;
    }
}
