using Fixtures;
using Fixtures.Games;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Operations;
using Fixtures.GraphQl.Users;
using Fixtures.Standalone;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The album's packs against the backend fixture, by real input: a link opens the guest's packs; a tap on the
/// seeded standard pack opens it on the server, whose stickers line up on the screen and are the player's in the
/// fixture; a second program opens the duplicates screen with the points at their goal, whose claim the server pays
/// once, and after Next the screen waits for the cooldown. The output and the screenshots are kept as artefacts.
/// </summary>
public sealed class PacksWindowTests(ITestOutputHelper output) : IDisposable
{
    private const string PacksLink = "com.pelorin.vuzizo://?open=CollectionMyPacks";
    private const string DuplicatesLink = "com.pelorin.vuzizo://?open=CollectionDuplicates";

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-packs-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task A_pack_opened_from_my_packs_gives_its_stickers_and_the_duplicates_pay_once()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var user = backend.Module<GraphQlModule>().User;
        var packs = SeededPacks.Packs(user, SeededPacks.StandardPack);
        var owned = SeededPacks.OwnedStickers(user);

        var prefix = Artefacts.Path("packs");
        using (var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix, new Dictionary<string, string> { ["VUZIZO_TEST_LINK"] = PacksLink })
                   .WithTimeLimit(TimeSpan.FromMinutes(2)))
        using (var player = new TablePlayer(program, "packs.log"))
        {
            program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
            SignInWindowTests.ClickGuest(program);
            var screen = player.Next("test: packs types=");
            program.WaitForLine("test: screenshot " + prefix + "-packs-screen.png");
            player.Click(screen, "PackA");
            player.Next("test: packs rewards stickers=" + CollectionOperations.StickersPerPack);
            program.WaitForLine("test: screenshot " + prefix + "-packs-opening.png");
            Artefacts.EndAndReport(program, output);
            Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
        }

        Assert.Equal(packs - 1, SeededPacks.Packs(user, SeededPacks.StandardPack));
        Assert.Equal(owned + Math.Min(CollectionOperations.StickersPerPack, SeededPacks.Stickers(user) - owned), SeededPacks.OwnedStickers(user));
        // The seeded standard pack is drawn with its picture: the first pack's green in the row.
        var row = Load(prefix + "-packs-screen.png");
        Assert.True(Count(row, 300, 200, 980, 560, p => Near(p, (46, 160, 80), 16)) > 5_000, "No pack picture on the packs screen.");
        var opening = Load(prefix + "-packs-opening.png");
        Assert.True(Count(opening, 200, 250, 1080, 470, p => Near(p, (250, 243, 228), 20)) > 3000, "No sticker cards in the middle of the opening.");

        SeededPacks.ReadyDuplicates(user);
        var chips = UserInventory.Chips(user);
        var claimPrefix = Artefacts.Path("duplicates");
        using (var program = OnlineMenuProgram.Start(backend, _overlay.FullName, claimPrefix, new Dictionary<string, string> { ["VUZIZO_TEST_LINK"] = DuplicatesLink })
                   .WithTimeLimit(TimeSpan.FromMinutes(2)))
        using (var player = new TablePlayer(program, "duplicates.log"))
        {
            program.WaitForLine("test: screenshot " + claimPrefix + "-sign-in.png");
            SignInWindowTests.ClickGuest(program);
            var ready = player.Next("test: duplicates points=100/100 claimable=True");
            player.Click(ready, "Claim");
            var done = player.Next("Next@");
            Assert.Equal(chips + CollectionOperations.DuplicatesRewardChips, UserInventory.Chips(user));
            player.Click(done, "Next");
            player.Next("claimable=False");
            Artefacts.EndAndReport(program, output);
            Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
        }

        Assert.Equal(chips + CollectionOperations.DuplicatesRewardChips, UserInventory.Chips(user));
        Assert.True(SeededPacks.Duplicates(user).CooldownUntil > 0);
        var claimable = Load(claimPrefix + "-duplicates-1.png");
        Assert.True(Count(claimable, 700, 150, 1200, 600, p => Near(p, (250, 243, 228), 20)) > 20000, "No paper panel on the duplicates screen.");
    }
}
