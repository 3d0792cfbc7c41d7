using System.Globalization;
using System.Text;
using Fixtures;
using Fixtures.Games;
using Fixtures.Standalone;
using Xunit.Abstractions;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The whole client as a new player meets it, against the standalone fixture's backend and its seeded player: signed
/// in as a guest, the player goes by mouse through the prompts of a first visit and every screen the menu leads to,
/// each screen's shot kept as an artefact. The tour fails on an exception, a raw text key, a missing picture, an
/// unbound service, or a tap that brings no answer; it writes each screen's opening time from the tap into an
/// artefact table (tour-openings.md). A second tour, run beside the first, visits what the first leaves aside.
/// </summary>
public sealed class TourWindowTests(ITestOutputHelper output) : IDisposable
{
    private const string StoreKeyLine = "SimulatedStore ## Public key: ";

    // Only stops a program that hangs; each tap's answer has its own limit (TourGuide.StepLimit), which a hang meets
    // first. A tour takes 1–2 minutes alone and over 5 beside another full run of the window tests.
    private static readonly TimeSpan TourLimit = TimeSpan.FromMinutes(20);

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-tour-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    [Trait(OneTestPerCollectionDiscoverer.Duration, OneTestPerCollectionDiscoverer.Long)]
    public async Task A_new_player_goes_through_every_screen_by_mouse()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var prefix = Artefacts.Path("tour");
        var started = System.Diagnostics.Stopwatch.StartNew();
        // The screens' animations run at the training game's faster pace, and each line carries its time.
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix,
                new Dictionary<string, string> { ["VUZIZO_TEST_TIME_SCALE"] = TrainingGameWindowTests.TimeScale, ["VUZIZO_TEST_STAMP"] = "1" },
                keepsEvents: true, piggyBankTutorial: true)
            .WithTimeLimit(TourLimit);
        using var player = new TablePlayer(program, "tour.log");
        var key = player.Next(StoreKeyLine);
        backend.Module<Fixtures.Rest.RestModule>().TrustedStoreKeys.Add(Convert.FromBase64String(key.Split(StoreKeyLine)[1].Trim()));
        player.Next("test: screenshot " + prefix + "-sign-in.png");
        var window = Pointer.Window(program);
        var guide = new TourGuide(program, player, window, prefix);
        guide.Shots.Add(("sign-in", "Sign-in"));

        var tour = new TourRoute(guide);
        tour.SignInAsAGuest();
        tour.Settings();
        tour.Profile();
        tour.Missions();
        tour.Leagues();
        tour.Album();
        tour.Inbox();
        tour.Buddies();
        tour.Gifts();
        tour.Wheel();
        tour.PiggyBank();
        tour.Shop();
        tour.GameModes();
        tour.Tournament();

        output.WriteLine("Taps:\n" + string.Join('\n', guide.Taps));
        Artefacts.EndAndReport(program, output);
        var length = started.Elapsed;

        var table = TourTable.Write(Artefacts.Path("tour-openings.md"), guide.Openings());
        output.WriteLine(table);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"The tour took {length.TotalSeconds:0} s; its shots: {string.Join(", ", guide.Shots.Select(s => s.Moment))}"));
        if (Environment.GetEnvironmentVariable(TourDocs.Variable) is { Length: > 0 } docs)
        {
            TourDocs.Write(docs, TourDocs.First, prefix, guide.Shots);
        }

        TourChecks.AssertCleanLog(program.Lines);
    }

    /// <summary>
    /// Beside the first tour, from the same seeded player: what that one leaves aside, because it would block its way
    /// or takes long (a league season the fixture ended, the settings' own switches and buttons, an inbox message, the
    /// shop's rewarded video), with the same checks.
    /// </summary>
    [SkippableFact]
    [Trait(OneTestPerCollectionDiscoverer.Duration, OneTestPerCollectionDiscoverer.Long)]
    public async Task The_season_end_settings_inbox_message_and_rewarded_video_by_mouse()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var user = backend.Module<Fixtures.GraphQl.GraphQlModule>().User;
        Fixtures.GraphQl.Operations.LeagueSeasonOperations.End(user, hallOfFame: true, divisionId: "3", position: 2, chips: 25000);
        var prefix = Artefacts.Path("tour-extras");
        var started = System.Diagnostics.Stopwatch.StartNew();
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix,
                new Dictionary<string, string>
                {
                    ["VUZIZO_TEST_TIME_SCALE"] = TrainingGameWindowTests.TimeScale,
                    ["VUZIZO_TEST_STAMP"] = "1",
                    ["PATH"] = StandInBrowser() + Path.PathSeparator + Environment.GetEnvironmentVariable("PATH"),
                },
                seasonEnd: true)
            .WithTimeLimit(TourLimit);
        using var player = new TablePlayer(program, "tour-extras.log");
        player.Next("test: screenshot " + prefix + "-sign-in.png");
        var guide = new TourGuide(program, player, Pointer.Window(program), prefix);

        var tour = new TourExtrasRoute(guide, user);
        tour.SignInToTheHallOfFame();
        tour.SeasonEndAfterARegionChange();
        tour.InboxMessage();
        tour.RewardedVideo();
        tour.SettingsInside();

        output.WriteLine("Taps:\n" + string.Join('\n', guide.Taps));
        Artefacts.EndAndReport(program, output);
        var length = started.Elapsed;
        output.WriteLine(TourTable.Write(Artefacts.Path("tour-extras-openings.md"), guide.Openings()));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"The second tour took {length.TotalSeconds:0} s; its shots: {string.Join(", ", guide.Shots.Select(s => s.Moment))}"));
        if (Environment.GetEnvironmentVariable(TourDocs.Variable) is { Length: > 0 } docs)
        {
            TourDocs.Write(docs, TourDocs.Second, prefix, guide.Shots);
        }

        TourChecks.AssertCleanLog(program.Lines);
    }

    // A folder holding an "xdg-open" that prints the address it is asked to open, for the program's links to reach
    // instead of a real browser.
    private string StandInBrowser()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_overlay.FullName, "browser")).FullName;
        var opener = Path.Combine(folder, "xdg-open");
        File.WriteAllText(opener, "#!/bin/sh\necho \"" + TourExtrasRoute.BrowserLine + "$1\"\n");
        Tools.Run("chmod", "u+x", opener);
        return folder;
    }
}
