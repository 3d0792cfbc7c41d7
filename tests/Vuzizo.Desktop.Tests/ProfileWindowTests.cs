using System.Globalization;
using Fixtures;
using Fixtures.Games;
using Fixtures.Standalone;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The seeded player's profile from the menu's avatar: the statistics the fixture holds, then the editor changes the
/// name and the avatar, the fixture keeps them, the profile and the menu show them, and so does the next start.
/// </summary>
public sealed class ProfileWindowTests(ITestOutputHelper output) : IDisposable
{
    private const string NewName = "Zoe Martin";

    // The avatar on the player's card, left of the page.
    private const int AvatarLeft = 164;
    private const int AvatarTop = 222;
    private const int AvatarSize = 148;

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-profile-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task TheProfile_ShowsTheStatistics_AndTheEditorRenamesThePlayerForGood()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var endpoint = backend.Module<Fixtures.GraphQl.GraphQlModule>();
        endpoint.User.Me["onboardingFlags"] = new Newtonsoft.Json.Linq.JArray("InitialSynchronization", "MenuTutorial", "ProfileScroll");
        var prefix = Artefacts.Path("profile");
        (int X, int Y, bool On) avatar;

        using (var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix))
        {
            program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
            SignInWindowTests.ClickGuest(program);
            var menu = TablePlayer.Controls(program.WaitForLine("test: menu GameMode@"));
            avatar = menu["Profile"];
            Click(program, avatar);

            var profile = program.WaitForLine("test: profile name=");
            output.WriteLine(profile);
            Assert.Contains(" games=42 ", profile, StringComparison.Ordinal);
            program.WaitForLine("test: screenshot " + prefix + "-profile-1.png");
            Click(program, TablePlayer.Controls(profile)["StatisticsTab"]);
            output.WriteLine(program.WaitForLine("test: profile name=Camille games=42 layer=Statistics"));
            program.WaitForLine("test: screenshot " + prefix + "-profile-2.png");
            Click(program, TablePlayer.Controls(profile)["OverviewTab"]);
            program.WaitForLine("test: screenshot " + prefix + "-profile-3.png");

            Click(program, TablePlayer.Controls(profile)["Edit"]);
            var editorLine = program.WaitForLine("test: profile editor");
            output.WriteLine(editorLine);
            var editor = TablePlayer.Controls(editorLine);
            program.WaitForLine("test: screenshot " + prefix + "-popup-ProfileEditorPopup.png");
            // At a quick typist's pace, which puts several strokes in one frame of a loaded machine, each of them
            // counted; not quicker: the window system takes strokes under 20 ms apart for the key's own repeat.
            Click(program, editor["Name"]);
            Keys(program, "--clearmodifiers", "--repeat", "16", "--delay", "60", "BackSpace");
            Tools.Run("xdotool", "type", "--delay", "60", NewName);
            Click(program, editor["AvatarA"]);
            var popup = TablePlayer.Controls(program.WaitForLine("test: popup view=ProfileEditorPopupUIView"));
            Click(program, popup["Confirm"]);

            var renamed = program.WaitForLine("test: profile name=" + NewName);
            output.WriteLine(renamed);
            program.WaitForLine("test: screenshot " + prefix + "-profile-4.png");
            Click(program, TablePlayer.Controls(renamed)["Close"]);
            program.WaitForLine("test: screenshot " + prefix + "-menu-settled-2.png");
            Artefacts.EndAndReport(program, output);
            Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
        }

        // The card's avatar is the player's face in its ring, not a blank square: its picture has the face's colours.
        var card = Load(prefix + "-profile-1.png");
        Assert.True(Count(card, AvatarLeft, AvatarTop, AvatarLeft + AvatarSize, AvatarTop + AvatarSize, p => Near(p, (255, 255, 255), 6)) < 400,
            "The profile's avatar is a blank square.");
        Assert.True(Count(card, AvatarLeft, AvatarTop, AvatarLeft + AvatarSize, AvatarTop + AvatarSize, p => Near(p, (255, 219, 186), 30)) > 300,
            "The profile's avatar shows no face.");
        Assert.Equal(NewName, (string?)endpoint.User.Me["profile"]!["name"]);
        Assert.Equal("app_img_avatar_11.png", (string?)endpoint.User.Me["profile"]!["avatarURL"]);
        // The menu's avatar shows the new face: its background, just inside the rim, has another colour.
        var before = Load(prefix + "-menu-settled-1.png");
        var after = Load(prefix + "-menu-settled-2.png");
        Assert.NotEqual(Pixel(before, avatar.X - 28, avatar.Y), Pixel(after, avatar.X - 28, avatar.Y));

        var second = prefix + "-again";
        using (var program = OnlineMenuProgram.Start(backend, _overlay.FullName, second))
        {
            program.WaitForLine("test: screenshot " + second + "-sign-in.png");
            SignInWindowTests.ClickGuest(program);
            Click(program, TablePlayer.Controls(program.WaitForLine("test: menu GameMode@"))["Profile"]);
            output.WriteLine(program.WaitForLine("test: profile name=" + NewName));
            program.WaitForLine("test: screenshot " + second + "-profile-1.png");
            Artefacts.EndAndReport(program, output);
        }
    }

    private static string Window(DesktopProcess program) =>
        Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();

    private static void Click(DesktopProcess program, (int X, int Y, bool On) at) => Pointer.Click(program, at.X, at.Y);

    private static void Keys(DesktopProcess program, params string[] keys)
    {
        Tools.Run("xdotool", "windowfocus", "--sync", Window(program));
        Tools.Run("xdotool", ["key", .. keys]);
    }

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
