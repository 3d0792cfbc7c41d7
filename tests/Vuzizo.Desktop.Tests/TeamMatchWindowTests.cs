using System.Globalization;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The team re-match and the tournament result in the window: the player's result after a game with a human partner
/// shows both partners and a play-together button, which the test presses; the partner's acceptance follows, both
/// bubbles show, and the popup leaves for the partnered game. Then a tournament game's result runs to its way on.
/// In the other scene the partner accepts first and declines while the start waits: the player's buttons come back
/// and he goes on to the next game alone.
/// </summary>
public sealed class TeamMatchWindowTests
{
    private static string Shot(string moment) => Artefacts.Path($"rematch-{moment}.png");

    private static string DeclineShot(string moment) => Artefacts.Path($"rematch-decline-{moment}.png");

    [SkippableFact]
    public void The_player_asks_for_a_re_match_the_partner_accepts_and_a_tournament_result_follows()
    {
        using var display = Display.Require();
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_SCENE"] = "rematch",
            ["VUZIZO_TEST_EVENTS"] = "1",
            ["VUZIZO_TEST_SHOTS"] = Artefacts.Path("rematch"),
        });

        var offer = program.WaitForLine("test: play together at ");
        var at = offer.Split("test: play together at ")[1].Trim().Split(' ').Select(v => int.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        program.WaitForLine("test: screenshot " + Shot("team"));
        Pointer.Click(program, at[0], at[1]);
        program.WaitForLine("test: game started with partner from result_flow_team_matching");
        program.WaitForLine("test: screenshot " + Shot("accepted"));
        program.WaitForLine("test: player result closed");
        program.WaitForLine("test: screenshot " + Shot("tournament"));
        program.Terminate();

        Assert.Equal(0, program.WaitForExit());
        Assert.DoesNotContain(program.Lines, l => l.Contains("test: lobby", StringComparison.Ordinal) || l.Contains("Error", StringComparison.Ordinal));
        Assert.DoesNotContain(program.Lines, l => l.Contains("test: menu asked for", StringComparison.Ordinal));
        var team = Load(Shot("team"));
        var accepted = Load(Shot("accepted"));
        var tournament = Load(Shot("tournament"));

        // The team layer: the play-together button in the primary green; after both accepted, two paper bubbles.
        Assert.True(Count(team, at[0] - 60, at[1] - 12, at[0] + 60, at[1] + 12, IsGreen) > 1500, "The play-together button is missing.");
        Assert.True(Count(accepted, 0, 0, 1280, 720, p => Near(p, (250, 248, 240), 6)) > Count(team, 0, 0, 1280, 720, p => Near(p, (250, 248, 240), 6)) + 4000,
            "The partners' speech bubbles did not show.");

        // The tournament result's way on: the gold ribbon of a win and the green next-game button.
        Assert.True(Count(tournament, 390, 120, 890, 200, IsGold) > 3000, "The tournament result's gold ribbon is missing.");
        Assert.True(Count(tournament, 640, 560, 1000, 640, IsGreen) > 2000, "The tournament's next-game button is missing.");
    }

    [SkippableFact]
    public void The_partner_declines_while_the_start_waits_and_the_player_goes_on_to_the_next_game_alone()
    {
        using var display = Display.Require();
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_SCENE"] = "rematch-decline",
            ["VUZIZO_TEST_EVENTS"] = "1",
            ["VUZIZO_TEST_SHOTS"] = Artefacts.Path("rematch-decline"),
        });

        var together = At(program.WaitForLine("test: play together at "), "test: play together at ");
        program.WaitForLine("test: screenshot " + DeclineShot("team"));
        Pointer.Click(program, together[0], together[1]);
        program.WaitForLine("test: game started with partner from result_flow_team_matching");
        program.WaitForLine("test: partner declines");
        var next = At(program.WaitForLine("test: next game at "), "test: next game at ");
        program.WaitForLine("test: screenshot " + DeclineShot("declined"));
        var mark = program.Mark();
        Pointer.Click(program, next[0], next[1]);
        program.WaitForLineFrom(mark, "test: game started with  from result_flow_new_match");
        program.WaitForLineFrom(mark, "test: player result closed");
        program.Terminate();

        Assert.Equal(0, program.WaitForExit());
        // The refusal left the lobby the player's acceptance had joined, once.
        Assert.Single(program.Lines, l => l.Contains("test: lobby left", StringComparison.Ordinal));
        Assert.DoesNotContain(program.Lines, l => l.Contains("Error", StringComparison.Ordinal) || l.Contains("test: menu asked for", StringComparison.Ordinal));
        var team = Load(DeclineShot("team"));
        var declined = Load(DeclineShot("declined"));

        // Before: the partner's bubble and a green play-together button. After: that button greyed, the next game's usable.
        Assert.True(Count(team, together[0] - 60, together[1] - 12, together[0] + 60, together[1] + 12, IsGreen) > 1500, "The play-together button is missing.");
        Assert.True(Count(declined, together[0] - 60, together[1] - 12, together[0] + 60, together[1] + 12, IsGreen) < 300, "The play-together button stayed green after the refusal.");
        // The next game's button is in the full cream of a secondary button, not faded as a switched-off one is.
        Assert.True(Count(declined, next[0] - 90, next[1] - 20, next[0] + 90, next[1] + 20, p => Near(p, (240, 228, 205), 8)) > 3000, "The next-game button is not usable.");
    }

    private static int[] At(string line, string prefix) =>
        [.. line.Split(prefix)[1].Trim().Split(' ').Select(v => int.Parse(v, CultureInfo.InvariantCulture))];
}
