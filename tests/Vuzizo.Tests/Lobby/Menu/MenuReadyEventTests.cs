/*
 * Shows, hides and shows again a menu built by MenuBed, then reads the names of the tracked
 * analytics events to see which ready report each show sent. What happened before the first show
 * decides that report: a level-up puts its own event in front, and a won game can take the place
 * of the home screen's event. Hiding in between gives a second show, which proves that neither is
 * sent again.
 */
using Vuzizo.Game.Setup;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Lobby.Menu;

/// <summary>The reports a shown menu sends: a level-up at the next show, then the home screen's ready event, or the won game's when one was won.</summary>
public class MenuReadyEventTests
{
    [Fact]
    public void A_level_up_is_reported_once_with_the_level_at_the_next_show_before_the_home_screen_is_ready()
    {
        var bed = new MenuBed().Create();
        MenuTableFlowTests.LevelUpUnlockingSerious(bed);

        bed.Show();
        bed.Popups.Run(4f);
        bed.Bus.Fire(new Vuzizo.Startup.Signals.MenuHideSignal(IsInstant: true));
        bed.Show();

        // Other tracked events are dropped, so the list checks both order and number: two shows
        // give two ready events but a single level-up.
        var events = bed.Popups.Analytics.Tracked.Where(e => e.Name is "Level_Up" or "CRM_Ready").ToList();
        Assert.Equal(["Level_Up", "CRM_Ready", "CRM_Ready"], events.Select(e => e.Name));
        Assert.Equal((1, 3, AnalyticFlag.Leanplum | AnalyticFlag.Braze), (events[0].Version, events[0].Properties!["xp_level"], events[0].Flags));
        Assert.Equal("homescreen", events[1].Properties!["scene"]);
    }

    /// <summary>
    /// Only a win in a Standard or SpecialEvent game changes the first report; a loss, or a win in
    /// Training or Tournament, leaves CRM_Ready.
    /// </summary>
    [Theory]
    [InlineData(GameType.Standard, true, "Game_Won_Menu_Ready")]
    [InlineData(GameType.SpecialEvent, true, "Game_Won_Menu_Ready")]
    [InlineData(GameType.Standard, false, "CRM_Ready")]
    [InlineData(GameType.Training, true, "CRM_Ready")]
    [InlineData(GameType.Tournament, true, "CRM_Ready")]
    public void A_won_chip_or_event_game_is_reported_once_when_the_menu_is_ready_after_it(GameType type, bool won, string first)
    {
        var bed = new MenuBed();
        bed.Popups.Container.Bind<Vuzizo.GamePlay.IGameInformationSource>().FromInstance(new LastGame(new GameInformation { Type = type }));
        bed.Bus.DeclareSignal<Vuzizo.GamePlay.GameResultAvailableSignal>();
        bed.Create();

        bed.Bus.Fire(new Vuzizo.GamePlay.GameResultAvailableSignal(new Vuzizo.Backend.GraphQl.GameResult
        {
            gameOutcomes = new Vuzizo.Backend.GraphQl.GameOutcomes { gameOutcome = new Vuzizo.Backend.GraphQl.GameOutcome { win = won } },
        }));
        bed.Show();
        bed.Bus.Fire(new Vuzizo.Startup.Signals.MenuHideSignal(IsInstant: true));
        bed.Show();

        Assert.Equal([first, "CRM_Ready"], bed.Popups.Analytics.Tracked.Select(e => e.Name).Where(n => n.EndsWith("_Ready", StringComparison.Ordinal)));
    }

    private sealed class LastGame(GameInformation game) : Vuzizo.GamePlay.IGameInformationSource
    {
        public GameInformation? GetGameInformation() => game;
    }
}
