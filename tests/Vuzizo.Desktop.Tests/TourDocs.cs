using System.Text;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// Writes the documentation's page of screens from the tours: with <see cref="Variable"/> naming the repository's docs
/// folder, every shot of a tour goes to docs/screens/ at half size and docs/screens.md shows them with their names.
/// Each tour owns a section of the page, between two marks of its own, and rewrites only that section: the tours run
/// side by side and each keeps what the other wrote.
/// </summary>
internal static class TourDocs
{
    /// <summary>The environment variable that names the docs folder to refresh.</summary>
    public const string Variable = "VUZIZO_TOUR_DOCS";

    private const string Header = """
        # Screens

        Every screen and popup of the client as a new player meets them, in the order of the tours
        (`tests/Vuzizo.Desktop.Tests/TourWindowTests.cs`): signed in as a guest against the backend fixture's seeded
        player, by mouse. The pictures are the tours' own screenshots at half size. To refresh them, run the tours with
        this folder named:

        ```sh
        dotnet build tests/Vuzizo.Desktop.Tests
        VUZIZO_TOUR_DOCS=$PWD/docs CI=true dotnet test tests/Vuzizo.Desktop.Tests --no-build --filter "FullyQualifiedName~Vuzizo.Desktop.Tests.TourWindowTests"
        ```
        """;

    // The two tours run at once in the test process: one writes the page at a time.
    private static readonly Lock Gate = new();

    /// <summary>A tour's section of the page: its name in the marks, and the paragraph that opens it, if any.</summary>
    public sealed record Section(string Name, string Introduction);

    /// <summary>The first tour's section: every screen the menu leads to.</summary>
    public static Section First { get; } = new("first", string.Empty);

    /// <summary>The second tour's section: what the first leaves aside.</summary>
    public static Section Second { get; } = new("second", """
        ## Beside the tour

        A second tour (`The_season_end_settings_inbox_message_and_rewarded_video_by_mouse`) starts from the same seeded
        player, whose league season the fixture has ended, and runs beside the first: the season's two end popups, the
        settings' own switches and buttons, one inbox message opened and the shop's rewarded video.
        """);

    // The sections in the order the page shows them.
    private static readonly Section[] Sections = [First, Second];

    /// <summary>Writes the pictures of <paramref name="shots"/> and puts them in <paramref name="section"/> of the page, keeping the other sections.</summary>
    public static void Write(string docs, Section section, string prefix, IReadOnlyList<(string Moment, string Title)> shots)
    {
        ArgumentNullException.ThrowIfNull(section);
        ArgumentNullException.ThrowIfNull(shots);
        var pictures = Directory.CreateDirectory(Path.Combine(docs, "screens"));
        var text = new StringBuilder();
        if (section.Introduction.Length > 0)
        {
            text.Append(section.Introduction.TrimEnd()).Append("\n\n");
        }

        foreach (var (moment, title) in shots)
        {
            TourPictures.SaveHalf(prefix + "-" + moment + ".png", Path.Combine(pictures.FullName, moment + ".png"));
            text.Append("## ").Append(title).Append("\n\n![").Append(title).Append("](screens/").Append(moment).Append(".png)\n\n");
        }

        var path = Path.Combine(docs, "screens.md");
        lock (Gate)
        {
            var page = File.Exists(path) ? File.ReadAllText(path) : string.Empty;
            var kept = Sections.ToDictionary(s => s.Name, s => Between(page, s));
            kept[section.Name] = text.ToString().TrimEnd();
            var written = new StringBuilder(Header.TrimEnd()).Append("\n\n");
            foreach (var shown in Sections.Where(s => kept[s.Name].Length > 0))
            {
                written.Append(Start(shown)).Append('\n').Append(kept[shown.Name]).Append('\n').Append(End(shown)).Append("\n\n");
            }

            File.WriteAllText(path, written.ToString().TrimEnd() + "\n");
        }
    }

    /// <summary>The text of <paramref name="section"/> on <paramref name="page"/>, empty when the page has none.</summary>
    public static string Between(string page, Section section)
    {
        ArgumentNullException.ThrowIfNull(page);
        ArgumentNullException.ThrowIfNull(section);
        var start = page.IndexOf(Start(section), StringComparison.Ordinal);
        var end = page.IndexOf(End(section), StringComparison.Ordinal);
        return start < 0 || end < start ? string.Empty : page[(start + Start(section).Length)..end].Trim();
    }

    private static string Start(Section section) => "<!-- tour " + section.Name + " -->";

    private static string End(Section section) => "<!-- end of tour " + section.Name + " -->";
}
