using System.Globalization;
using Fixtures;
using Fixtures.Games;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Users;
using Fixtures.Http;
using Fixtures.Rest;
using Fixtures.Standalone;
using Newtonsoft.Json.Linq;
using Xunit.Abstractions;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The program killed with SIGKILL around a purchase and during a wheel spin, started again on the same data folder
/// against the same backend: after the store's delivery with the backend's answer held back, after the backend's
/// answer, and after the backend validated a receipt whose answer never came back (the restart's receipt is then a
/// duplicate). Each time the player is credited exactly once, on the backend and on the screen, and the data folder
/// keeps exactly the receipts the backend has not settled. The test goes by the program's lines, never by the clock.
/// </summary>
public sealed class PurchaseCrashWindowTests(ITestOutputHelper output) : IDisposable
{
    private const long SmallPackChips = 10_000;
    private const string KeptKey = "PaymentManager.PendingValidations";

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-crash-");
    private readonly string _data = Path.Combine(Path.GetTempPath(), "vuzizo-window-tests", "crash-" + Guid.NewGuid().ToString("N"));
    private readonly List<DesktopProcess> _runs = [];

    public void Dispose()
    {
        foreach (var run in _runs)
        {
            run.Dispose();
        }

        _overlay.Delete(recursive: true);
        if (Directory.Exists(_data))
        {
            Directory.Delete(_data, recursive: true);
        }
    }

    [SkippableFact]
    public async Task A_program_killed_around_a_purchase_or_during_a_wheel_spin_credits_the_player_exactly_once()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var graphQl = backend.Module<GraphQlModule>();
        var start = UserInventory.Chips(graphQl.User);
        var validations = () => backend.Requests.To(RestModule.AndroidPath).Count;

        // Killed after the store's delivery, the backend's answer held back: the receipt is kept, nothing is credited.
        var held = new TaskCompletionSource();
        backend.Script(RestModule.AndroidPath).Always(ScriptedAnswer.WithStatus(500).HeldUntil(held.Task));
        var first = Start(backend, "crash-1");
        BuySmallPack(first);
        var kept = first.WaitForLine("test: payments kept=GPA.").Split("kept=")[1].Trim();
        first.KillAbruptly();
        Assert.Equal([kept], [.. KeptReceipts().Select(r => r.Transaction)]);
        Assert.Equal(start, UserInventory.Chips(graphQl.User));
        var sentBeforeTheKill = validations();

        // Started again: the kept receipt is validated once and credited; killed after the answer, nothing stays kept.
        backend.Script(RestModule.AndroidPath).Clear();
        held.SetResult();
        var second = Start(backend, "crash-2");
        second.WaitForLine("test: payments kept=none");
        second.WaitForLine("test: payments chips=" + N(start + SmallPackChips));
        second.KillAbruptly();
        Assert.Empty(KeptReceipts());
        Assert.Equal(start + SmallPackChips, UserInventory.Chips(graphQl.User));
        Assert.Equal(sentBeforeTheKill + 1, validations());

        // Started again with nothing kept: nothing goes to the backend. The next purchase reaches the backend, which
        // validates and credits it, and its answer is lost with the program.
        var third = Start(backend, "crash-3");
        third.WaitForLine("test: payments chips=" + N(start + SmallPackChips));
        var lost = new TaskCompletionSource();
        backend.Script(RestModule.AndroidPath).Always(ScriptedAnswer.WithStatus(500).HeldUntil(lost.Task));
        BuySmallPack(third);
        third.WaitForLine("test: payments kept=GPA.");
        third.KillAbruptly();
        var receipt = Assert.Single(KeptReceipts());
        backend.Script(RestModule.AndroidPath).Clear();
        lost.SetResult();
        await ValidateOnTheBackend(backend, receipt.Stored, backend.Requests.To(RestModule.AndroidPath)[^1]);
        Assert.Equal(start + (2 * SmallPackChips), UserInventory.Chips(graphQl.User));
        var sentBeforeTheRestart = validations();

        // Started again: the backend answers the kept receipt as a duplicate; the purchase settles quietly with the
        // server's balance, without an error.
        var fourth = Start(backend, "crash-4");
        var from = fourth.Mark();
        fourth.WaitForLine("test: payments kept=none");
        fourth.WaitForLine("test: payments chips=" + N(start + (2 * SmallPackChips)));
        Assert.Equal(sentBeforeTheRestart + 1, validations());
        Assert.Empty(KeptReceipts());
        Assert.Equal(start + (2 * SmallPackChips), UserInventory.Chips(graphQl.User));

        // Killed while the free spin turns, its chips granted by the server: started again, the balance is the
        // server's, which granted the spin once.
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", fourth.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
        var bonus = TablePlayer.Controls(fourth.WaitForLine("test: wheel-menu DailyBonus@"))["DailyBonus"];
        Pointer.Click(fourth, window, bonus.X, bonus.Y);
        var spin = WaitForWheel(fourth, "Start", "Free");
        var free = TablePlayer.Controls(spin)["Free"];
        Pointer.Click(fourth, window, free.X, free.Y);
        fourth.WaitForLine("test: screenshot " + Artefacts.Path("crash-4") + "-wheel-spinning.png");
        fourth.KillAbruptly();
        var fourthLines = fourth.Lines.Skip(from).ToList();
        var spun = start + (2 * SmallPackChips) + SeededWheel.FreeChips[SeededWheel.FreeSlot];
        Assert.Equal(spun, UserInventory.Chips(graphQl.User));

