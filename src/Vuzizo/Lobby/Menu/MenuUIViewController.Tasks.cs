using Engine.Tweening;
using Framework.Core.V1;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Schedule;
using Vuzizo.App.Tables;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Lobby.Tiles;
using Vuzizo.Lobby.Unlock;
using Vuzizo.Shop;

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// What the menu puts on screen by itself, as tasks of the menu queue that wait until the menu is visible and on top:
/// the corners sliding in, the shop button's bounce, the shop after a game, a table's unlock after a level-up, the
/// carousel's re-centring and the home screen's ready event.
/// </summary>
public partial class MenuUIViewController
{
    public const string MenuReadyLog = "MenuUIViewController ## Menu ready";

    private Sequence? uISeqence;
    private TableUnlockElement? tableUnlockElement;

    /// <summary>The unlock animation's element while it plays.</summary>
    public TableUnlockElement? TableUnlockElement => tableUnlockElement;

    /// <summary>The corner animation running, if any.</summary>
    public Sequence? CornerSequence => uISeqence;

    private bool IsMenuVisible => view.IsVisible;

    private bool IsMenuInFocus => ViewManager.IsInFocus(view);

    /// <summary>The menu has finished showing: the carousel is laid out, a level-up is reported, views left on top close unless the menu is already hiding, and the ready event is queued.</summary>
    private void OnShowDone()
    {
        Log.Info("MenuUIViewController ## Shown");
        view.TableScrollRect.LayoutGroup?.ForceLayout();
        if (hasLevelUp)
        {
            hasLevelUp = false;
            AnalyticsManager.Track("Level_Up", 1, new Dictionary<string, object> { ["xp_level"] = XpManager.GetCurrentLevel() }, null,
                AnalyticFlag.Leanplum | AnalyticFlag.Braze);
        }

        // A hide that cuts the show's fade short runs this step too. A menu on its way out is still the top-most view
        // while it fades, so it would close the table that the game it makes way for has just shown beneath it.
        if (IsMenuInFocus && !view.IsHiding)
        {
            Interface.Framework.InputManager.RemoveAllViewsFromStack(view);
        }

        QueueShowDoneFlows();
        AddTask(new ScheduledTask(ScheduleId.MenuLeanplumReady, done =>
        {
            Log.Info(MenuReadyLog);
            if (hasPendingGameWonTracking)
            {
                hasPendingGameWonTracking = false;
                AnalyticsManager.Track("Game_Won_Menu_Ready", 1, null, null, AnalyticFlag.Leanplum);
            }
            else
            {
                AnalyticsManager.Track("CRM_Ready", 1, new Dictionary<string, object> { ["scene"] = "homescreen" }, null, AnalyticFlag.Leanplum);
            }

            done();
        }, () => IsMenuVisible && IsMenuInFocus));
        ScheduleManager.WorkOff(ScheduleQueueId.Menu);
    }

    /// <summary>Slides the four corners in (hidden first when <paramref name="startHidden"/>); queued once at a time.</summary>
    private void QueueCornerAnimation(bool startHidden)
    {
        if (ScheduleManager.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuUIAnimation))
        {
            return;
        }

        if (startHidden)
        {
            foreach (var corner in Corners())
            {
                corner.Hide();
            }

            view.BoosterElement.Hide();
        }

