using System.Globalization;
using System.Text.RegularExpressions;
using Fixtures;
using Fixtures.Games;
using Fixtures.Standalone;
using Newtonsoft.Json.Linq;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The menu's time-limited tables and its extras against the backend fixture: the seeded tournament centred with its
/// game markers and its side menu out, the seeded special event beside it in the event's colours; the rules video
/// opened from the game-mode screen's tutorial button, playing and closed by its close button; and the Facebook
/// invitation the gift button opens for a player without Facebook where gifts need it.
/// </summary>
public sealed partial class MenuExtrasWindowTests(ITestOutputHelper output) : IDisposable
{
    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-menu-extras-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task The_event_and_tournament_tiles_show_the_rules_video_plays_and_closes_and_the_Facebook_invitation_opens()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var me = backend.Module<Fixtures.GraphQl.GraphQlModule>().User.Me;
        // Gifts need Facebook for this player, so that the gift button invites to log in.
        var features = (JArray)me["splittests"]!["features"]!;
        features.Where(f => f.Value<string>("name") == "GIFTING_FOR_ALL_ENABLED").ToList().ForEach(f => f.Remove());
        var prefix = Artefacts.Path("menu-extras");
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix, keepsEvents: true);

        program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        var menuLine = program.WaitForLine("test: menu GameMode@");
        program.WaitForLine("test: screenshot " + prefix + "-menu-settled-1.png");
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();

        Click(program, window, Place(menuLine, "GameMode"));
        var modes = program.WaitForLine("test: game modes chosen=");
        // "Learn to play" offers the rules video of each variant; Vuzizo's plays.
        Click(program, window, Place(modes, "gameMode.tutorial"));
        var rules = program.WaitForLine("test: popup view=GameModeTutorialPopupUIView");
        Click(program, window, Place(rules, "Vuzizo"));
        var playing = program.WaitForLine("test: video playing url=");
        program.WaitForLine("test: screenshot " + prefix + "-video.png");
        // The controls hide 2 s after they show: a tap while they are gone brings them back, and the close button is
        // pressed again once they have.
        Click(program, window, Place(playing, "Close"));
        for (var line = program.NextLine(); line is null || !line.Contains("test: video closed", StringComparison.Ordinal); line = program.NextLine())
        {
            Assert.NotNull(line);
            if (line.Contains("test: video controls shown ", StringComparison.Ordinal))
            {
                Click(program, window, Place(playing, "Close"));
            }
        }


        // Back on the popup of the videos, then the game-mode screen, then the menu: its gift button invites to log in with Facebook.
        var mark = program.Mark();
        Click(program, window, Place(rules, "Close"));
        program.WaitForLineFrom(mark, "test: popup gone");
        Click(program, window, Place(modes, "generic.ok"));
        program.WaitForLine("test: screenshot " + prefix + "-menu-settled-2.png");

        // The tournament stands right of the event: the right arrow centres it, and its side menu slides out.
        mark = program.Mark();
        Click(program, window, RightArrow);
        program.WaitForLineFrom(mark, "test: carousel centred=");
        Click(program, window, GiftButton);
        var popup = program.WaitForLine("test: popup view=FacebookIncentivePopupUIView");
        program.WaitForLine("test: screenshot " + prefix + "-popup-FacebookIncentivePopup.png");
        output.WriteLine(string.Join('\n', program.Lines.Where(l => l.Contains("test: ", StringComparison.Ordinal))));
        Artefacts.EndAndReport(program, output);

        Assert.Contains("url=builtin://video/rules-bel length=25", playing, StringComparison.Ordinal);
        Assert.Contains("Facebook@", popup, StringComparison.Ordinal);
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));

        // The centred event in its own colours (purple and pink, not the paper of a table); the tournament beside it
        // with five markers, its two played games' filled in gold.
        var menu = Load(prefix + "-menu-settled-1.png");
        Assert.True(Count(menu, 505, 270, 575, 400, p => p.R > p.G + 40 && p.B > p.G + 40) > 3000, "The centred event does not show its own colours.");
        var markers = new[] { 899, 921, 944, 966, 988 }.Select(x => Pixel(menu, x, 290)).ToList();
        Assert.True(markers.Take(2).All(IsGold), $"The tournament's two played games are not filled: {string.Join(" ", markers)}.");
        Assert.True(markers.Skip(2).All(p => Near(p, (196, 160, 110), 14)), $"The tournament's games still to play are not empty: {string.Join(" ", markers)}.");

        // The rules video: its gold title on the dark felt, the close button, the bar with its switches and time.
        var video = Load(prefix + "-video.png");
        Assert.True(Count(video, 350, 200, 930, 260, IsGold) > 2000, "The rules video does not show its title.");
        Assert.True(Count(video, 1195, 35, 1245, 85, IsWalnut) > 300, "The rules video has no close button.");
        Assert.True(Count(video, 172, 662, 304, 706, IsGreen) > 2000, "The rules video's sound switch is not on.");

        // The invitation: a popup of the game with its login button in Facebook blue, over the tournament now centred.
        var invitation = Load(prefix + "-popup-FacebookIncentivePopup.png");
        Assert.True(Count(invitation, 400, 260, 880, 440, IsPaper) > 20000, "The invitation has no paper panel.");
        Assert.True(Count(invitation, 490, 465, 790, 505, p => Near(p, (24, 119, 242), 16)) > 5000, "The login button is not Facebook blue.");
    }

    // The carousel's right arrow and the feature bar's gift button.
    private static readonly (int X, int Y) RightArrow = (1224, 376);
    private static readonly (int X, int Y) GiftButton = (496, 652);

    /// <summary>The place of control <paramref name="name"/> in a test line ("name@x,y").</summary>
    private static (int X, int Y) Place(string line, string name)
    {
        var match = Regex.Match(line, Regex.Escape(name) + @"@(\d+),(\d+)");
        Assert.True(match.Success, $"No {name} in: {line}");
        return (int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    private static void Click(DesktopProcess program, string window, (int X, int Y) at) => Pointer.Click(program, window, at.X, at.Y);
}
