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
/// store is validated by the fixture, and its chips fly into the header's chips box, which ends on the credited balance.
/// </summary>
public sealed class ShopWindowTests(ITestOutputHelper output) : IDisposable
{
    private const int SmallPackChips = 10_000;

    // The development build's line with its simulated store's public key.
    private const string StoreKeyLine = "SimulatedStore ## Public key: ";

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-shop-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task A_pack_bought_in_the_shop_is_validated_by_the_backend_and_its_chips_fly_into_the_header()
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
        Click(window, button);

        // Store packs come once the store has answered: the tiles are told again then.
        var tiles = program.WaitForLine("test: shop tiles " + SeededShop.SmallPack + "@");
        program.WaitForLine("test: shot shop");
        var before = long.Parse(program.WaitForLine("test: shop chips ").Split("shop chips ")[1].Trim(), CultureInfo.InvariantCulture);
        var small = tiles.Split(' ').Single(t => t.StartsWith(SeededShop.SmallPack + "@", StringComparison.Ordinal));
        Click(window, Place(small.Split('@')[1]));
        program.WaitForLine("test: shot chips-flying");
        var after = (before + SmallPackChips).ToString(CultureInfo.InvariantCulture);
        program.WaitForLine("test: shop chips " + after);
        Artefacts.EndAndReport(program, output);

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

    private static (int X, int Y) Place(string text)
    {
        var parts = text.Trim().Split(':')[0].Split(',');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    private static void Click(string window, (int X, int Y) at) =>
        Tools.Run("xdotool", "mousemove", "--window", window, at.X.ToString(CultureInfo.InvariantCulture), at.Y.ToString(CultureInfo.InvariantCulture),
            "sleep", "0.1", "mousedown", "1", "sleep", Tools.ClickHold, "mouseup", "1");
}
