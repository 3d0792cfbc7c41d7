using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using Engine.Logging;
using Engine.Resources;
using Vuzizo.Composition.Root;
using Vuzizo.Desktop.Platform;
using Vuzizo.Desktop.Rendering;
using Raylib_cs;

namespace Vuzizo.Scenes;

/// <summary>
/// How long the window takes to make each of the app's drawn sprite pages: at its own size, as a screen first shows
/// it, then again at 1.5× and 2×, as a screen that shows its sprites larger has it made again. One line per page, with
/// a short hash of its pixels at each scale (a faster way of making them must leave them the same), and one for all;
/// the slowest pages are the ones a screen's opening waits for.
/// </summary>
internal static class PageMakingBenchmark
{
    private static readonly float[] Scales = [1.5f, 2f];

    public static void Run(DesktopFonts fonts, IResources resources, IConsoleLog console)
    {
        var total = new double[Scales.Length + 1];
        foreach (var page in CompositionRoot.AppSprites(resources).Textures.Where(t => t.Recipe is not null).OrderBy(t => t.Name, StringComparer.Ordinal))
        {
            using var pages = new SpritePages(fonts);
            var times = new double[Scales.Length + 1];
            var hashes = new string[Scales.Length + 1];
            var started = Stopwatch.GetTimestamp();
            pages.Get(page);
            times[0] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            hashes[0] = Hash(pages.Get(page));
            for (var i = 0; i < Scales.Length; i++)
            {
                started = Stopwatch.GetTimestamp();
                pages.ShowAt(page, Scales[i]);
                pages.Need(page, new Engine.Geometry.Rect(0, 0, page.Width, page.Height));
                pages.DrawNeeded();
                times[i + 1] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                hashes[i + 1] = Hash(pages.Get(page));
            }

            for (var i = 0; i < times.Length; i++)
            {
                total[i] += times[i];
            }

            console.Log(string.Create(CultureInfo.InvariantCulture,
                $"bench: page {page.Name} {page.Width}x{page.Height}, {page.Recipe!.Shapes.Count} shapes: {Line(times)}; pixels {string.Join(" ", hashes)}"));
        }

        console.Log("bench: pages, all: " + Line(total));
    }

    // The texture's pixels as the driver holds them, in short: the same pictures made another way have the same.
    private static unsafe string Hash(Texture2D texture)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        try
        {
            var bytes = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
            return Convert.ToHexString(SHA256.HashData(bytes))[..12];
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static string Line(double[] times) => string.Create(CultureInfo.InvariantCulture,
        $"1x {times[0]:0.0} ms, {string.Join(", ", Scales.Select((s, i) => string.Create(CultureInfo.InvariantCulture, $"{s:0.#}x {times[i + 1]:0.0} ms")))}");
}
