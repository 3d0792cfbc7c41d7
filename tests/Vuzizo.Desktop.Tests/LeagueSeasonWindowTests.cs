using Fixtures;
using Fixtures.GraphQl.Operations;
using Fixtures.Games;
using Fixtures.Standalone;
using Xunit.Abstractions;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// A league season the fixture ended before the sign-in: the menu shows its end, the chest confirms the result once
/// and its chips reach the balance; then, with the hall of fame still to be seen, the next start shows it.
/// </summary>
public sealed class LeagueSeasonWindowTests(ITestOutputHelper output) : IDisposable
{
    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-league-season-");

    // The lines before this one were pressed already.
    private int _after;

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task AnEndedSeason_IsShownAndConfirmedOnce_AndItsHallOfFameComesNext()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var user = backend.Module<Fixtures.GraphQl.GraphQlModule>().User;
        LeagueSeasonOperations.End(user, hallOfFame: false, divisionId: "3", position: 2, chips: 25000);
        var chipsBefore = Chips(user);
        var prefix = Artefacts.Path("league-season");

        using (var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix, seasonEnd: true))
        {
            program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
            SignInWindowTests.ClickGuest(program);
            Press(program, "LeaguesSeasonEndPopupUIView", "ResultContinue");
            program.WaitForLine("test: screenshot " + prefix + "-popup-LeaguesSeasonEndPopup.png");
            Press(program, "LeaguesSeasonEndPopupUIView", "Chest");
            Press(program, "LeaguesSeasonEndPopupUIView", "RewardAnimatedContinue");
            Press(program, "LeaguesSeasonEndPopupUIView", "NextSeasonContinue");
            program.WaitForLineFrom(program.Mark(), "test: menu ");
            Artefacts.EndAndReport(program, output);
            Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
        }

        Assert.Equal((1, 1), LeagueSeasonOperations.ConfirmsOf(user));
        Assert.Equal(chipsBefore + 25000, Chips(user));
        Assert.Empty((Newtonsoft.Json.Linq.JArray)user.Me["leagues"]!["rewards"]!);

        LeagueSeasonOperations.End(user, result: false);
        var second = prefix + "-fame";
        using (var program = OnlineMenuProgram.Start(backend, _overlay.FullName, second, seasonEnd: true))
        {
            _after = 0;
            program.WaitForLine("test: screenshot " + second + "-sign-in.png");
            SignInWindowTests.ClickGuest(program);
            program.WaitForLine("test: screenshot " + second + "-popup-HallOfFameSeasonEndPopup.png");
            Press(program, "HallOfFameSeasonEndPopupUIView", "Close");
            program.WaitForLineFrom(program.Mark(), "test: menu ");
            Artefacts.EndAndReport(program, output);
            Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
        }

        Assert.True(user.Me["leagues"]!["globalRanking"]!.Value<bool>("hasSeenPrevious"));
        Assert.Equal((1, 1), LeagueSeasonOperations.ConfirmsOf(user));
    }

    private static long Chips(Fixtures.GraphQl.Users.FixtureUser user) => Fixtures.GraphQl.Users.UserInventory.Chips(user);

    /// <summary>Waits for a popup line of <paramref name="view"/> newer than the last one pressed that shows <paramref name="button"/> at rest, then presses it.</summary>
    private void Press(DesktopProcess program, string view, string button)
    {
        while (true)
        {
            var lines = program.Lines;
            for (var i = lines.Count - 1; i >= _after; i--)
            {
                if (lines[i].Contains("test: popup view=" + view, StringComparison.Ordinal) && TablePlayer.Controls(lines[i]).TryGetValue(button, out var at))
                {
                    _after = i + 1;
                    output.WriteLine(lines[i]);
                    Pointer.Click(program, at.X, at.Y);
                    return;
                }
            }

            Assert.NotNull(program.NextLine());
        }
    }
}
