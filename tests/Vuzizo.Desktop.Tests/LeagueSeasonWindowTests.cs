using Fixtures;
using Fixtures.GraphQl.Operations;
using Fixtures.Games;
using Fixtures.Standalone;
using Xunit.Abstractions;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// A league season the fixture ended before the sign-in, its hall of fame still to be seen: the menu shows the hall of
/// fame first; the player then changes his region from the profile, which the fixture keeps; on that change of the
/// leagues the season's end follows in the same run, its chest confirms the result once and its chips reach the balance.
/// </summary>
public sealed class LeagueSeasonWindowTests(ITestOutputHelper output) : IDisposable
{
    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-league-season-");

    // The lines before this one were pressed already.
    private int _after;

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task TheHallOfFame_ThenARegionChange_ThenTheSeasonEnd_InOneRun()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var user = backend.Module<Fixtures.GraphQl.GraphQlModule>().User;
        LeagueSeasonOperations.End(user, hallOfFame: true, divisionId: "3", position: 2, chips: 25000);
        var regionBefore = user.Me["leagues"]!.Value<int>("regionId");
        var chipsBefore = Chips(user);
        var prefix = Artefacts.Path("league-season");
        int region;

        using (var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix, seasonEnd: true))
        {
            program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
            SignInWindowTests.ClickGuest(program);
            program.WaitForLine("test: screenshot " + prefix + "-popup-HallOfFameSeasonEndPopup.png");
            // The three winners, the separator, then the player's own line (the fifth) before the popup is closed.
            Press(program, "HallOfFameSeasonEndPopupUIView", "Close", also: " Line4@");

            var from = program.Mark();
            Click(program, TablePlayer.Controls(program.WaitForLineFrom(from, "test: menu GameMode@"))["Profile"]);
            var profile = program.WaitForLineFrom(from, "test: profile name=");
            output.WriteLine(profile);
            Click(program, TablePlayer.Controls(profile)["EditRegion"]);

            var selector = program.WaitForLineFrom(from, "test: region selector selected=" + regionBefore.ToString(System.Globalization.CultureInfo.InvariantCulture) + " ");
            output.WriteLine(selector);
            program.WaitForLine("test: screenshot " + prefix + "-region-selector.png");
            var rows = TablePlayer.Controls(selector).Where(c => c.Key.StartsWith("Region", StringComparison.Ordinal) && c.Key.Length == 7)
                .Select(c => (Id: c.Key[6] - 'A', At: c.Value)).Where(r => r.Id != regionBefore && r.Id < RegionAmount(user)).ToList();
            Assert.NotEmpty(rows);
            (region, var row) = rows[0];
            Click(program, row);
            var chosen = program.WaitForLineFrom(from, "test: region selector selected=" + region.ToString(System.Globalization.CultureInfo.InvariantCulture) + " ");
            output.WriteLine(chosen);
            from = program.Mark();
            Click(program, TablePlayer.Controls(chosen)["Confirm"]);

            // Back on the profile with the new region: closing it brings the menu, and the season's end over it.
            var regionLine = profile[profile.IndexOf(" region=", StringComparison.Ordinal)..profile.IndexOf(" Edit@", StringComparison.Ordinal)];
            var updated = NextProfileLine(program, from, l => !l.Contains(regionLine, StringComparison.Ordinal));
            output.WriteLine(updated);
            Click(program, TablePlayer.Controls(updated)["Close"]);
            _after = from;
            Press(program, "LeaguesSeasonEndPopupUIView", "ResultContinue");
            program.WaitForLine("test: screenshot " + prefix + "-popup-LeaguesSeasonEndPopup.png");
            Press(program, "LeaguesSeasonEndPopupUIView", "Chest");
            Press(program, "LeaguesSeasonEndPopupUIView", "RewardAnimatedContinue");
            var beforeNext = program.Mark();
            Press(program, "LeaguesSeasonEndPopupUIView", "NextSeasonContinue");
            // The regional ranking's page follows when the player's region has one: it is passed on too.
            for (var i = beforeNext; ; i++)
            {
                while (i >= program.Lines.Count)
                {
                    Assert.NotNull(program.NextLine());
                }

                var line = program.Lines[i];
                if (line.Contains("test: menu ", StringComparison.Ordinal))
                {
                    break;
                }

                if (line.Contains("test: popup view=LeaguesSeasonEndPopupUIView", StringComparison.Ordinal)
                    && TablePlayer.Controls(line).TryGetValue("RegionalRankingsContinue", out var regional))
                {
                    output.WriteLine(line);
                    Pointer.Click(program, regional.X, regional.Y);
                }
            }

            Artefacts.EndAndReport(program, output);
            Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
            Assert.Single(program.Lines, l => l.Contains("MenuUIViewController ## Show hall of fame season end", StringComparison.Ordinal));
            Assert.Single(program.Lines, l => l.Contains("MenuUIViewController ## Show league season end", StringComparison.Ordinal));
        }

        Assert.Equal(region, user.Me["leagues"]!.Value<int>("regionId"));
        Assert.True(user.Me["leagues"]!["globalRanking"]!.Value<bool>("hasSeenPrevious"));
        Assert.Equal((1, 1), LeagueSeasonOperations.ConfirmsOf(user));
        Assert.Equal(chipsBefore + 25000, Chips(user));
        Assert.Empty((Newtonsoft.Json.Linq.JArray)user.Me["leagues"]!["rewards"]!);
    }

    /// <summary>The first profile line told after <paramref name="from"/> that <paramref name="matches"/>.</summary>
    private static string NextProfileLine(DesktopProcess program, int from, Func<string, bool> matches)
    {
        for (var i = from; ; i++)
        {
            while (i >= program.Lines.Count)
            {
                Assert.NotNull(program.NextLine());
            }

            if (program.Lines[i].Contains("test: profile name=", StringComparison.Ordinal) && matches(program.Lines[i]))
            {
                return program.Lines[i];
            }
        }
    }

    private static int RegionAmount(Fixtures.GraphQl.Users.FixtureUser user) => user.Me["leagues"]!.Value<int>("regionAmount");

    private static void Click(DesktopProcess program, (int X, int Y, bool On) at) => Pointer.Click(program, at.X, at.Y);

    private static long Chips(Fixtures.GraphQl.Users.FixtureUser user) => Fixtures.GraphQl.Users.UserInventory.Chips(user);

    /// <summary>
    /// Waits for a popup line of <paramref name="view"/> newer than the last one pressed that shows <paramref name="button"/>
    /// at rest (and holds the text <paramref name="also"/> where given), then presses it.
    /// </summary>
    private void Press(DesktopProcess program, string view, string button, string? also = null)
    {
        while (true)
        {
            var lines = program.Lines;
            for (var i = lines.Count - 1; i >= _after; i--)
            {
                if (lines[i].Contains("test: popup view=" + view, StringComparison.Ordinal) && TablePlayer.Controls(lines[i]) is var controls
                    && controls.TryGetValue(button, out var at) && (also is null || lines[i].Contains(also, StringComparison.Ordinal)))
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
