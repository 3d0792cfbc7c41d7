using Engine.Injection;
using Vuzizo.App.Manager;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Framework;
using Vuzizo.Rules.Bidding;

namespace Vuzizo.Table.Bidding;

/// <summary>
/// A bidding panel's controller: it opens the panel with each bid request of the game while the app is in a game, and
/// closes it at any player's offer, at the turn's time-out and when the player goes back to the menu. The back button
/// does not close a bidding panel.
/// </summary>
public abstract class BiddingViewController<T> : UIViewController<T>
    where T : BiddingView
{
    protected BiddingViewController() => escapable = false;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        Subscribe<OfferMadeSignal>(_ => HidePanel());
        Subscribe<TurnTimeout>(_ => HidePanel());
        Subscribe<MenuShowSignal>(_ => HidePanel());
    }

    /// <summary>Opens the panel with <paramref name="choice"/> and <paramref name="timer"/> seconds, only while the app is in a game.</summary>
    public void ShowBiddingChoice(BidChoice choice, float timer)
    {
        ArgumentNullException.ThrowIfNull(choice);
        if (AppManager.State != AppState.Game)
        {
            return;
        }

        view.SetChoice(choice);
        view.TurnTimer = timer;
        Show();
    }

    /// <summary>Closes the panel with its transition.</summary>
    public void HidePanel() => Hide();
}
