using Engine.Injection;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Framework;
using Vuzizo.Table.Chips;
using Vuzizo.Table.Screen;
using Vuzizo.Tournaments.Signals;

namespace Vuzizo.Tournaments.Overlay;

/// <summary>
/// Drives the tournament overlay from the signals: shown from the menu, faded out for a tournament game and back when
/// its table closes, redrawn on every tournament update, and dimmed while the rebuy or out-of-chips popup is open.
/// </summary>
public sealed class TournamentViewController : UIViewController<TournamentView>, ITournamentOverlay
{
    [Inject]
    public ITournamentManager TournamentManager { get; set; } = null!;

    [Inject]
    public IInventoryManager Inventory { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        Subscribe<GoToTournamentView>(_ => Show());
        Subscribe<HideTournamentView>(_ => Hide());
        Subscribe<TournamentUpdated>(_ => OnTournamentDataUpdated());
        Subscribe<LoadGameSignal>(OnLoadGame);
        Subscribe<InventoryManagerItemModifiedSignal>(OnInventoryManagerItemModifiedSignal);
        Subscribe<ChipsAnchorChanged>(s => ChipAnchorChanged(s));
        Subscribe<TournamentWaitBeforeUpdateSignal>(s => UpdateWaitBeforeUpdate(s.Wait));
        Subscribe<GoToTournamentRebuyView>(_ => view.RebuyOpened());
        Subscribe<TournamenRebuyClosedSignal>(_ => view.RebuyClosed());
        Subscribe<TournamentOutOfChipsSignal>(_ => view.OutOfChipsOpened());
        Subscribe<TournamenOutOfChipsClosedSignal>(_ => view.OutOfChipsClosed());
        Subscribe<TournamentRetryBought>(_ => view.Status.RetryTicketBought());
        Subscribe<HighlightTournamentRetry>(_ => view.Status.HighlightRetry());
        OnTournamentDataUpdated();
    }

    /// <summary>Slides the overlay in with the latest data; an overlay already shown only takes the data.</summary>
    public override void Show()
    {
        OnTournamentDataUpdated();
        if (view.Node.ActiveSelf && !view.IsHiding)
        {
            return;
        }

        base.Show();
    }

    /// <summary>Fades the overlay back in, as the table does when a tournament game's table closes.</summary>
    public void ShowWithFade(bool value)
    {
        OnTournamentDataUpdated();
        InputManager.PushToViewControllerStack(this, null);
        view.ShowWithFade(value);
    }

    /// <summary>Fades the overlay out for a tournament game; the back key then belongs to the table.</summary>
    public void HideWithFade(bool useTransition)
    {
        InputManager.RemoveFromViewControllerStack(view);
        view.HideWithFade(useTransition);
    }

    public void OnTournamentDataUpdated()
    {
        if (!view.ChipsBalance.IsAnimating)
        {
            view.ChipsBalance.OverrideChipsText(Inventory.ChipBalance);
        }

        if (TournamentManager.TournamentData is { } data)
        {
            view.TournamentSettings = data;
        }
    }

    /// <summary>A tournament game fades the overlay out; any other game leaves it.</summary>
    public void OnLoadGame(LoadGameSignal signal)
    {
        if (signal?.GameInformation?.Type == GameType.Tournament)
        {
            HideWithFade(true);
        }
    }

    public void OnInventoryManagerItemModifiedSignal(InventoryManagerItemModifiedSignal signal)
    {
        if (signal?.InventoryItem is { Name: "chips" } item)
        {
            view.ChipsBalance.SetChips(item.Amount);
        }
    }

    public void ChipAnchorChanged(ChipsAnchorChanged change)
    {
        ArgumentNullException.ThrowIfNull(change);
        view.ChipsBalance.Anchor = change.Anchor;
        view.ChipsBalance.CurrentAnimation = change.AnimationType;
        view.ChipsBalance.ParentToAnchor = change.ParentToAnchor;
    }

    public void UpdateWaitBeforeUpdate(bool wait) => view.WaitBeforeUpdate = wait;
}
