using Vuzizo.App.Schedule;
using Vuzizo.App.Tables;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Lobby.Menu;

/// <summary>What a level-up brings at the menu: its report at the next show, the table unlock, and the return to the focused table only after the unlock.</summary>
public class MenuTableFlowTests
{
    [Fact]
    public void A_table_focus_that_waited_before_the_level_up_runs_only_after_the_unlock_has_centred_and_opened_its_table_and_keeps_it_centred()
    {
        var bed = new MenuBed().Create();
        var serious = bed.Tile(TableId.Serious);

        // The menu is not shown yet: the return to the focused table waits in the queue.
        bed.Controller.OnTableScrollHorizontalLayout();
        Assert.True(Queued(bed, ScheduleId.MenuTableFocus));
        LevelUpUnlockingSerious(bed);
        Assert.True(Queued(bed, ScheduleId.MenuTableUnlock));

        bed.Show();

        // The unlock comes first in the queue's order: the unlocked table is centred while the focus still waits.
        Assert.NotNull(bed.Controller.TableUnlockElement);
        Assert.True(Queued(bed, ScheduleId.MenuTableFocus));
        Assert.Same(serious, bed.View.TableScrollRect!.GetMostCentered());

        bed.Popups.Run(4f);

        Assert.False(serious.IsLocked);
        Assert.False(Queued(bed, ScheduleId.MenuTableUnlock));
        Assert.False(Queued(bed, ScheduleId.MenuTableFocus));
        // The centred table became the focused one, so the focus that ran after the unlock leaves it in the centre.
        Assert.Same(serious, bed.View.TableScrollRect.GetMostCentered());
    }

    [Fact]
    public void While_an_unlock_waits_neither_a_layout_change_nor_a_show_queues_the_table_focus()
    {
        var bed = new MenuBed().Create();
        LevelUpUnlockingSerious(bed);
        Assert.True(Queued(bed, ScheduleId.MenuTableUnlock));

        bed.Controller.OnTableScrollHorizontalLayout();
        Assert.False(Queued(bed, ScheduleId.MenuTableFocus));

        bed.Show();

        // The unlock runs, and the carousel ends on the table it opened, not pulled back to another.
        Assert.False(Queued(bed, ScheduleId.MenuTableFocus));
        bed.Popups.Run(4f);
        Assert.False(bed.Tile(TableId.Serious).IsLocked);
        Assert.Same(bed.Tile(TableId.Serious), bed.View.TableScrollRect!.GetMostCentered());
    }

    [Fact]
    public void A_level_up_is_reported_once_with_the_level_at_the_next_show_before_the_home_screen_is_ready()
    {
        var bed = new MenuBed().Create();
        LevelUpUnlockingSerious(bed);

        bed.Show();
        bed.Popups.Run(4f);
        bed.Bus.Fire(new Vuzizo.Startup.Signals.MenuHideSignal(IsInstant: true));
        bed.Show();

        var events = bed.Popups.Analytics.Tracked.Where(e => e.Name is "Level_Up" or "CRM_Ready").ToList();
        Assert.Equal(["Level_Up", "CRM_Ready", "CRM_Ready"], events.Select(e => e.Name));
        Assert.Equal((1, 3, AnalyticFlag.Leanplum | AnalyticFlag.Braze), (events[0].Version, events[0].Properties!["xp_level"], events[0].Flags));
        Assert.Equal("homescreen", events[1].Properties!["scene"]);
    }

    private static bool Queued(MenuBed bed, ScheduleId id) => bed.Schedule.HasTask(ScheduleQueueId.Menu, id);

    /// <summary>Level 4 to 5, and the synchronisation that follows it opening the Serious table (unlocked at level 5).</summary>
    internal static void LevelUpUnlockingSerious(MenuBed bed)
    {
        Assert.True(bed.Tile(TableId.Serious).IsLocked);
        bed.Bus.Fire(new Vuzizo.Accounts.XpChanged(4, 0, 100, 5, 0, 200, 100, leveledUp: true, 0));
        var unlocked = new TableSelection
        {
            id = "2", entryFee = new TableSelectionEntryFee { chips = 500 }, winnings = new TableSelectionWinnings { chips = 950 },
            xpLockInfo = new TableSelectionLockState { locked = false, unlockLevel = 5 },
        };
        bed.Bus.Fire(new SynchronizationDone(new AllUserData
        {
            me = new PelorinUserData { tablesSelection = new TablesSelection { tables = [new TableSelection { id = "1", xpLockInfo = new TableSelectionLockState() }, unlocked] } },
        }, false));
        Assert.Same(bed.Tile(TableId.Serious), bed.Controller.UnlockTableTileUIElement);

        // The tiles the synchronisation replaced leave the carousel at the end of the frame.
        bed.Host.Frames(1);
    }
}
