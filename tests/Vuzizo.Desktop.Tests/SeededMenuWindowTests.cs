using Fixtures;
using Fixtures.Games;
using Fixtures.Standalone;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The seeded player's meta-game behind the menu: signed in as a guest against the backend fixture, the feature bar
/// shows the buttons the player's flags open, each with the count of what waits behind it (missions to claim, the
/// league's tutorial, new stickers and packs, unread messages, buddy requests, the daily bonus), and the piggy bank
/// says it is full.
/// </summary>
public sealed class SeededMenuWindowTests(ITestOutputHelper output) : IDisposable
{
    // The feature bar's row of badges, the top-right corner of each round button.
    private const int BadgeRowY = 626;

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-seeded-menu-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task TheFeatureBar_ShowsTheSeededPlayersCounts()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var prefix = Artefacts.Path("seeded-menu");
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix, keepsEvents: true);

        program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        program.WaitForLine("test: screenshot " + prefix + "-menu-settled-1.png");
        Artefacts.EndAndReport(program, output);

        var menu = Load(prefix + "-menu-settled-1.png");
        var badges = BadgesAlong(menu, BadgeRowY, 0, 760);
        output.WriteLine("Badges at x = " + string.Join(", ", badges));
        // Missions, leagues, album, inbox, buddies and the daily bonus; the gifts' badge stays hidden by design.
        Assert.Equal(6, badges.Count);
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal) || l.Contains("AppStartedOffline", StringComparison.Ordinal));
    }

    // The middle of each badge along a row: runs of the badges' red, with the white of a count's digits inside.
    private static List<int> BadgesAlong(StbImageSharp.ImageResult image, int y, int x0, int x1)
    {
        const int DigitGap = 14;
        var red = Enumerable.Range(x0, x1 - x0).Where(x => Near(Pixel(image, x, y), (200, 16, 46), 30)).ToList();
        var badges = new List<int>();
        for (int first = 0, last = 0; first < red.Count; first = last = last + 1)
        {
            while (last + 1 < red.Count && red[last + 1] - red[last] <= DigitGap)
            {
                last++;
            }

            if (red[last] - red[first] >= 10)
            {
                badges.Add((red[first] + red[last]) / 2);
            }
        }

        return badges;
    }
}