        ScheduleManager.Add(ScheduleQueueId.Menu, new ScheduledTask(ScheduleId.MenuUIAnimation, parallel: true, unique: true, priority: -1, done =>
        {
            uISeqence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
            var sequence = Tween.Sequence();
            foreach (var corner in Corners())
            {
                sequence.Join(corner.AnimateShow());
            }

            // The booster panel comes in after the corners, unless its tutorial is due to bring it in itself.
            if (!CanPlayBoosterTutorial)
            {
                sequence.Append(view.BoosterElement.AnimateShow());
            }

            sequence.OnComplete(done);
            uISeqence = sequence;
        }, () => IsMenuVisible, null), canOverride: true);
    }

    private void QueueShopButtonBounce() => AddTask(new ScheduledTask(ScheduleId.MenuUIAnimationShopButton, done =>
    {
        view.ShopButtonElement.VirtualCurrencyUIElement?.AnimateShopButtonBounce();
        done();
    }, () => IsMenuVisible && IsMenuInFocus));

    /// <summary>The shop after a game, once the menu is back, on top and online.</summary>
    private void QueueOpenShop() => AddTask(new ScheduledTask(ScheduleId.MenuOpenShop, done =>
    {
        var shop = new ShopV2ViewModel { Executor = ShopExecutor, OnDisposeAction = done, OnErrorAction = _ => done() };
        ViewManager.Create(shop);
    }, () => IsMenuVisible && IsOnline && IsMenuInFocus));

    /// <summary>Centres the unlocked table, then flies the level star onto it; the tile looks unlocked from the bloom's end.</summary>
    private void QueueTableUnlock() => AddTask(new ScheduledTask(ScheduleId.MenuTableUnlock, done =>
    {
        if (unlockTableTileUIElement is not { IsDestroyed: false } tile)
        {
            unlockTableTileUIElement = null;
            done();
            return;
        }

        Log.Info("MenuUIViewController ## Table unlock flow");
        SetTableStatus(MenuTableStatusId.Basis, null);
        tableUnlockElement?.Node.Destroy();
        var unlock = TableUnlockTemplate.Create(tile.UnlockAnchor.Node);
        unlock.BackgroundImage.Sprite = tile.BackgroundImage.Sprite;
        tableUnlockElement = unlock;
        unlockTableTileUIElement = null;
        view.TableScrollRect.AnimateTo(tile, () =>
        {
            if (isDisposed || unlock.Node.IsDestroyed || view.ProfileButtonElement.StarImage is not { } star)
            {
                tile.SetLockOverride(false);
                unlock.Node.Destroy();
                tableUnlockElement = null;
                done();
                return;
            }

            unlock.Animate(star.Transform, tile.LevelImage.Transform, () => tile.SetLockOverride(false), () =>
            {
                tile.SetLockOverride(false);
                unlock.Node.Destroy();
                tableUnlockElement = null;
                done();
            });
        });
    }, () => IsMenuVisible && IsMenuInFocus));

    /// <summary>Back to the focused table (the Relax table without one; online, never back to training); never while an unlock waits, nor over the player's own move.</summary>
    private void QueueTableFocus()
    {
        if (ScheduleManager.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuTableUnlock))
        {
            return;
        }

        AddTask(new ScheduledTask(ScheduleId.MenuTableFocus, done =>
        {
            SetTableStatus(MenuTableStatusId.Basis, null);
            if (IsOnline && focusTableTileUIElement?.TableModel?.TableId == TableId.Training)
            {
                focusTableTileUIElement = null;
            }

            // A player who has taken the carousel meanwhile (a drag, an arrow or a tile on its way in) keeps it: the
            // return queued before their move would pull the carousel back from under them.
            var carousel = view.TableScrollRect;
            if (carousel.IsScrolling || carousel.IsDragging)
            {
                done();
                return;
            }

            TableTileUIElement? target = focusTableTileUIElement is { IsDestroyed: false } focused ? focused : null;
            if (target is null)
            {
                focusTableTileUIElement = null;
                target = carousel.Get(TableId.Relax) as TableTileUIElement;
            }

            carousel.AnimateTo(target, done);
        }, () => IsMenuVisible && tableStatusId == MenuTableStatusId.Basis));
    }

    /// <summary>Adds a menu task unless one of its id is queued already.</summary>
    private void AddTask(ScheduledTask task)
    {
        if (!ScheduleManager.HasTask(ScheduleQueueId.Menu, task.Id))
        {
            ScheduleManager.Add(ScheduleQueueId.Menu, task, canOverride: false);
        }
    }

    private IEnumerable<Corners.MenuCornerElement> Corners() => [view.BottomLeftElement, view.BottomRightElement, view.TopLeftElement, view.TopRightElement];
}
