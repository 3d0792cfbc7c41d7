using Fixtures;
using Fixtures.Games;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Users;
using Fixtures.Standalone;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The seeded special event against the backend fixture: its tile, centred in the menu when the player arrives, starts
/// a game at the event's table, which takes the event's stake and deals cards whose backs are the event's own drawn
/// back, its purple field with gold diamonds.
/// </summary>
public sealed class SpecialEventWindowTests(ITestOutputHelper output) : IDisposable
{
    // The stake of the seeded event's table, which its tile announces.
    private const long Stake = 1000;

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-special-event-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task The_event_tile_starts_a_game_at_the_events_table_that_takes_its_stake_and_shows_its_card_backs()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var user = backend.Module<GraphQlModule>().User;
        var prefix = Artefacts.Path("special-event");
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix, keepsEvents: true).WithTimeLimit(TimeSpan.FromMinutes(4));
        using var player = new TablePlayer(program, "special-event.log");

        program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        program.WaitForLine("test: screenshot " + prefix + "-menu-settled-1.png");
        var before = UserInventory.Chips(user);
        player.Click(OnlineMenuProgram.TableX, OnlineMenuProgram.TableY);
        player.Next("test: joined table");
        player.Next("test: first card dealt");
        program.WaitForLine("test: screenshot " + prefix + "-mid-trick.png");
        Artefacts.EndAndReport(program, output);

        var request = Assert.Single(backend.Module<LobbyModule>().Requests, r => (string?)r["key"] == "automatch");
        Assert.Equal(9001, (int?)request["value"]!["tableConfigId"]);
        Assert.Equal(before - Stake, UserInventory.Chips(user));

        // The other players' hands show the event's back: its purple field and its gold, never a flat stretched colour.
        var deal = Load(prefix + "-mid-trick.png");
        Assert.True(Count(deal, 0, 0, 1280, 720, p => Near(p, (91, 26, 140), 10)) > 3000, "No card shows the event's purple back.");
        Assert.True(Count(deal, 0, 0, 1280, 360, p => Near(p, (255, 255, 0), 40)) < 200, "The cards' backs are flat yellow.");
    }
}
