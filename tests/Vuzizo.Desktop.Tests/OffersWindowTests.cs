using System.Globalization;
using Fixtures;
using Fixtures.Games;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Users;
using Fixtures.Rest;
using Fixtures.Standalone;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The special offer and the gift of chips against the backend fixture, by real input: an inbox message's link opens
/// the seeded gold offer over the guest's menu; its confirm buys it through the development build's simulated store,
/// whose receipt the fixture validates and credits; the offer's complete link then opens a gift of chips the server
/// issued, whose confirm has the server grant it, once. The menu's counter comes to the server's balance. The output
/// and the screenshots of both popups are kept as artefacts.
/// </summary>
public sealed class OffersWindowTests(ITestOutputHelper output) : IDisposable
{
    private const string KeyLine = "SimulatedStore ## Public key: ";

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-offers-");

    public void Dispose() => _overlay.Delete(recursive: true);

    private static string Gift =>
        "com.pelorin.vuzizo://?open=GiftCurrencyPopup&value=" + SeededOffers.GiftChips.ToString(CultureInfo.InvariantCulture)
        + "&description=" + SeededOffers.GiftId + "&confirm=popup.giftCurrency.button.positive.default&cancel=popup.giftCurrency.button.negative.default";

    private static string Offer =>
        "com.pelorin.vuzizo://?open=SpecialOfferPopup&value=" + SeededOffers.GoldProduct
        + "&confirm=popup.specialOffer.button.positive.default&cancel=popup.specialOffer.button.negative.default&completeaction=[" + Gift + "]";

    [SkippableFact]
    public async Task AnOfferBoughtThroughTheSimulatedStore_IsCredited_AndItsGiftIsGrantedOnce()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var user = backend.Module<GraphQlModule>().User;
        var rest = backend.Module<RestModule>();
        SeededOffers.IssueGift(rest);
        var chips = UserInventory.Chips(user);
        var prefix = Artefacts.Path("offers");
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix, new Dictionary<string, string> { ["VUZIZO_TEST_LINK"] = Offer })
            .WithTimeLimit(TimeSpan.FromMinutes(2));
        using var player = new TablePlayer(program, "offers.log");

        program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        var offer = player.Next("test: popup view=SpecialOfferPopupUIView");
        program.WaitForLine("test: screenshot " + prefix + "-popup-SpecialOfferPopup.png");
        var key = program.Lines.First(l => l.Contains(KeyLine, StringComparison.Ordinal));
        rest.TrustedStoreKeys.Add(Convert.FromBase64String(key[(key.IndexOf(KeyLine, StringComparison.Ordinal) + KeyLine.Length)..].Trim()));

        player.Click(offer, "Confirm");
        player.Click(player.Next(StoreDialogue.Line), "Confirm");
        var gift = player.Next("test: popup view=GiftCurrencyPopupUIView");
        program.WaitForLine("test: screenshot " + prefix + "-popup-GiftCurrencyPopup.png");
        var bought = chips + SeededOffers.GoldChips;
        Assert.Equal(bought, UserInventory.Chips(user));

        player.Click(gift, "Confirm");
        var granted = bought + SeededOffers.GiftChips;
        player.Next("test: chips in the menu=" + granted.ToString(CultureInfo.InvariantCulture));
        Artefacts.EndAndReport(program, output);

        Assert.Equal(granted, UserInventory.Chips(user));
        Assert.Single(rest.Grants);
        Assert.Contains(program.Lines, l => l.Contains("Purchase complete. Product: \"" + SeededOffers.GoldProduct + "\"", StringComparison.Ordinal));
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal) || l.Contains("Purchase error", StringComparison.Ordinal)
            || l.Contains("fly-in could not open", StringComparison.Ordinal));

        // The offer's panel sits on the veil in the paper colour, its confirm in the primary green.
        var shot = Load(prefix + "-popup-SpecialOfferPopup.png");
        var confirm = TablePlayer.Controls(offer)["Confirm"];
        Assert.True(Near(Pixel(shot, confirm.X - 60, confirm.Y), (46, 160, 80), 40), $"No green confirm at {confirm}: {Pixel(shot, confirm.X - 60, confirm.Y)}");
        Assert.True(Near(Pixel(shot, 640, 300), (250, 243, 228), 30), $"No paper panel in the middle: {Pixel(shot, 640, 300)}");
    }
}
