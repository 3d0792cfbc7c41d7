using StbImageSharp;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The popups in the window: an alert, then the result of a won chip game with its ribbon, scores and the four
/// players' tiles, which hands on by itself to the player's result with its XP bar and the next-game button.
/// </summary>
public sealed class PopupsWindowTests : IDisposable
{
    private readonly string _prefix = Path.Combine(Path.GetTempPath(), $"vuzizo-popups-{Guid.NewGuid():N}");

    private string Shot(string moment) => $"{_prefix}-{moment}.png";

    public void Dispose()
    {
        foreach (var moment in new[] { "alert", "result", "player" })
        {
            File.Delete(Shot(moment));
        }
    }

    [SkippableFact]
    public void An_alert_then_the_result_popups_of_a_won_game_show_one_after_the_other()
    {
        using var display = Display.Require();
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_SCENE"] = "popups",
            ["VUZIZO_TEST_SHOTS"] = _prefix,
        });
        program.WaitForLine("test: screenshot " + Shot("player"));
        program.Terminate();

        Assert.Equal(0, program.WaitForExit());
        Assert.Equal(["alert", "result", "player"], program.Lines.Where(l => l.Contains("test: shot ", StringComparison.Ordinal)).Select(l => l.Split("test: shot ")[1].Trim()));
        Assert.DoesNotContain(program.Lines, l => l.Contains("test: menu asked for", StringComparison.Ordinal) || l.Contains("Error", StringComparison.Ordinal));
        var alert = Load(Shot("alert"));
        var result = Load(Shot("result"));
        var player = Load(Shot("player"));

        // The alert: its walnut header, its paper and its green OK button.
        Assert.True(IsWalnut(Pixel(alert, 380, 200)), $"No alert header at (380, 200): {Pixel(alert, 380, 200)}.");
        Assert.True(IsPaper(Pixel(alert, 640, 420)), $"No alert paper at (640, 420): {Pixel(alert, 640, 420)}.");
        Assert.True(Count(alert, 550, 465, 730, 505, IsGreen) > 2000, "The alert's OK button is missing.");

        // The result: the gold ribbon of a win, a winner's gold border on the local tile and a loser's teal one beside it.
        Assert.True(Count(result, 390, 140, 540, 180, IsGold) > 3000, "The result's gold ribbon is missing.");
        Assert.True(Count(result, 204, 300, 210, 400, IsWinnerGold) > 200, "The local player's tile has no winner's border.");
        Assert.True(Count(result, 428, 300, 434, 400, IsLoserTeal) > 200, "The opponent's tile has no loser's border.");

        // The player's result: the XP bar filled with the game's XP, and the next-game button.
        Assert.True(Count(player, 352, 330, 740, 342, IsGreen) > 3000, "The XP bar is not filled.");
        Assert.True(Count(player, 550, 575, 730, 612, IsGreen) > 3000, "The next-game button is missing.");

        // The avatar's gold ring, a picture of 64 pixels shown at 120, keeps a smooth edge against the paper: its
        // top-left arc, from left of the centre to the top, between the paper above and the gold below.
        var ring = EdgeRoughness(player, 206, 240, 228, 262, inside: Pixel(player, 256, 240), outside: Pixel(player, 256, 220));
        Assert.True(ring < 0.25, $"The gold ring's edge runs in steps: its slope changes by {ring:F2} px a column on average.");
    }

    /// <summary>
    /// At one and a half times the reference size, a popup's header band is one even piece of wood from top to bottom:
    /// no darker line runs across it where the band's rounded lower corners used to be squared off by a strip.
    /// </summary>
    [SkippableFact]
    public void A_popups_header_band_has_no_seam_in_a_larger_window()
    {
        using var display = Display.Require();
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_SCENE"] = "popups",
            ["VUZIZO_TEST_SHOTS"] = _prefix,
        }, "--window", "1920x1080");
        program.WaitForLine("test: screenshot " + Shot("alert"));
        program.Terminate();
        Assert.Equal(0, program.WaitForExit());

        // The small alert's header spans 270 to 378 in this window; the column is left of the title, right of the corner.
        var alert = Load(Shot("alert"), 1920, 1080);
        var rows = Enumerable.Range(274, 100).Where(y => !Near(Pixel(alert, 580, y), (92, 45, 20), 6)).ToList();
        Assert.True(rows.Count == 0, $"The header is not plain wood at x 580 in rows {string.Join(", ", rows.Select(y => $"{y} {Pixel(alert, 580, y)}"))}.");
    }

    private static bool IsWinnerGold((int R, int G, int B) p) => Near(p, (255, 227, 132), 14);

    private static bool IsLoserTeal((int R, int G, int B) p) => Near(p, (41, 162, 156), 14);
}
