using Vuzizo.App.Schedule;
using Vuzizo.App.Tables;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Lobby.Menu;

/// <summary>The table unlock after a level-up and the return to the focused table: the unlock first, and no return queued behind a waiting unlock.</summary>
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
    public void A_table_focus_queued_before_an_arrow_tap_lets_the_arrow_bring_its_table_in()
    {
        var bed = FocusWaitingOnTraining();
        var carousel = bed.View.TableScrollRect!;

        bed.Controller.OnTableRightClicked();
        bed.Host.Frames(3);
        RunMenuInterval(bed);

        bed.Popups.Run(1.5f);
        Assert.Same(bed.Tile(TableId.Relax), carousel.GetMostCentered());
    }

    [Fact]
    public void A_table_focus_queued_before_a_drag_leaves_the_carousel_under_the_held_finger()
    {
        var bed = FocusWaitingOnTraining();
        var carousel = bed.View.TableScrollRect!;
        var scroll = carousel.ScrollRect!;

        carousel.OnBeginDrag(new Engine.UI.Input.PointerEventData());
        scroll.HorizontalNormalizedPosition += 0.1f;
        var held = scroll.HorizontalNormalizedPosition;
        RunMenuInterval(bed);
        bed.Host.Frames(10);

        Assert.Equal(held, scroll.HorizontalNormalizedPosition);
        Assert.False(carousel.IsScrolling);
    }

    /// <summary>The menu on training, and a screen of it closed: the return to training waits for the menu's next interval.</summary>
    private static MenuBed FocusWaitingOnTraining()
    {
        var bed = new MenuBed().Create().Show();
        bed.Controller.OnTableTileClicked(bed.Tile(TableId.Training));
        bed.Popups.Run(1.5f);
        Assert.Same(bed.Tile(TableId.Training), bed.View.TableScrollRect!.GetMostCentered());
        bed.Bus.Fire(new Vuzizo.Interface.Framework.ViewManagerViewDisposedSignal(Vuzizo.Interface.ViewModels.ViewId.SettingsPopup));
        Assert.True(Queued(bed, ScheduleId.MenuTableFocus));
        return bed;
    }

    /// <summary>The menu's interval comes, and the table focus it starts has finished a frame later.</summary>
    private static void RunMenuInterval(MenuBed bed)
    {
        bed.Controller.IntervalUpdate();
        bed.Host.Frames(2);
        Assert.False(Queued(bed, ScheduleId.MenuTableFocus));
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
