using System.Globalization;
using Engine.Storage;

namespace Vuzizo.Desktop.Hosting;

/// <summary>
/// The program's command line: the data folder, the resource overlay (development builds), the window size and DPI,
/// whether the console shows its detail, or the help text.
/// </summary>
internal sealed record DesktopOptions(int Width, int Height, float? Dpi, string? ResourceOverlay, bool Help = false, bool Verbose = false)
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    /// <summary>What <c>--help</c> prints: the options and the exit codes (<see cref="ExitCode"/>).</summary>
    public const string HelpText = """
        Usage: Vuzizo [options]

        Options:
          --data-dir <folder>          keep the player's data in <folder> instead of $XDG_DATA_HOME/vuzizo
                                       or ~/.local/share/vuzizo
          --window <width>x<height>    the window's size, from 320x240 to 8192x8192 (default 1280x720)
          --dpi <n>                    the screen's dots per inch, from 10 to 2000 (default: the monitor's)
          --resource-overlay <folder>  read resources from <folder> first (development builds only)
          --verbose                    show the detail on the console too: the state machines' transitions, the
                                       requests' attempts, and every repeat of a warning or an error
          -h, --help                   print this text and exit

        Exit codes:
          0  the program quit normally
          2  a bad command line
          3  another instance is using the data folder
          4  no display to open the window on
          5  the data folder cannot be chosen, created or written
          6  a file in the data folder cannot be used (unreadable, a folder, or a symbolic link)
        """;

    /// <summary>
    /// Reads <paramref name="args"/>; throws <see cref="ArgumentException"/> naming a bad or unknown option. With
    /// <c>--help</c> or <c>-h</c> anywhere, the rest is not looked at.
    /// </summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions(DefaultWidth, DefaultHeight, null, null);
        if (args.Any(a => a is "--help" or "-h"))
        {
            return options with { Help = true };
        }

        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            switch (name)
            {
                case DataFolder.Option:
                    // Read by DataFolder.Resolve; only its value is skipped here.
                    Value(args, ref i, name);
                    break;
                case "--resource-overlay":
#if DEVELOPMENT_BUILD
                    var overlay = Path.GetFullPath(Value(args, ref i, name));
                    if (!Directory.Exists(overlay))
                    {
                        throw new ArgumentException($"--resource-overlay: the folder {overlay} does not exist.");
                    }

                    options = options with { ResourceOverlay = overlay };
                    break;
#else
                    throw new ArgumentException("--resource-overlay is only available in development builds.");
#endif
                case "--window":
                    var (width, height) = ParseSize(Value(args, ref i, name));
                    options = options with { Width = width, Height = height };
                    break;
                case "--verbose":
                    options = options with { Verbose = true };
                    break;
                case "--dpi":
                    var text = Value(args, ref i, name);
                    if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var dpi) || !float.IsFinite(dpi) || dpi < 10 || dpi > 2000)
                    {
                        throw new ArgumentException($"--dpi needs a number of dots per inch from 10 to 2000, not \"{text}\".");
                    }

                    options = options with { Dpi = dpi };
                    break;
                default:
                    throw new ArgumentException($"Unknown option \"{name}\". Options: --data-dir <folder>, --window <width>x<height>, --dpi <n>, --resource-overlay <folder> (development builds), --verbose, --help.");
            }
        }

        return options;
    }

    private static string Value(IReadOnlyList<string> args, ref int i, string name)
    {
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            throw new ArgumentException($"{name} needs a value after it.");
        }

        i++;
        return args[i];
    }

    private static (int Width, int Height) ParseSize(string text)
    {
        var parts = text.Split('x');
        if (parts.Length == 2 &&
            int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width) &&
            int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height) &&
            width is >= 320 and <= 8192 && height is >= 240 and <= 8192)
        {
            return (width, height);
        }

        throw new ArgumentException($"--window needs <width>x<height> from 320x240 to 8192x8192, not \"{text}\".");
    }
}
