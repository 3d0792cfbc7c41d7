using Engine.Injection;
using Engine.Signals;
using Vuzizo.Game.Signals;

namespace Vuzizo.Table.Boxes;

/// <summary>The box that confirms leaving a game: it opens when the player asks to leave, and its confirm goes back to the menu.</summary>
public class ExitGameMessageBoxViewController : MessageBoxViewController
{
    public const string HeadlineKey = "popup_abort.headline";
    public const string MessageKey = "popup_abort.message";
    public const string ConfirmKey = "popup_abort.confirmButton";
    public const string CancelKey = "popup_abort.cancelButton";

    private SignalBus? _signalBus;

    [Inject]
    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    public override void Initialize()
    {
        base.Initialize();
        Subscribe<GoToExitMenuSignal>(_ => Show());
    }

    public override void Show()
    {
        SetContent(OnGoHome, OnCancel, HeadlineKey, MessageKey, ConfirmKey, CancelKey);
        base.Show();
    }

    /// <summary>The game is left and the menu shown.</summary>
    public void OnGoHome() => _signalBus?.Fire(new MenuShowSignal());

    /// <summary>The box closes by itself.</summary>
    public void OnCancel()
    {
    }
}
