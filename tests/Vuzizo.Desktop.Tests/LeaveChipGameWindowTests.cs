using Fixtures;
using Fixtures.Games;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Users;
using Fixtures.Standalone;
using Xunit.Abstractions;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// A Coinche chip game left by the player against the backend fixture, all by real input: the guest's menu, Coinche
/// chosen on the game-mode screen, the centred chip table clicked; once the cards are dealt, the back key raises the
/// leave box, which warns of the stake, and its confirm goes home. The server has taken the stake, and the menu's chip
/// counter comes to the server's balance, which chips granted on the server during the game make differ from the
/// table's own sum. The output and screenshots are kept as artefacts.
/// </summary>
public sealed class LeaveChipGameWindowTests(ITestOutputHelper output) : IDisposable
{
    private const long SeededChips = 125000;
    private const long Stake = 100;

    // Chips the server grants during the game (a gift, say): the menu must show the server's balance, not its own sum.
    private const long GrantedMeanwhile = 350;

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-leave-chip-game-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task LeavingACoincheChipGameByTheLeaveBox_LosesTheStake_AndTheMenuShowsTheServersBalance()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var user = backend.Module<GraphQlModule>().User;
        var prefix = Artefacts.Path("leave-chip-game");
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix).WithTimeLimit(TimeSpan.FromMinutes(4));
        using var player = new TablePlayer(program, "leave-chip-game.log");

        program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        program.WaitForLine("test: screenshot " + prefix + "-menu-settled-1.png");
        player.ChooseVariant("Coinche");
        player.Click(OnlineMenuProgram.TableX, OnlineMenuProgram.TableY);
        player.Next("test: joined table");
        player.Next("test: first card dealt");
        Assert.Equal(SeededChips - Stake, UserInventory.Chips(user));
        lock (user.Gate)
        {
            UserInventory.AddChips(user, GrantedMeanwhile);
        }

        Tools.Run("xdotool", "key", "--clearmodifiers", "Escape");
        var box = player.Next("test: exit box");
        var leaving = program.Mark();
        player.Click(box, "Confirm");
        var server = SeededChips - Stake + GrantedMeanwhile;
        // The menu's line and its counter's come in either order: the counter may catch up after the menu stood still.
        program.WaitForLineFrom(leaving, "test: chips in the menu=" + server.ToString(System.Globalization.CultureInfo.InvariantCulture));
        program.WaitForLineFrom(leaving, "test: menu GameMode");
        Artefacts.EndAndReport(program, output);

        var table = Assert.Single(backend.Module<LobbyModule>().MatchedTables);
        Assert.Equal(Rules.Settings.GameVariantId.Coinche, table.Options.Variant);
        Assert.Single(table.ReceivedEvents("leaveGame"));
        Assert.False(table.Game.Ended);
        Assert.Equal(server, UserInventory.Chips(user));
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal) || l.Contains("[generic.", StringComparison.Ordinal));

        // After the leave the counter never falls back to the balance before the game.
        var left = program.Lines.ToList().FindIndex(l => l.Contains("test: exit box", StringComparison.Ordinal));
        Assert.DoesNotContain(program.Lines.Skip(left), l => l.Contains("test: chips in the menu=" + SeededChips.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }
}