        var fifth = Start(backend, "crash-5");
        fifth.WaitForLine("test: payments chips=" + N(spun));
        fifth.WaitForLine("test: wheel-menu DailyBonus@");
        Artefacts.EndAndReport(fifth, output);
        Assert.Equal(spun, UserInventory.Chips(graphQl.User));
        Assert.Empty(KeptReceipts());
        Assert.Equal(sentBeforeTheRestart + 1, validations());
        Assert.Single(graphQl.Received, r => r.Body.Contains("claimActivityBonusOfType", StringComparison.Ordinal));
        Assert.DoesNotContain(fourthLines, l => l.Contains("Validation error", StringComparison.Ordinal) || l.Contains("PurchaseValidationError", StringComparison.Ordinal));
        Assert.DoesNotContain(_runs.SelectMany(r => r.Lines), l => l.Contains("Exception", StringComparison.Ordinal));
    }

    // The program on the one data folder; signed in as a guest on its first start, after which the account is kept.
    private DesktopProcess Start(BackendFixture backend, string name)
    {
        var shots = Artefacts.Path(name);
        var program = OnlineMenuProgram.Start(backend, _overlay.FullName, shots, dataFolder: _data);
        _runs.Add(program);
        var seen = program.WaitForAnyLineFrom(0, "test: screenshot " + shots + "-sign-in.png", "Vuzizo ## main menu shown");
        if (seen.Contains("sign-in", StringComparison.Ordinal))
        {
            SignInWindowTests.ClickGuest(program);
            program.WaitForLine("Vuzizo ## main menu shown");
        }

        output.WriteLine($"{name}: pid {program.Id}");
        return program;
    }

    private static void BuySmallPack(DesktopProcess program)
    {
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
        var button = Place(program.WaitForLine("test: shop button at ").Split(" at ")[1]);
        Pointer.Click(program, window, button.X, button.Y);
        // The strip may stand still with the pack outside the window before it comes in: the pack is tapped once it
        // stands inside.
        (int X, int Y) small;
        do
        {
            var tiles = program.WaitForLine("test: shop tiles " + SeededShop.SmallPack + "@");
            small = Place(tiles.Split(' ').Single(t => t.StartsWith(SeededShop.SmallPack + "@", StringComparison.Ordinal)).Split('@')[1]);
        }
        while (small.X is < 0 or >= 1280);

        Pointer.Click(program, window, small.X, small.Y);
        StoreDialogue.Buy(program, window);
    }

    // The kept receipt sent to the backend as the program sends it (the signed purchase data of the store, with the
    // headers of the program's last validation request): the backend validates and credits it, as when it answered a
    // program that was killed before it read the answer.
    private static async Task ValidateOnTheBackend(BackendFixture backend, JObject stored, RecordedRequest earlier)
    {
        var payload = JObject.Parse((string)JObject.Parse((string)stored["Receipt"]!)["Payload"]!);
        var body = new JObject
        {
            ["inappPurchaseData"] = payload["json"],
            ["inappDataSignature"] = payload["signature"],
            ["currencyName"] = stored["IsoCurrencyCode"],
            ["currencyPrice"] = ((decimal)stored["LocalizedPrice"]!).ToString(CultureInfo.InvariantCulture),
            ["clientTrackingProperties"] = new JObject { ["payment_source"] = stored["Source"] },
        };
        using var client = new HttpClient();
        using var request = new HttpRequestMessage(HttpMethod.Post, backend.Url(RestModule.AndroidPath));
        request.Content = new StringContent(body.ToString(Newtonsoft.Json.Formatting.None), System.Text.Encoding.UTF8, "application/json");
        request.Headers.TryAddWithoutValidation("Authorization", earlier.Header("Authorization"));
        using var answer = await client.SendAsync(request);
        Assert.Equal("accepted", (string?)JObject.Parse(await answer.Content.ReadAsStringAsync())["state"]);
    }

    // The receipts kept in the data folder's credential file, with their transactions.
    private List<(string Transaction, JObject Stored)> KeptReceipts()
    {
        var file = Path.Combine(_data, "credentials.json");
        if (!File.Exists(file) || JObject.Parse(File.ReadAllText(file))[KeptKey] is not { } kept)
        {
            return [];
        }

        return [.. JArray.Parse((string)kept!).Cast<JObject>().Select(p => ((string)p["TransactionId"]!, p))];
    }

    private static string WaitForWheel(DesktopProcess program, string status, string control)
    {
        for (var line = program.NextLine(); ; line = program.NextLine())
        {
            Assert.NotNull(line);
            if (line.Contains("test: wheel status=" + status + " ", StringComparison.Ordinal) && line.Contains(" " + control + "@", StringComparison.Ordinal))
            {
                return line;
            }
        }
    }

    private static (int X, int Y) Place(string text)
    {
        var parts = text.Trim().Split(':')[0].Split(',');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    private static string N(long value) => value.ToString(CultureInfo.InvariantCulture);
}
