using Engine.Injection;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.FlyIn;
using Vuzizo.Popups.Message;

namespace Vuzizo.Lobby.WelcomeBonus;

/// <summary>
/// Greets a first-time player with the configured welcome bonus. Its button (or the back key), once: records that
/// the app has been used, reports the bonus and flies the chips into the menu's counter while the screen closes. The
/// chips are in the balance already; nothing is granted here.
/// </summary>
public partial class WelcomeBonusUIViewController : UIViewController<WelcomeBonusUIView>
{
    public const string AmountKey = "welcomeBonus.amount";
    public const string ClientEvent = "Client_Welcome_Bonus";
    public const string CollectEvent = "Collect_Welcome_Bonus";

    private long amount;
    private bool hasConfirmTriggered;

    [Inject]
    public IAnalyticsManager AnalyticsManager { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public GameStateManager GameStateManager { get; set; } = null!;

    [Inject]
    public IChipInventory ChipInventory { get; set; } = null!;

    [Inject]
    public ServiceDirector ServiceDirector { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    public long Amount => amount;

    public override void Initialize()
    {
        base.Initialize();
        view.Group.Interactable = true;
        view.ConfirmButtonElement.Button!.OnClick.AddListener(OnConfirmClicked);
        Subscribe<SynchronizationDone>(_ => RefreshAmount());
        RefreshAmount();
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value is WelcomeBonusViewModel)
        {
            view.StartRays();
            RefreshAmount();
        }
    }

    /// <summary>The back key confirms, as the button does.</summary>
    public override void Escape() => OnConfirmClicked();

    private void Close() => base.Escape();

    private void RefreshAmount()
    {
        amount = ServiceDirector.GameConfiguration?.gifting?.WelcomeBonus_FB ?? 0;
        view.AmountTextElement.SetLocaleKey(AmountKey, amount);
    }

    private void OnConfirmClicked()
    {
        if (hasConfirmTriggered)
        {
            return;
        }

        hasConfirmTriggered = true;
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        view.Group.Interactable = false;
        GameStateManager.SetGameState(GameStateConstant.FirstTimeUsingAppTimestamp, "$now", state =>
        {
            if (state is null)
            {
                ViewManager.Create(new AlertMessagePopupViewModel { OnCloseAction = Close, OnCancelAction = Close, OnConfirmAction = Close });
                return;
            }

            AnalyticsManager.Track(ClientEvent, 1, Properties(), null, AnalyticFlag.Pelorin);
            // Should the fly-in not open, the screen still closes and the bonus is still reported.
            ChipsFlight.Fly(ViewManager, (int)amount, [.. view.AnimationWaypoints.Select(w => w.TransformPoint(w.Rect.Center))], Close,
                () => AnalyticsManager.Track(CollectEvent, 1, Properties(), null, AnalyticFlag.Leanplum));
        });
    }

    private Dictionary<string, object> Properties() => new()
    {
        ["chips_gained"] = amount,
        ["chip_balance"] = ChipInventory.ChipBalance,
    };
}
