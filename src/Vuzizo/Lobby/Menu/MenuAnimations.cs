using Engine.Tweening;
using Framework.Core.V1;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Schedule;
using Vuzizo.App.Tables;
using Vuzizo.Lobby.Menu.Corners;
using Vuzizo.Lobby.Tiles;
using Vuzizo.Lobby.Unlock;

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// What the menu moves by itself, as tasks of the menu queue that wait until the menu is visible (and mostly on top):
/// the corners sliding in, the shop button's bounce, a table's unlock after a level-up and the carousel's return to
/// the focused table.
/// </summary>
public sealed class MenuAnimations(MenuUIViewController menu)
{
    private readonly MenuUIViewController _menu = menu ?? throw new ArgumentNullException(nameof(menu));
    private Sequence? uISeqence;
    private TableUnlockElement? tableUnlockElement;

    /// <summary>The unlock animation's element while it plays.</summary>
    public TableUnlockElement? TableUnlockElement => tableUnlockElement;

    /// <summary>The corner animation running, if any.</summary>
    public Sequence? CornerSequence => uISeqence;

    private MenuUIView View => _menu.View;

    private bool IsMenuVisible => _menu.IsVisible;

    private bool IsMenuInFocus => _menu.IsInFocus;

    /// <summary>Slides the four corners in (hidden first when <paramref name="startHidden"/>); queued once at a time.</summary>
    public void QueueCornerAnimation(bool startHidden)
    {
        var schedule = _menu.ScheduleManager;
        if (schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuUIAnimation))
        {
            return;
        }

        if (startHidden)
        {
            foreach (var corner in Corners())
            {
                corner.Hide();
            }

            View.BoosterElement.Hide();
        }

        schedule.Add(ScheduleQueueId.Menu, new ScheduledTask(ScheduleId.MenuUIAnimation, parallel: true, unique: true, priority: -1, done =>
        {
            uISeqence.Finalize(TweenFinalizeId.CompleteInvokeOnly);
            var sequence = Tween.Sequence();
            foreach (var corner in Corners())
            {
                sequence.Join(corner.AnimateShow());
            }

            // The booster panel comes in after the corners, unless its tutorial is due to bring it in itself.
            if (!_menu.CanPlayBoosterTutorial)
            {
                sequence.Append(View.BoosterElement.AnimateShow());
            }

            sequence.OnComplete(done);
            uISeqence = sequence;
        }, () => IsMenuVisible, null), canOverride: true);
    }

    public void QueueShopButtonBounce() => _menu.Flows.AddTask(new ScheduledTask(ScheduleId.MenuUIAnimationShopButton, done =>
    {
        View.ShopButtonElement.VirtualCurrencyUIElement?.AnimateShopButtonBounce();
        done();
    }, () => IsMenuVisible && IsMenuInFocus));

    /// <summary>Centres the unlocked table, then flies the level star onto it; the tile looks unlocked from the bloom's end.</summary>
    public void QueueTableUnlock() => _menu.Flows.AddTask(new ScheduledTask(ScheduleId.MenuTableUnlock, done =>
    {
        var carousel = _menu.Carousel;
        if (carousel.UnlockTableTileUIElement is not { IsDestroyed: false } tile)
        {
            carousel.UnlockTableTileUIElement = null;
            done();
            return;
        }

        Log.Info("MenuUIViewController ## Table unlock flow");
        carousel.SetTableStatus(MenuTableStatusId.Basis, null);
        tableUnlockElement?.Node.Destroy();
        var unlock = TableUnlockTemplate.Create(tile.UnlockAnchor.Node);
        unlock.BackgroundImage.Sprite = tile.BackgroundImage.Sprite;
        tableUnlockElement = unlock;
        carousel.UnlockTableTileUIElement = null;
        View.TableScrollRect.AnimateTo(tile, () =>
        {
            if (_menu.IsDisposed || unlock.Node.IsDestroyed || View.ProfileButtonElement.StarImage is not { } star)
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
    public void QueueTableFocus()
    {
        if (_menu.ScheduleManager.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuTableUnlock))
        {
            return;
        }

        _menu.Flows.AddTask(new ScheduledTask(ScheduleId.MenuTableFocus, done =>
        {
            var carousel = _menu.Carousel;
            carousel.SetTableStatus(MenuTableStatusId.Basis, null);
            if (_menu.IsOnline && carousel.FocusTableTileUIElement?.TableModel?.TableId == TableId.Training)
            {
                carousel.FocusTableTileUIElement = null;
            }

            // A player who has taken the carousel meanwhile (a drag, an arrow or a tile on its way in) keeps it: the
            // return queued before their move would pull the carousel back from under them.
            var scroll = View.TableScrollRect;
            if (scroll.IsScrolling || scroll.IsDragging)
            {
                done();
                return;
            }

            TableTileUIElement? target = MenuCarousel.IsAlive(carousel.FocusTableTileUIElement) ? carousel.FocusTableTileUIElement : null;
            if (target is null)
            {
                carousel.FocusTableTileUIElement = null;
                target = scroll.Get(TableId.Relax) as TableTileUIElement;
            }

            scroll.AnimateTo(target, done);
        }, () => IsMenuVisible && _menu.Panels.TableStatusId == MenuTableStatusId.Basis));
    }

    /// <summary>Stops the corner animation, without its end, as the menu goes.</summary>
    public void Dispose() => uISeqence.KillSafe(complete: false);

    private IEnumerable<MenuCornerElement> Corners() => [View.BottomLeftElement, View.BottomRightElement, View.TopLeftElement, View.TopRightElement];
}
