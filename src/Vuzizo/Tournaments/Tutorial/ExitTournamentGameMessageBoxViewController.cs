using Engine.Injection;
using Engine.Signals;
using Vuzizo.Game.Signals;
using Vuzizo.Table.Boxes;

namespace Vuzizo.Tournaments.Tutorial;

/// <summary>The box that confirms leaving a tournament game: its confirm goes back to the menu, its cancel only closes it.</summary>
public sealed class ExitTournamentGameMessageBoxViewController : MessageBoxViewController
{
    public const string HeadlineKey = "popup_tournament_abort.headline";
    public const string MessageKey = "popup_tournament_abort.message";
    public const string ConfirmKey = "popup_abort.confirmButton";
    public const string CancelKey = "popup_abort.cancelButton";

    [Inject]
    public SignalBus SignalBus { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        Subscribe<GoToTournamentExitMenuSignal>(_ => Show());
    }

    public override void Show()
    {
        SetContent(OnGoHome, null, HeadlineKey, MessageKey, ConfirmKey, CancelKey);
        base.Show();
    }

    /// <summary>The tournament game is left and the menu shown.</summary>
    public void OnGoHome()
    {
        view.Hide();
        SignalBus.Fire(new MenuShowSignal());
    }
}
