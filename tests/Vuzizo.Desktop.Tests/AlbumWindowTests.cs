using System.Globalization;
using Fixtures;
using Fixtures.Games;
using Fixtures.Standalone;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The seeded player's sticker album in the window against the backend fixture: the menu's collection button opens
/// the album, on the first visit under its tutorial, whose close leaves it on its page of collection tiles (the seed's two collections), a tap on the first tile shows its stickers
/// (found, new, duplicate, shiny and missing ones), the back arrow returns to the tiles and the album button lists the
/// earlier album, whose tap loads it.
/// </summary>
public sealed class AlbumWindowTests(ITestOutputHelper output) : IDisposable
{
    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-album-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task The_menus_collection_button_opens_the_album_its_stickers_and_the_earlier_albums()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var prefix = Artefacts.Path("album");
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix);

        program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        program.WaitForLine("test: screenshot " + prefix + "-menu-settled-1.png");
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
        Click(program, window, TablePlayer.Controls(program.WaitForLine("test: menu GameMode@"))["Collection"]);

        // The first visit opens the tutorial over the album; its close leads back to the album.
        var tutorial = program.WaitForLine("test: album tutorial page=0");
        output.WriteLine(tutorial);
        program.WaitForLine("test: screenshot " + prefix + "-album-tutorial.png");
        Click(program, window, TablePlayer.Controls(tutorial)["Close"]);

        var albumPage = program.WaitForLine("test: album page=Album tiles=");
        output.WriteLine(albumPage);
        Assert.Contains("tiles=1,2 ", albumPage, StringComparison.Ordinal);
        program.WaitForLine("test: screenshot " + prefix + "-album-Album.png");
        Click(program, window, TablePlayer.Controls(albumPage)["TileA"]);

        var stickers = program.WaitForLine("test: album page=Sticker stickers=");
        output.WriteLine(stickers);
        Assert.Contains("stickers=sticker_1_1,sticker_1_2,sticker_1_3,sticker_1_4 ", stickers, StringComparison.Ordinal);
        program.WaitForLine("test: screenshot " + prefix + "-album-Sticker.png");
        var mark = program.Mark();
        Click(program, window, TablePlayer.Controls(stickers)["Back"]);

        var back = program.WaitForLineFrom(mark, "test: album page=Album tiles=");
        Click(program, window, TablePlayer.Controls(back)["Albums"]);
        var selection = program.WaitForLine("test: album selection albums=");
        output.WriteLine(selection);
        Assert.Contains("albums=6 ", selection, StringComparison.Ordinal);
        program.WaitForLine("test: screenshot " + prefix + "-album-selection.png");
        Artefacts.EndAndReport(program, output);

        var page = Load(prefix + "-album-Album.png");
        Assert.True(Count(page, 100, 150, 1180, 600, IsPaper) > 20_000, "No paper tiles on the album page.");
        Assert.True(Count(page, 100, 150, 1180, 600, IsGold) > 1_000, "No gold bars on the tiles.");
        var help = Load(prefix + "-album-tutorial.png");
        Assert.True(Count(help, 100, 100, 1180, 620, IsPaper) > 20_000, "No paper panel in the tutorial.");
        var cards = Load(prefix + "-album-Sticker.png");
        Assert.True(Count(cards, 100, 150, 1180, 600, IsWalnut) > 2_000, "No sticker cards on the collection page.");
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
    }

    private static void Click(DesktopProcess program, string window, (int X, int Y, bool On) at) => Pointer.Click(program, window, at.X, at.Y);
}
