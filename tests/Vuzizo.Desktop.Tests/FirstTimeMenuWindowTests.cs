using System.Globalization;
using Fixtures;
using Fixtures.Games;
using Fixtures.Standalone;
using Newtonsoft.Json.Linq;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// A first-time player against the backend fixture: once signed in as a guest, the menu tutorial lays its overlay over
/// the menu, and only once it is over does the welcome bonus come, then the menu is ready; each flow comes once. The
/// desktop has no tracking question to ask, so no tracking prompt comes.
/// </summary>
public sealed class FirstTimeMenuWindowTests(ITestOutputHelper output) : IDisposable
{
    private const string ShowTutorial = "MenuUIViewController ## Show Tutorial";
    private const string ShowWelcomeBonus = "MenuUIViewController ## Show welcome bonus";
    private const string ShowTracking = "MenuUIViewController ## Show Pre-IDFA-Popup";
    private const string Ready = "MenuUIViewController ## Menu ready";

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-first-time-menu-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task A_first_time_player_meets_the_menu_tutorial_then_the_welcome_bonus_once_each()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var me = backend.Module<Fixtures.GraphQl.GraphQlModule>().User.Me;
        FirstTime(me);
        var prefix = Artefacts.Path("first-time-menu");
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix);

        program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        var first = program.WaitForLine("test: tutorial view=MenuTutorialUIView step=1");
        Click(program, 640, 360);
        program.WaitForLine("test: tutorial view=MenuTutorialUIView step=2");
        var skip = first.Split(" skip=")[1].Trim().Split(',');
        Click(program, int.Parse(skip[0], CultureInfo.InvariantCulture), int.Parse(skip[1], CultureInfo.InvariantCulture));
        program.WaitForLine("test: tutorial closed");
        // The welcome bonus holds the menu's flows until its chips are collected.
        var bonus = program.WaitForLine("test: popup view=WelcomeBonusUIView").Split(" Collect@")[1].Trim().Split(' ')[0].Split(',');
        program.WaitForLine("test: screenshot " + prefix + "-popup-WelcomeBonus.png");
        Click(program, int.Parse(bonus[0], CultureInfo.InvariantCulture), int.Parse(bonus[1], CultureInfo.InvariantCulture));
        program.WaitForLine(Ready);
        program.WaitForLine("test: screenshot " + prefix + "-menu-settled-1.png");
        Artefacts.EndAndReport(program, output);

        var flows = program.Lines.Select(l => l.IndexOf("MenuUIViewController ## ", StringComparison.Ordinal) is var at and >= 0 ? l[at..].Trim() : null)
            .Where(l => l is ShowTutorial or ShowWelcomeBonus or ShowTracking or Ready).ToList();
        output.WriteLine("Flows: " + string.Join(" | ", flows));
        Assert.Equal([ShowTutorial, ShowWelcomeBonus, Ready], flows);
        Assert.Contains("MenuTutorial", ((JArray)me["onboardingFlags"]!).Select(f => (string?)f));
        var faults = program.Lines.Where(l => l.Contains("Exception", StringComparison.Ordinal) || l.Contains("AppStartedOffline", StringComparison.Ordinal)).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // The first step darkens the menu around the talking head; the second cuts the game-mode button out of the veil.
        var intro = Load(prefix + "-tutorial-step1.png");
        var gameMode = Load(prefix + "-tutorial-step2.png");
        var settled = Load(prefix + "-menu-settled-1.png");
        var welcome = Load(prefix + "-popup-WelcomeBonus.png");
        Assert.True(Brightness(Pixel(intro, 640, 200)) < Brightness(Pixel(settled, 640, 200)) - 20, "The tutorial's veil does not darken the menu.");
        Assert.True(Brightness(Pixel(gameMode, 1140, 660)) > Brightness(Pixel(intro, 1140, 660)) + 40, "The game-mode button is not cut out of the veil.");
        Assert.True(Brightness(Pixel(welcome, 640, 360)) != Brightness(Pixel(settled, 640, 360)), "The welcome bonus did not show over the menu.");
    }

    /// <summary>The seeded player as a first-time one: no first start stored, no menu tutorial seen, the tutorial switched on, the piggy bank confirmed.</summary>
    private static void FirstTime(JObject me)
    {
        me["gameStates"] = new JArray(((JArray)me["gameStates"]!).Where(s => (string?)s["key"] != "first_time_using_app_ts"));
        me["onboardingFlags"] = new JArray(((JArray)me["onboardingFlags"]!).Where(f => (string?)f != "MenuTutorial"));
        ((JArray)me["splittests"]!["features"]!).Add(new JObject { ["name"] = "ENABLE_MENU_TUTORIAL", ["data"] = new JArray() });
        me["piggyBank"]!["info"]!["clientConfirmedActive"] = true;
        me["specialEvents"] = new JArray();
        me["tablesSelection"]!["specialEventTables"] = new JArray();
        me["tournament"]!["current"] = new JArray();
    }

    private static void Click(DesktopProcess program, int x, int y) => Pointer.Click(program, x, y);

    private static int Brightness((int R, int G, int B) p) => (p.R + p.G + p.B) / 3;
}
