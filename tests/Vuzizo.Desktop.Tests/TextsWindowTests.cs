using StbImageSharp;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The development build's sample of texts renders the program's French and English texts with their real characters:
/// the French quotes are drawn as quotes, not as the "?" of a missing glyph, and the no-break spaces of French
/// typography keep their widths. The boxes are those of the glyph check at the screen's bottom right.
/// </summary>
public sealed class TextsWindowTests : IDisposable
{
    private static readonly (int X, int Y, int W, int H) Quotes = (600, 600, 110, 90);
    private static readonly (int X, int Y, int W, int H) Questions = (720, 600, 110, 90);
    private static readonly (int X, int Y, int W, int H) Tight = (840, 600, 120, 90);
    private static readonly (int X, int Y, int W, int H) NarrowSpace = (970, 600, 130, 90);
    private static readonly (int X, int Y, int W, int H) NoBreakSpace = (1110, 600, 140, 90);

    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"vuzizo-texts-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    [SkippableFact]
    public void FrenchAndEnglishSamples_ShowQuotesAndSpacesAsThemselves()
    {
        using var display = Display.Require();
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_SCENE"] = "texts",
            ["VUZIZO_TEST_SCREENSHOT"] = _shot,
            ["VUZIZO_TEST_SCREENSHOT_FRAME"] = "8",
            ["VUZIZO_TEST_QUIT_AFTER_FRAMES"] = "12",
        });

        var ready = program.WaitForLine("and the table's atlas ready");
        program.WaitForLine("test: screenshot " + _shot);
        Assert.Equal(0, program.WaitForExit());
        Assert.Matches(@"texts \((\d{3,}) fr, \1 en\)", ready);
        var image = ImageResult.FromMemory(File.ReadAllBytes(_shot), ColorComponents.RedGreenBlue);
        Assert.Equal((1280, 720), (image.Width, image.Height));

        // Quotes sit around the middle of the line; question marks reach from the capitals to the baseline.
        var quotes = Ink(image, Quotes);
        var questions = Ink(image, Questions);
        Assert.True(quotes.Pixels > 150, $"Only {quotes.Pixels} pixels of « ».");
        Assert.True(quotes.Height < questions.Height * 0.7, $"« » are {quotes.Height} px high like a \"??\" of {questions.Height} px: a missing glyph was drawn.");

        // The spaces widen the gap between the two digits: the narrow one by about a fifth of the size, the other by a third.
        var tight = Gap(image, Tight);
        var narrow = Gap(image, NarrowSpace);
        var noBreak = Gap(image, NoBreakSpace);
        Assert.InRange(narrow - tight, 5, 18);
        Assert.InRange(noBreak - tight, 11, 26);
        Assert.True(noBreak > narrow, $"The no-break space ({noBreak} px) is not wider than the narrow one ({narrow} px).");

        // The table's atlas is drawn: the ace's white paper.
        var paper = Count(image, (62, 502, 94, 136), p => p.R > 235 && p.G > 235 && p.B > 225);
        Assert.True(paper > 6000, $"Only {paper} pixels of the ace's paper.");
    }

    // Text is measured from the faces' glyph data, not from the fonts the sprite pages draw with: both must agree on
    // every character, or a page's text and the interface's would not line up.
    [SkippableFact]
    public void TheMeasuredGlyphs_AreTheFontsOwn()
    {
        using var display = Display.Require();
        using var program = DesktopProcess.Start(new Dictionary<string, string> { ["VUZIZO_TEST_SCENE"] = "font-metrics" });

        Assert.Equal(0, program.WaitForExit());
        Assert.Contains(program.Lines, l => System.Text.RegularExpressions.Regex.IsMatch(l, @"^test: font metrics agree on \d{3,} glyphs$"));
    }

    private static bool Light((int R, int G, int B) p) => p.R > 150 && p.G > 150 && p.B > 150;

    /// <summary>The light pixels of a box and the height of the rows that hold any.</summary>
    private static (int Pixels, int Height) Ink(ImageResult image, (int X, int Y, int W, int H) box)
    {
        var rows = new List<int>();
        var pixels = 0;
        for (var y = box.Y; y < box.Y + box.H; y++)
        {
            var row = 0;
            for (var x = box.X; x < box.X + box.W; x++)
            {
                row += Light(Pixel(image, x, y)) ? 1 : 0;
            }

            pixels += row;
            if (row > 0)
            {
                rows.Add(y);
            }
        }

        return (pixels, rows.Count == 0 ? 0 : rows[^1] - rows[0] + 1);
    }

    /// <summary>The widest run of columns without ink between the first and the last inked column of a box.</summary>
    private static int Gap(ImageResult image, (int X, int Y, int W, int H) box)
    {
        var inked = Enumerable.Range(box.X, box.W)
            .Where(x => Enumerable.Range(box.Y, box.H).Any(y => Light(Pixel(image, x, y))))
            .ToList();
        Assert.True(inked.Count > 10, $"The box at {box.X},{box.Y} holds no text.");
        return inked.Zip(inked.Skip(1), (a, b) => b - a - 1).Max();
    }

    private static (int R, int G, int B) Pixel(ImageResult image, int x, int y)
    {
        var i = (y * image.Width + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    private static int Count(ImageResult image, (int X, int Y, int W, int H) box, Func<(int R, int G, int B), bool> test)
    {
        var n = 0;
        for (var y = box.Y; y < box.Y + box.H; y++)
        {
            for (var x = box.X; x < box.X + box.W; x++)
            {
                n += test(Pixel(image, x, y)) ? 1 : 0;
            }
        }

        return n;
    }
}
