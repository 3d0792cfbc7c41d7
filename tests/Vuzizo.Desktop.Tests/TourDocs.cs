using System.Text;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// Writes the documentation's page of screens from a tour: with <see cref="Variable"/> naming the repository's docs
/// folder, every shot of the tour goes to docs/screens/ at half size and docs/screens.md shows them with their names.
/// </summary>
internal static class TourDocs
{
    /// <summary>The environment variable that names the docs folder to refresh.</summary>
    public const string Variable = "VUZIZO_TOUR_DOCS";

    public static void Write(string docs, string prefix, IReadOnlyList<(string Moment, string Title)> shots)
    {
        ArgumentNullException.ThrowIfNull(shots);
        var pictures = Directory.CreateDirectory(Path.Combine(docs, "screens"));
        var page = new StringBuilder("""
            # Screens

            Every screen and popup of the client as a new player meets them, in the order of the tour
            (`tests/Vuzizo.Desktop.Tests/TourWindowTests.cs`): signed in as a guest against the backend fixture's seeded
            player, by mouse. The pictures are the tour's own screenshots at half size. To refresh them, run the tour with
            this folder named:

            ```sh
            dotnet build tests/Vuzizo.Desktop.Tests
            VUZIZO_TOUR_DOCS=$PWD/docs CI=true dotnet test tests/Vuzizo.Desktop.Tests --no-build --filter "FullyQualifiedName~Vuzizo.Desktop.Tests.TourWindowTests"
            ```


            """);
        foreach (var (moment, title) in shots)
        {
            TourPictures.SaveHalf(prefix + "-" + moment + ".png", Path.Combine(pictures.FullName, moment + ".png"));
            page.Append("## ").Append(title).Append("\n\n![").Append(title).Append("](screens/").Append(moment).Append(".png)\n\n");
        }

        File.WriteAllText(Path.Combine(docs, "screens.md"), page.ToString().TrimEnd() + "\n");
    }
}
