using System.Globalization;
using Fixtures;
using Fixtures.Games;
using Fixtures.GraphQl.Users;
using Fixtures.Standalone;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The shop in the window against the backend fixture: the menu's shop button slides the shop up with the seeded
/// player's catalogue (the chip packs first, in the configured order); the small pack bought through the simulated
/// store is validated by the fixture, and its chips fly into the header's chips box, which ends on the credited balance;
/// then the video tile plays the stand-in advert and is rewarded once, and the offers' link scrolls to the special offers.
/// </summary>
public sealed class ShopWindowTests(ITestOutputHelper output) : IDisposable
{
    private const int SmallPackChips = 10_000;

    // The development build's line with its simulated store's public key.
    private const string StoreKeyLine = "SimulatedStore ## Public key: ";

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-shop-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task A_pack_bought_in_the_shop_is_validated_and_flies_into_the_header_and_the_video_tile_rewards_once()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var prefix = Artefacts.Path("shop");
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix);

        // The backend trusts what the program's simulated store signs, as the real one trusts Google Play.
        var key = program.WaitForLine(StoreKeyLine).Split(StoreKeyLine)[1].Trim();
        backend.Module<Fixtures.Rest.RestModule>().TrustedStoreKeys.Add(Convert.FromBase64String(key));
        program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        var button = Place(program.WaitForLine("test: shop button at ").Split(" at ")[1]);
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
        Click(program, window, button);

        // Store packs come once the store has answered: the tiles are told again then.
        var tiles = program.WaitForLine("test: shop tiles " + SeededShop.SmallPack + "@");
        program.WaitForLine("test: shot shop");
        var before = long.Parse(program.WaitForLine("test: shop chips ").Split("shop chips ")[1].Trim(), CultureInfo.InvariantCulture);
        var small = tiles.Split(' ').Single(t => t.StartsWith(SeededShop.SmallPack + "@", StringComparison.Ordinal));
        Click(program, window, Place(small.Split('@')[1]));
        StoreDialogue.Buy(program, window);
        program.WaitForLine("test: shot chips-flying");
        var after = (before + SmallPackChips).ToString(CultureInfo.InvariantCulture);
        program.WaitForLine("test: shop chips " + after);

        // The video tile plays the stand-in advert through the rewarded-ad screen; watched to its end, its bonus is
        // claimed once, its chips come in and the tile is released to wait for the next claim.
        var again = LineAfter(program, "test: shot chips-flying", "test: shop tiles " + SeededShop.SmallPack + "@");
        var video = again.Split(' ').Single(t => t.StartsWith(SeededShop.VideoItem + "@", StringComparison.Ordinal));
        Click(program, window, Place(video.Split('@')[1]));
        program.WaitForLine("test: shop video in use");
        program.WaitForLine("test: shot shop-advert");
        program.WaitForLine("test: shop advert ended");
        program.WaitForLine("test: shop video released waiting shopV2.tile.timer.nextIn");
        var rewarded = (before + SmallPackChips + SeededShop.VideoChips).ToString(CultureInfo.InvariantCulture);
        program.WaitForLine("test: shop chips " + rewarded);

        // The shop as it stands after the video, its tile greyed out until the next claim.
        LineAfter(program, "test: shop video released", "test: shot shop");

        // The offers' link scrolls the strip to the special offers, whose tiles carry a title band and a badge: that
        // screenshot is the one kept.
        var links = program.Lines.Last(l => l.Contains("test: shop links ", StringComparison.Ordinal));
        var offers = links.Split(' ').Single(t => t.StartsWith(SeededOffers.Category + "@", StringComparison.Ordinal));
        Click(program, window, Place(offers.Split('@')[1]));
        NextWith(program, "test: shop tiles", SeededOffers.BlueProduct + "@");
        NextWith(program, "test: screenshot " + prefix + "-shop.png", string.Empty);
        Artefacts.EndAndReport(program, output);

        // The seconds went down one by one; the backend granted the bonus once and refuses the same claim again.
        var seconds = program.Lines.Where(l => l.Contains("test: shop advert ", StringComparison.Ordinal) && !l.EndsWith("ended", StringComparison.Ordinal))
            .Select(l => int.Parse(l.Split("shop advert ")[1].Trim(), CultureInfo.InvariantCulture)).ToList();
        Assert.True(seconds.Count > 1, "The advert showed no countdown.");
        Assert.Equal(Enumerable.Range(1, seconds[0]).Reverse(), seconds);
        var graphQl = backend.Module<Fixtures.GraphQl.GraphQlModule>();
        var claim = Assert.Single(graphQl.Received, r => r.Body.Contains("claimActivityBonusOfType", StringComparison.Ordinal));
        Assert.Equal(before + SmallPackChips + SeededShop.VideoChips, UserInventory.Chips(graphQl.User));
        Assert.Contains("NOT_CLAIMABLE_YET", graphQl.AnswerText(claim.Path, claim.Body), StringComparison.Ordinal);
        Assert.Equal(before + SmallPackChips + SeededShop.VideoChips, UserInventory.Chips(graphQl.User));

        // The chip packs come first, the small one before the large one as the package order says.
        var order = tiles.Split(' ').Where(t => t.Contains('@', StringComparison.Ordinal)).Select(t => t.Split('@')[0]).ToList();
        Assert.Equal([SeededShop.SmallPack, SeededShop.LargePack], order.Take(2));
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal) || l.Contains("Purchase error", StringComparison.Ordinal));

        // The shop is a full screen of the game: the felt, the walnut bar on top, paper tiles.
        var shop = Load(prefix + "-shop.png");
        Assert.True(Count(shop, 300, 10, 900, 70, IsWalnut) > 10_000, "The shop has no walnut top bar.");
        Assert.True(Count(shop, 0, 180, 1280, 650, IsPaper) > 20_000, "The shop shows no paper tiles.");
        Assert.True(Count(shop, 900, 10, 1280, 80, IsGold) > 50, "The header's chips box shows no gold.");
    }

    // The first line with <paramref name="text"/> that comes after the first line with <paramref name="mark"/>.
    private static string LineAfter(DesktopProcess program, string mark, string text)
    {
        var seen = false;
        while (program.NextLine() is { } line)
        {
            seen |= line.Contains(mark, StringComparison.Ordinal);
            if (seen && line.Contains(text, StringComparison.Ordinal))
            {
                return line;
            }
        }

        throw new Xunit.Sdk.XunitException($"The program printed no line with \"{text}\" after \"{mark}\".");
    }

    // The next line with both texts.
    private static string NextWith(DesktopProcess program, string text, string also)
    {
        while (program.NextLine() is { } line)
        {
            if (line.Contains(text, StringComparison.Ordinal) && line.Contains(also, StringComparison.Ordinal))
            {
                return line;
            }
        }

        throw new Xunit.Sdk.XunitException($"The program printed no more line with \"{text}\" and \"{also}\".");
    }

    private static (int X, int Y) Place(string text)
    {
        var parts = text.Trim().Split(':')[0].Split(',');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    private static void Click(DesktopProcess program, string window, (int X, int Y) at) => Pointer.Click(program, window, at.X, at.Y);
}
