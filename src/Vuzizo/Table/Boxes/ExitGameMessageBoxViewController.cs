using Engine.Injection;
using Engine.Signals;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;

namespace Vuzizo.Table.Boxes;

/// <summary>
/// The box that confirms leaving a game: it opens when the player asks to leave, says what leaving costs in the kind
/// of game being played, and its confirm goes back to the menu.
/// </summary>
public class ExitGameMessageBoxViewController : MessageBoxViewController
{
    public const string HeadlineKey = "popup_abort.headline";
    public const string MessageKey = "popup_abort.message";
    public const string TrainingMessageKey = "popup_abort.message.training";
    public const string TournamentMessageKey = "popup_tournament_abort.message";
    public const string ConfirmKey = "popup_abort.confirmButton";
    public const string CancelKey = "popup_abort.cancelButton";

    [Inject]
    public GameManager GameManager { get; set; } = null!;

    [Inject]
    public SignalBus SignalBus { get; set; } = null!;

    /// <summary>
    /// What leaving costs: a chip or special-event game loses its stake, a tournament game counts as lost, and a
    /// training game, which has no stake, costs nothing. Without a game the stake's text stays, as before any game.
    /// </summary>
    public static string MessageKeyOf(GameType? type) => type switch
    {
        GameType.Training => TrainingMessageKey,
        GameType.Tournament => TournamentMessageKey,
        _ => MessageKey,
    };

    public override void Initialize()
    {
        base.Initialize();
        Subscribe<GoToExitMenuSignal>(_ => Show());
    }

    public override void Show()
    {
        var message = MessageKeyOf(GameManager.GetGameInformation()?.Type);
        SetContent(OnGoHome, OnCancel, HeadlineKey, message, ConfirmKey, CancelKey);
        base.Show();
    }

    /// <summary>The game is left and the menu shown.</summary>
    public void OnGoHome() => SignalBus.Fire(new MenuShowSignal());

    /// <summary>The box closes by itself.</summary>
    public void OnCancel()
    {
    }
}
