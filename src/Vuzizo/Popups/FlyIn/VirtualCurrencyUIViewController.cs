using System.Numerics;
using Engine.Injection;
using Engine.Logging;
using Vuzizo.App.Inventory;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.FlyIn;

/// <summary>
/// Plays the chips fly-in once the inventory holds the new balance: the counter is set back by the amount, the chips
/// fly in and the counter counts up to the balance. The opener's ready and done actions each run exactly once, ready
/// first, also when the back key or the opener ends the flight early (the counter then shows the final balance).
/// </summary>
public partial class VirtualCurrencyUIViewController : UIViewController<VirtualCurrencyUIView>
{
    public const string MenuInactiveWarning = "Unable to play animation, because the main menu view is not active!";

    private VirtualCurrencyViewModel? virtualCurrencyViewModel;
    private bool hasOnReadyTriggered;
    private bool hasOnDoneTriggered;
    private bool isEscaped;
    private VirtualCurrencyUIElement? menuCounter;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public IMenuChipCounter MenuChipCounter { get; set; } = null!;

    public override void Apply(IViewModel value)
    {
        if (value is not VirtualCurrencyViewModel model)
        {
            return;
        }

        base.Apply(value);
        virtualCurrencyViewModel = model;
        menuCounter = MenuChipCounter.ActiveMenuCounter;
        if (menuCounter is null)
        {
            EngineConsole.LogWarning(MenuInactiveWarning);
            Escape();
            return;
        }

        AudioManager.PlaySfx(AudioGroup.ChipsCounting);
        var balance = InventoryManager.ChipBalance;
        ShowOnCounter(Math.Max(0, balance - model.Amount));
        var targetIcon = (model.BalanceBox ?? menuCounter)?.IconImage?.Transform;
        var target = targetIcon is null ? Vector2.Zero : targetIcon.TransformPoint(targetIcon.Rect.Center);
        view.AnimateAmount(
            model.Amount,
            model.Positions,
            target,
            x => ShowOnCounter(Math.Max(0, balance + x - model.Amount)),
            () =>
            {
                menuCounter?.AnimateIncome();
                TriggerOnReady();
            },
            () =>
            {
                ShowOnCounter(InventoryManager.ChipBalance);
                Escape();
            });
    }

    /// <summary>Ends the flight at once: ready (when not yet), done, then the overlay goes.</summary>
    public override void Escape()
    {
        if (isEscaped)
        {
            return;
        }

        isEscaped = true;
        TriggerOnReady();
        TriggerOnDone();
        base.Escape();
    }

    /// <summary>Runs the opener's ready action, once.</summary>
    public void TriggerOnReady()
    {
        if (hasOnReadyTriggered)
        {
            return;
        }

        hasOnReadyTriggered = true;
        virtualCurrencyViewModel?.OnReady?.Invoke();
    }

    /// <summary>Completes the flight (the counter on the final balance), then runs the opener's done action, once.</summary>
    public void TriggerOnDone()
    {
        if (hasOnDoneTriggered)
        {
            return;
        }

        hasOnDoneTriggered = true;
        view.FinishSequence();
        virtualCurrencyViewModel?.OnDone?.Invoke();
    }

    private void ShowOnCounter(long amount)
    {
        var counter = virtualCurrencyViewModel?.BalanceBox ?? menuCounter;
        if (counter is not null && !counter.IsDestroyed)
        {
            counter.Amount = amount;
        }
    }
}
