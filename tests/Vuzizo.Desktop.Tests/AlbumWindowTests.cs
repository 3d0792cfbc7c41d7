using System.Globalization;
using Fixtures;
using Fixtures.Games;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Users;
using Fixtures.Standalone;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The seeded player's sticker album in the window against the backend fixture: the menu's collection button opens
/// the choice of the short album the seed offers, whose start opens the album, on the first visit under its
/// tutorial, whose close leaves it on its page of collection tiles (the seed's two collections); a tap on the first
/// tile shows its stickers (found, new, duplicate, shiny and missing ones) and the back arrow returns to the tiles;
/// a pack opened from there brings the first collection's last missing sticker, whose completion plays and pays the
/// collection's chips once; the album button lists the earlier album, whose tap loads it.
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
        var user = backend.Module<GraphQlModule>().User;
        // The first collection lacks one sticker; the second lacks three, so that a pack of three finishes only the first.
        SeededPacks.Unown(user, "sticker_2_2", "sticker_2_3");
        Assert.Equal("NOT_COLLECTED", SeededPacks.CollectionReward(user, 1));
        var prefix = Artefacts.Path("album");
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix);

        program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        program.WaitForLine("test: screenshot " + prefix + "-menu-settled-1.png");
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
        Click(program, window, TablePlayer.Controls(program.WaitForLine("test: menu GameMode@"))["Collection"]);

        // The seed offers a short album: the button opens its choice, whose start opens the album.
        var offer = program.WaitForLine("test: album shortAlbum page=Start");
        program.WaitForLine("test: screenshot " + prefix + "-album-shortAlbum-Start.png");
        Click(program, window, TablePlayer.Controls(offer)["Start"]);
        var choices = program.WaitForLine("test: album shortAlbum page=AlbumSelection choices=");
        output.WriteLine(choices);
        Assert.Contains("choices=71 ", choices, StringComparison.Ordinal);
        program.WaitForLine("test: screenshot " + prefix + "-album-shortAlbum-AlbumSelection.png");
        Click(program, window, TablePlayer.Controls(choices)["ChoiceA"]);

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

        // A pack opened from the album finds the last missing sticker of the first collection: its completion plays.
        var back = program.WaitForLineFrom(mark, "test: album page=Album tiles=");
        Click(program, window, TablePlayer.Controls(back)["Packs"]);
        Click(program, window, TablePlayer.Controls(program.WaitForLine("test: packs types="))["PackA"]);
        var celebration = program.WaitForLine("test: album celebration=collection");
        program.WaitForLine("test: screenshot " + prefix + "-album-celebration-collection.png");
        mark = program.Mark();
        Click(program, window, TablePlayer.Controls(celebration)["OK"]);

        // Packs are left: the packs screen comes back, and its close returns to the album.
        var packsAgain = program.WaitForLineFrom(mark, "test: packs types=");
        mark = program.Mark();
        Click(program, window, TablePlayer.Controls(packsAgain)["Close"]);
        back = program.WaitForLineFrom(mark, "test: album page=Album tiles=");
        Click(program, window, TablePlayer.Controls(back)["Albums"]);
        var selection = program.WaitForLine("test: album selection albums=");
        output.WriteLine(selection);
        Assert.Contains("albums=6 ", selection, StringComparison.Ordinal);
        program.WaitForLine("test: screenshot " + prefix + "-album-selection.png");
        Artefacts.EndAndReport(program, output);
        Assert.Equal(71, SeededPacks.ShortAlbum(user));
        Assert.Equal(("COLLECTED", "NOT_COLLECTED"), (SeededPacks.CollectionReward(user, 1), SeededPacks.CollectionReward(user, 2)));

        var page = Load(prefix + "-album-Album.png");
        Assert.True(Count(page, 100, 150, 1180, 600, IsPaper) > 20_000, "No paper tiles on the album page.");
        Assert.True(Count(page, 100, 150, 1180, 600, IsGold) > 1_000, "No gold bars on the tiles.");
        var help = Load(prefix + "-album-tutorial.png");
        Assert.True(Count(help, 100, 100, 1180, 620, IsPaper) > 20_000, "No paper panel in the tutorial.");
        var choice = Load(prefix + "-album-shortAlbum-AlbumSelection.png");
        Assert.True(Count(choice, 160, 170, 1120, 620, IsPaper) > 100_000, "No paper panel in the short-album choice.");
        var completion = Load(prefix + "-album-celebration-collection.png");
        Assert.True(Count(completion, 300, 80, 980, 140, IsGold) > 3_000, "No gold title over the collection's completion.");
        var cards = Load(prefix + "-album-Sticker.png");
        Assert.True(Count(cards, 100, 150, 1180, 600, IsWalnut) > 2_000, "No sticker cards on the collection page.");
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
    }

    private static void Click(DesktopProcess program, string window, (int X, int Y, bool On) at) => Pointer.Click(program, window, at.X, at.Y);
}
