using System.Collections;
using Engine.Device;
using Engine.Injection;
using Engine.Routines;
using Engine.Timing;
using Engine.Tweening;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Ports;
using Vuzizo.App.Utilities;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
namespace Vuzizo.Popups.Result;

/// <summary>
/// Counts the piggy bank's bar from its amount before the game to its amount after it (or shows it full), closes by
/// itself after a few seconds or at the first tap, and once gone opens the player result popup with what it was
/// handed. A return to the menu closes it without the hand-over, so no result popup opens over the menu.
/// </summary>
public class ResultPiggyBankProgressPopupUIViewController : PopupUIViewController<ResultPiggyBankProgressPopupUIView>, ITickable
{
    public const string TitleKey = "result.piggyProgress.title";
    public const string SubtitleKey = "result.piggyProgress.subtitle";
    public const string FullSuffix = ".full";
    public const string ProgressKey = "result.piggyProgress.progress";
    public const string TimerKey = "result.piggyProgress.timer";

    /// <summary>Seconds before the count starts, of the count, and of the stay after the count began (full or not).</summary>
    public const float CountDelay = 0.2f;
    public const float CountDuration = 1.5f;
    public const float StayAfterCount = 3f;
    public const float StayAfterCountFull = 6f;

    /// <summary>Seconds of an already full bank before the bar's trigger, and after it.</summary>
    public const float FullBeforeTrigger = 1f;
    public const float FullAfterTrigger = 2.5f;

    private ResultPiggyBankProgressPopupUIViewModel? _model;
    private Tween? _animSequence;
    private bool _wasDisposed;
    private bool _isReturningToMenu;
    private string? _timerText;

    [Inject]
    public IPiggyBankProgress PiggyBankManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public IInputSource Input { get; set; } = null!;

    /// <summary>The game clock the piggy's and the bar's animations run on.</summary>
    [Inject]
    public IClock Clock { get; set; } = null!;

    /// <summary>The running count, or none.</summary>
    public Tween? AnimSequence => _animSequence;

    private long Goal => PiggyBankManager.ProgressGoal;

    public override void Initialize()
    {
        base.Initialize();
        Subscribe<MenuShowSignal>(_ => ReturnToMenu());
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        Apply(value.Cast<ResultPiggyBankProgressPopupUIViewModel>());
    }

    /// <summary>Shows the bank before the game, then counts it up or shows it full.</summary>
    public void Apply(ResultPiggyBankProgressPopupUIViewModel? model)
    {
        if (model is null)
        {
            return;
        }

        _model = model;
        Apply(model.GetPopupViewModel<PopupViewModelSnapshot>());
        var outcome = model.GameOutcomes?.piggyBankOutcome;
        var change = outcome?.changeAmount ?? 0;
        var initial = outcome?.PreviousAmount ?? 0;
        var full = initial >= Goal;
        SetInitialProgress(full, initial);
        view.StartRoutine(full ? ShowPiggyFull() : AnimateProgress(initial, change));
    }

    /// <summary>The titles of a full or filling bank and the bar at <paramref name="initialAmount"/>; a full bank's piggy shows full.</summary>
    public void SetInitialProgress(bool isFull, long initialAmount)
    {
        SetTitles(isFull);
        UpdateProgressBar(initialAmount);
        if (isFull)
        {
            view.PiggyTransitionAnimator.SetTrigger(ResultPiggyBankProgressPopupUIView.IsFullTrigger);
        }
    }

    /// <summary>The bar at <paramref name="amount"/> (capped at the goal) of the goal; a goal of 0 leaves it empty.</summary>
    public void UpdateProgressBar(long amount)
    {
        var goal = Goal;
        var shown = Math.Min(amount, goal);
        var bar = view.ProgressBarElement;
        bar.Progress = goal <= 0 ? 0f : shown / (float)goal;
        bar.ProgressText = LocalizationManager.GetLocalizedFormat(ProgressKey, shown, goal);
    }

    /// <summary>After a short wait counts from <paramref name="amount"/> up by <paramref name="changeAmount"/> (capped at the goal), then closes.</summary>
    public IEnumerator AnimateProgress(long amount, long changeAmount)
    {
        yield return new WaitSeconds(CountDelay);
        var goal = Goal;
        var end = Math.Min(amount + changeAmount, goal);
        var becomesFull = end >= goal;
        var counter = amount;
        _animSequence = Tween.To(() => counter, v =>
            {
                counter = v;
                UpdateProgressBar(v);
            }, end, CountDuration)
            .OnComplete(() =>
            {
                UpdateProgressBar(end);
                if (becomesFull)
                {
                    view.PiggyTransitionAnimator.SetTrigger(ResultPiggyBankProgressPopupUIView.BecomesFullTrigger);
                    SetTitles(true);
                }
            });
        yield return new WaitSeconds(becomesFull ? StayAfterCountFull : StayAfterCount);
        Escape();
    }

    /// <summary>A bank full before the game: the bar's full animation after a second, then the popup closes.</summary>
    public IEnumerator ShowPiggyFull()
    {
        yield return new WaitSeconds(FullBeforeTrigger);
        view.ProgressBarAnimator.SetTrigger(ResultPiggyBankProgressPopupUIView.BarFullTrigger);
        yield return new WaitSeconds(FullAfterTrigger);
        Escape();
    }

    /// <summary>Stops the count where it is, then the popup base's escape.</summary>
    public override void Escape()
    {
        _animSequence.Finalize(TweenFinalizeId.Kill);
        _animSequence = null;
        if (!view.IsHiding && !view.IsDestroyed && view.Node.ActiveSelf)
        {
            base.Escape();
        }
    }

    /// <summary>Once the view has gone: the player result popup opens (once), unless the menu was asked for.</summary>
    public override void Dispose()
    {
        _animSequence.Finalize(TweenFinalizeId.Kill);
        if (!_wasDisposed)
        {
            _wasDisposed = true;
            if (!_isReturningToMenu)
            {
                var next = new ResultPlayerPopupViewModel { PriorViews = _model?.PriorViews };
                ViewManager.Create(_model is null ? next : next.HandOver(_model));
            }
        }

        base.Dispose();
    }

    /// <summary>The animations, the timer text; a touch going down closes the popup.</summary>
    public void Tick()
    {
        var delta = Clock.DeltaTime;
        view.PiggyTransitionAnimator.Update(delta);
        view.ProgressBarAnimator.Update(delta);

        var left = PiggyBankManager.GetRemainingTime();
        var text = left > TimeSpan.Zero ? left.ToTimer(TimerType.Short, LocalizationManager) : string.Empty;
        if (text != _timerText)
        {
            _timerText = text;
            view.TimerTextElement.SetLocaleKey(TimerKey, text);
        }

        if (Input.Pointer.Pressed)
        {
            Escape();
        }
    }

    private void ReturnToMenu()
    {
        _isReturningToMenu = true;
        _model?.CelebrationVisualEffectViewModel?.CloseEvent.Invoke();
        Escape();
    }

    private void SetTitles(bool isFull)
    {
        var suffix = isFull ? FullSuffix : string.Empty;
        view.TitleTextElement.SetLocaleKey(TitleKey + suffix);
        view.SubtitleTextElement.SetLocaleKey(SubtitleKey + suffix);
    }
}
