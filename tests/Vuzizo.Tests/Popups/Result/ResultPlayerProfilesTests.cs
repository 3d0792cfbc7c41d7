using Vuzizo.App.Tables;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Popups.Result;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Popups.Result;

/// <summary>
/// The profiles of a finished table: asked for the people with a user id only, and each answered profile taken into
/// its own player's model, a profile of nobody at the table (or of a robot's seat) logged and left out.
/// </summary>
public sealed class ResultPlayerProfilesTests
{
    private static ResultPlayerModel Seat(string? userId, bool bot = false) =>
        new() { Participant = new Participant { user = userId is null ? null : new PLUser { userId = userId }, replacedByBot = bot } };

    [Fact]
    public void Only_the_people_with_an_id_are_asked_for_and_nothing_is_asked_without_one()
    {
        var loads = new PendingProfiles();
        var profiles = new ResultPlayerProfiles(loads);

        profiles.Load([Seat("u-1"), Seat("u-2", bot: true), Seat("-1"), Seat(null), Seat("u-3")], _ => { });
        profiles.Load([Seat("u-4", bot: true), Seat(null)], _ => { });

        Assert.Equal([["u-1", "u-3"]], loads.Asked);
    }

    [Fact]
    public void Each_profile_goes_into_its_own_players_model_and_a_stranger_is_logged_and_left_out()
    {
        var host = new Engine.Hosting.HeadlessHost();
        Engine.Logging.EngineConsole.Use(host.Console);
        var seats = new[] { Seat("u-1"), Seat("u-2"), Seat("u-3", bot: true) };
        PlayerModel Profile(string id, string name) => new PlayerModel().Apply(new PLUser { userId = id, profile = new PLUserProfile { name = name } });

        var changed = ResultPlayerProfiles.Apply([Profile("u-2", "Bea"), Profile("u-9", "Stranger"), Profile("u-3", "Robot")], seats);

        Assert.Equal([seats[1]], changed);
        Assert.Equal([null, "Bea", null], seats.Select(s => s.Profile?.Name));
        Assert.Equal(2, host.Messages.Count(m => m.Type == Engine.Logging.LogType.Warning && m.Text.StartsWith("Unknown profile received!", StringComparison.Ordinal)));
    }
}
