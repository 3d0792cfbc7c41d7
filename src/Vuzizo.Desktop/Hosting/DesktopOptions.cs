using System.Globalization;
using Engine.Storage;

namespace Vuzizo.Desktop.Hosting;

/// <summary>The program's command line: the data folder, the resource overlay (development builds), the window size and DPI.</summary>
internal sealed record DesktopOptions(int Width, int Height, float? Dpi, string? ResourceOverlay)
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    /// <summary>Reads <paramref name="args"/>; throws <see cref="ArgumentException"/> naming a bad or unknown option.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions(DefaultWidth, DefaultHeight, null, null);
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
                case "--dpi":
                    var text = Value(args, ref i, name);
                    if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var dpi) || !float.IsFinite(dpi) || dpi < 10 || dpi > 2000)
                    {
                        throw new ArgumentException($"--dpi needs a number of dots per inch from 10 to 2000, not \"{text}\".");
                    }

                    options = options with { Dpi = dpi };
                    break;
                default:
                    throw new ArgumentException($"Unknown option \"{name}\". Options: --data-dir <folder>, --window <width>x<height>, --dpi <n>, --resource-overlay <folder> (development builds).");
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
