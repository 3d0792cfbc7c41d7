/*
 * Checks the page and pictures that `TourDocs.Write` leaves on disk, using a temporary folder in
 * place of the docs folder. The private `Write` first makes the source shots and then calls
 * `TourDocs.Write`, and the tests read the result back through `Page` or from the screens folder.
 * xUnit makes a new instance for each case, so each starts without a page and `Dispose` removes
 * its folder.
 */
using System.IO.Compression;
using Fixtures.Images;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The page of screens two tours write side by side: each rewrites its own section only, the page shows the first
/// tour's before the second's whichever came last, and a tour run again replaces its earlier shots.
/// </summary>
public sealed class TourDocsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vuzizo-tour-docs-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// Read from disk at each use, so it shows the latest write; it throws if nothing has been
    /// written yet.
    /// </summary>
    private string Page => File.ReadAllText(Path.Combine(_folder.FullName, "screens.md"));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachTourKeepsTheOthersSection_FirstTourShownFirst(bool firstWritesFirst)
    {
        if (firstWritesFirst)
        {
            Write(TourDocs.First, ("menu", "The menu"));
            Write(TourDocs.Second, ("advert", "The advert"));
        }
        else
        {
            // No first section exists yet, so its marks are left out; the next write rebuilds the
            // page in the fixed section order, which puts it ahead.
            Write(TourDocs.Second, ("advert", "The advert"));
            Write(TourDocs.First, ("menu", "The menu"));
        }

        Assert.Contains("## The menu\n\n![The menu](screens/menu.png)", TourDocs.Between(Page, TourDocs.First), StringComparison.Ordinal);
        Assert.Contains("## The advert\n\n![The advert](screens/advert.png)", TourDocs.Between(Page, TourDocs.Second), StringComparison.Ordinal);
        // This heading opens the second section's introduction. If it were missing, its index of
        // -1 would fail this comparison.
        Assert.True(Page.IndexOf("## The menu", StringComparison.Ordinal) < Page.IndexOf("## Beside the tour", StringComparison.Ordinal), Page);
        Assert.True(Page.IndexOf("## Beside the tour", StringComparison.Ordinal) < Page.IndexOf("## The advert", StringComparison.Ordinal), Page);
        Assert.StartsWith("# Screens\n", Page, StringComparison.Ordinal);
    }

    [Fact]
    public void ATourRunAgain_ReplacesItsShotsAndLeavesTheOthers()
    {
        Write(TourDocs.First, ("menu", "The menu"));
        Write(TourDocs.Second, ("advert", "The advert"));
        Write(TourDocs.Second, ("inbox", "An inbox message"));

        Assert.DoesNotContain("The advert", Page, StringComparison.Ordinal);
        Assert.Contains("## An inbox message", TourDocs.Between(Page, TourDocs.Second), StringComparison.Ordinal);
        Assert.Contains("## The menu", TourDocs.Between(Page, TourDocs.First), StringComparison.Ordinal);
        // The header is written anew each time and only text between marks is carried over, so
        // three writes still leave one title.
        Assert.Single(Page.Split('\n'), l => l == "# Screens");
    }

    [Fact]
    public void EveryShot_IsWrittenAtHalfItsSize()
    {
        Write(TourDocs.Second, ("advert", "The advert"));

        var picture = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(_folder.FullName, "screens", "advert.png")));
        // 4 / 2 = 2 wide and 2 / 2 = 1 high.
        Assert.Equal((2, 1), (picture.Width, picture.Height));
    }

    // Writes a 4 × 2 shot for each moment under the folder, then the section with them.
    private void Write(TourDocs.Section section, params (string Moment, string Title)[] shots)
    {
        var prefix = Path.Combine(_folder.FullName, "shot");
        foreach (var (moment, _) in shots)
        {
            // The name must be prefix, hyphen, moment, because `TourDocs.Write` builds the same
            // path to read the shot. The buffer is 4 × 2 pixels of 3 channels, 24 bytes.
            File.WriteAllBytes(prefix + "-" + moment + ".png", PngEncoder.Encode(4, 2, 3, new byte[4 * 2 * 3], CompressionLevel.Fastest));
        }

        TourDocs.Write(_folder.FullName, section, prefix, shots);
    }
}
