using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Manager;
using Vuzizo.Interface.Framework;
using Vuzizo.Table.Chips;
using Vuzizo.Tournaments.Signals;

namespace Vuzizo.Tournaments.Rebuy;

/// <summary>
/// Opens the rebuy popup from the restart button and buys the new series: with enough chips the rebuy is bought and the
/// tournament loaded again, and the popup closes 1.6 s after the new data (at once after a failure); short chips
/// open the out-of-chips popup over it.
/// </summary>
public sealed class TournamentRebuyViewController : UIViewController<TournamentRebuyView>
{
    /// <summary>How long the popup stays after the new series arrived, for the chips to fly.</summary>
    public const float CloseDelay = 1.6f;

    private bool _buying;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public TournamentPurchase Purchase { get; set; } = null!;

    [Inject]
    public SignalBus SignalBus { get; set; } = null!;

    /// <summary>How the last press of the buy button began.</summary>
    public TournamentPurchaseStart? LastStart { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        Subscribe<GoToTournamentRebuyView>(_ => Show());
        view.RestartRequested += RestartPressed;
    }

    public override void Dispose()
    {
        view.RestartRequested -= RestartPressed;
        base.Dispose();
    }

    /// <summary>Buys the rebuy; a press while a purchase runs does nothing.</summary>
    public void RestartPressed()
    {
        if (_buying)
        {
            return;
        }

        LastStart = Purchase.Begin(AppManager.GameVariant, true, () => true, () =>
        {
            _buying = true;
            view.SetBuying(true);
            SignalBus.Fire(new ChipsAnchorChanged(view.Elements.ChipsTarget, UIChipsAnimation.TournametRetry, true));
        }, bought =>
        {
            _buying = false;
            if (bought)
            {
                view.WaitSeconds(CloseDelay, () => Hide());
            }
            else
            {
                Hide();
            }
        });
    }
}
