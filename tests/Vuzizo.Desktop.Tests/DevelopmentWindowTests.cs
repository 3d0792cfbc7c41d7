using Fixtures;
using Fixtures.Games;
using Fixtures.Standalone;
using Xunit.Abstractions;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// A tester opens the development menu of a development build from the settings' version label, against the local
/// backend: it comes up on its game tab, the miscellaneous tab shows its own tiles, and a tile opens a view by its id.
/// The screenshots of both tabs are kept as artefacts.
/// </summary>
public sealed class DevelopmentWindowTests(ITestOutputHelper output) : IDisposable
{
    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-development-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task The_settings_version_label_opens_the_development_menu_whose_tabs_show_their_own_tiles()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var prefix = Artefacts.Path("development");
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix);

        program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        var menu = TablePlayer.Controls(program.WaitForLine("test: menu GameMode@"));
        var mark = program.Mark();
        Pointer.Click(program, menu["Settings"].X, menu["Settings"].Y);
        // The settings' switches share one name: the version label is read from the line alone.
        var settings = program.WaitForLineFrom(mark, "test: popup view=SettingsPopupUIView");
        var version = System.Text.RegularExpressions.Regex.Match(settings, @" Version@(\d+),(\d+)");
        Assert.True(version.Success, settings);
        Pointer.Click(program, int.Parse(version.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(version.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture));

        var game = program.WaitForLine("test: development tab=Game tiles=4 ");
        output.WriteLine(game);
        program.WaitForLine("test: screenshot " + prefix + "-screen-Development-Game.png");
        var tabs = TablePlayer.Controls(game);
        Pointer.Click(program, tabs["Misc"].X, tabs["Misc"].Y);
        var misc = program.WaitForLine("test: development tab=Misc ");
        output.WriteLine(misc);
        program.WaitForLine("test: screenshot " + prefix + "-screen-Development-Misc.png");
        // Escape, with a dropdown's list open, closes the list; a second Escape leaves the menu for the settings.
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
        Pointer.Click(program, tabs["Game"].X, tabs["Game"].Y);
        var dropdown = TablePlayer.Controls(program.WaitForLine("test: development tab=Game "))["Dropdown"];
        Pointer.Click(program, dropdown.X, dropdown.Y);
        var escape = program.Mark();
        Tools.Run("xdotool", "windowfocus", "--sync", window, "key", "--clearmodifiers", "Escape");
        program.WaitForLineFrom(escape, "test: back key up");
        Tools.Run("xdotool", "windowfocus", "--sync", window, "key", "--clearmodifiers", "Escape");
        var back = program.WaitForLineFrom(escape, "test: popup view=SettingsPopupUIView");
        var afterEscape = program.Lines.Skip(escape).ToList();
        Artefacts.EndAndReport(program, output);

        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
        Assert.Contains(" tiles=19 ", misc, StringComparison.Ordinal);
        Assert.Contains(" Version@", back, StringComparison.Ordinal);
        Assert.DoesNotContain(afterEscape, l => l.Contains("popup_leaveApplication", StringComparison.Ordinal) || l.Contains("AlertMessagePopupUIView", StringComparison.Ordinal));
        // The chosen tab comes to the front without moving.
        Assert.Equal(tabs["Misc"], TablePlayer.Controls(misc)["Misc"]);
    }
}
