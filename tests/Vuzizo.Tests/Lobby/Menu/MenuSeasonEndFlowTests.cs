/*
 * Drives the menu's season-end flow through fake leagues and reads the outcome from three places:
 * the host's log messages, the confirmations the fake recorded and the menu's schedule queue. The
 * manager and the signal are registered in the constructor, before a test creates the menu. Each
 * test sets the leagues' state after the show and then fires the change signal, so that the signal
 * is what brings the flow.
 */
using Vuzizo.App.Schedule;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Leagues;
using Vuzizo.Lobby;
using Vuzizo.Lobby.Menu;
using Vuzizo.Tests.GamePlay;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Lobby.Menu;

/// <summary>The menu's season-end flow on a change of the leagues: the hall of fame first, else the season's result, and a reward without games confirmed at once.</summary>
public sealed class MenuSeasonEndFlowTests
{
    private const string HallOfFame = "MenuUIViewController ## Show hall of fame season end";
    private const string SeasonEnd = "MenuUIViewController ## Show league season end";

    private readonly MenuBed _bed = new();
    private readonly FakeLeagues _leagues = new();

    public MenuSeasonEndFlowTests()
    {
        _bed.Popups.Container.Bind<ILeaguesManager>().FromInstance(_leagues);
        _bed.Bus.DeclareSignal<LeaguesChangedSignal>();
    }

    /// <summary>
    /// The rows fix the precedence: a reward without games is confirmed as "result" and shows
    /// nothing, even with rankings waiting; next come the rankings, then the season's reward. With
    /// the leagues flag off nothing is shown or confirmed.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool, string?, string[]> States => new()
    {
        // leagues flag, reward without games, rankings to see, season reward -> the flow shown, what was confirmed
        { true, false, true, true, HallOfFame, ["rankings"] },
        { true, false, false, true, SeasonEnd, [] },
        { true, true, true, true, null, ["result"] },
        { true, false, false, false, null, [] },
        { false, true, true, true, null, [] },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void A_change_of_the_leagues_brings_the_season_end_that_the_player_has_still_to_see(bool flag, bool withoutGames, bool rankings, bool reward, string? shown, string[] confirmed)
    {
        if (flag)
        {
            _bed.Flags.UpdateFeatures([new FeatureFlag { name = FeatureFlagNames.Leagues }]);
        }

        _bed.Create().Show();
        (_leagues.SeasonRewardWithoutPlaying, _leagues.PreviousRankingsToSee, _leagues.SeasonReward) = (withoutGames, rankings, reward);

        _bed.Bus.Fire(new LeaguesChangedSignal());
        _bed.Popups.Run(1.5f);

        Assert.Equal(shown is null ? [] : [shown], Flows());
        Assert.Equal(confirmed, _leagues.Confirmed);
        // The task must leave the queue in every row, also when there was nothing to show.
        Assert.False(_bed.Schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuLeagueSeasonEndFlow));
    }

    [Fact]
    public void Offline_the_season_end_waits_and_a_second_change_meanwhile_queues_it_only_once()
    {
        _bed.Flags.UpdateFeatures([new FeatureFlag { name = FeatureFlagNames.Leagues }]);
        _bed.Create().Show();
        _leagues.SeasonReward = true;
        _bed.Network.IsOnline = false;

        _bed.Bus.Fire(new LeaguesChangedSignal());
        _bed.Bus.Fire(new LeaguesChangedSignal());
        _bed.Popups.Run(1.5f);
        Assert.Empty(Flows());
        Assert.True(_bed.Schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuLeagueSeasonEndFlow));

        _bed.Network.IsOnline = true;
        _bed.Popups.Run(1.5f);

        // A single entry shows that the two changes made offline queued one flow, not two.
        Assert.Equal([SeasonEnd], Flows());
    }

    /// <summary>
    /// Matches by ending, so any text before the message is ignored, and keeps the order in which
    /// they were logged.
    /// </summary>
    private List<string> Flows() => _bed.Host.Messages.Select(m => m.Text)
        .Where(t => t.EndsWith(HallOfFame, StringComparison.Ordinal) || t.EndsWith(SeasonEnd, StringComparison.Ordinal))
        .Select(t => t.EndsWith(HallOfFame, StringComparison.Ordinal) ? HallOfFame : SeasonEnd).ToList();
}
