using Engine.Injection;
using Framework.Core.V1;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Flags;
using Vuzizo.App.Schedule;
using Vuzizo.Leagues.Seasons;
using Vuzizo.Lobby;

namespace Vuzizo.Leagues.Menu;

/// <summary>
/// The season's end of the leagues on the main menu: when the leagues change, a reward earned without playing is
/// confirmed quietly, and otherwise the hall of fame or the season's reward the player has still to see is queued once.
/// </summary>
public sealed class LeagueSeasonEndMenuFlow : MenuEntry, IMenuFlowEntry
{
    [Inject]
    public ILeaguesManager LeaguesManager { get; set; } = null!;

    [Inject]
    public IFeatureFlagManager FeatureFlagManager { get; set; } = null!;

    public ScheduleId Task => ScheduleId.MenuLeagueSeasonEndFlow;

    /// <summary>The leagues changed: their season may have ended.</summary>
    public void OnLeaguesManagerChanged() => QueueLeagueSeasonEnd();

    /// <summary>On a change of the leagues: a reward earned without playing is confirmed quietly; otherwise the season's end is shown once.</summary>
    public void QueueLeagueSeasonEnd()
    {
        if (!FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.Leagues))
        {
            return;
        }

        if (LeaguesManager.HasLeaguesSeasonRewardWithoutPlaying())
        {
            LeaguesManager.ConfirmLeaguesResult(null, null);
            return;
        }

        var menu = Menu;
        if (menu.HasTask(Task))
        {
            return;
        }

        Func<bool> requirement = () => menu.IsVisible && menu.IsOnline && menu.IsInFocus;
        if (LeaguesManager.NeedToSeePreviousGlobalRankings())
        {
            menu.AddTask(new ScheduledTask(Task, done =>
            {
                Log.Info("MenuUIViewController ## Show hall of fame season end");
                LeaguesManager.ConfirmPreviousGlobalRankings();
                var once = MenuTasks.Once(done);
                menu.Open(new HallOfFameSeasonEndPopupModel { OnDisposeAction = once, OnErrorAction = _ => once() }, once);
            }, requirement));
        }
        else if (LeaguesManager.HasLeaguesSeasonReward())
        {
            menu.AddTask(new ScheduledTask(Task, done =>
            {
                Log.Info("MenuUIViewController ## Show league season end");
                var once = MenuTasks.Once(done);
                menu.Open(new LeaguesSeasonEndPopupModel { OnDisposeAction = once, OnErrorAction = _ => once() }, once);
            }, requirement));
        }
    }

    protected override IEnumerable<MenuRoute> MakeRoutes() => [MenuRoute.On<LeaguesChangedSignal>(_ => OnLeaguesManagerChanged())];
}
