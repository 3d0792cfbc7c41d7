using System.Collections;
using Engine.Injection;
using Engine.Routines;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Scene;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Interface.Framework;

/// <summary>
/// The presentation of a screen or popup: the component on the root of its template. It shows and hides its object
/// with overridable in and out transitions, escapes (closes itself), and raises show-done, hide-done and dispose
/// events. The view's own container calls <see cref="Initialize"/> once it is built and <see cref="Dispose"/> when
/// the view's object is destroyed; subscriptions and tweens taken through <see cref="Subscribe{TSignal}"/> and
/// <see cref="Own{T}"/> end there, and its routines end when its object is deactivated or destroyed.
/// </summary>
public abstract class UIView : Component, IInitializable, IDisposable
{
    private readonly ViewOwnership _owned = new();

    /// <summary>Raised by <see cref="Dispose"/>.</summary>
    public Signal OnDisposeSignal { get; } = new();

    /// <summary>Raised by the base out-transition after it completed.</summary>
    public Signal OnHideDoneSignal { get; } = new();

    /// <summary>Raised when an in-transition has finished.</summary>
    public Signal OnShowDoneSignal { get; } = new();

    /// <summary>Set by the controller's apply: the view was created for a view model, so an immediate escape destroys it.</summary>
    public bool IsNewViewType { get; set; }

    /// <summary>The draw priority under the UI root: the view model's once applied, else the template's.</summary>
    public int Priority { get; set; }

    /// <summary>True from the start of an out-transition until it completes.</summary>
    public bool IsHiding { get; protected set; }

    public MenuType MenuType { get; set; }

    /// <summary>The name <see cref="ViewOpened"/> carries; empty fires none.</summary>
    public string ViewName { get; set; } = string.Empty;

    /// <summary>
    /// A view the player has to answer (a critical alert): another view's focus passes over it and closing every view
    /// leaves it open, so only its own controls close it.
    /// </summary>
    public bool IsProtectedFromFocus { get; set; }

    /// <summary>Whether showing with a transition plays the popup-in effect.</summary>
    public bool PlayAnimationSound { get; set; } = true;

    [Inject]
    public IViewSounds AudioManager { get; set; } = null!;

    [Inject]
    public SignalBus SignalBus { get; set; } = null!;

    /// <summary>The texts, for derived views.</summary>
    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    /// <summary>Whether the view's object is active (its own flag).</summary>
    public virtual bool IsVisible => Node.ActiveSelf;

    /// <summary>Subscriptions and tweens still owned by the view; none once it is disposed.</summary>
    public int OwnedCount => _owned.Count;

    /// <summary>Runs after injection, when the view's container starts: the derived view's set-up.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>Ends what the view owns and raises <see cref="OnDisposeSignal"/>; its container calls it when the view's object is destroyed.</summary>
    public virtual void Dispose()
    {
        _owned.EndAll();
        OnDisposeSignal.Invoke();
    }

    /// <summary>Closes the view: the base hides it with its transition; screens override it to destroy themselves after (<see cref="HideAndDestroy"/>).</summary>
    public virtual void Escape() => Hide();

    /// <summary>Hides the view without transition, and destroys a view created for a view model right after; an inactive view stays as it is.</summary>
    public virtual void EscapeImmediately() => Hide(false, () =>
    {
        if (IsNewViewType)
        {
            Node.Destroy();
        }
    });

    /// <summary>Shows the view; an active view that is not hiding stays as it is and does not call back.</summary>
    public virtual void Show(bool useTransition = true, Action? transitionDone = null)
    {
        if (Node.ActiveSelf && !IsHiding)
        {
            return;
        }

        Node.SetActive(true);
        if (!useTransition)
        {
            transitionDone?.Invoke();
            return;
        }

        if (PlayAnimationSound)
        {
            AudioManager.Play(ViewSound.PopupIn);
        }

        TransitionIn(() => InTransitionDone(transitionDone));
    }

    /// <summary>Hides the view; an inactive view stays as it is and does not call back.</summary>
    public virtual void Hide(bool useTransition = true, Action? transitionDone = null)
    {
        if (!Node.ActiveSelf)
        {
            return;
        }

        if (!useTransition)
        {
            Node.SetActive(false);
            transitionDone?.Invoke();
            return;
        }

        IsHiding = true;
        TransitionOut(() => OutTransitionDone(transitionDone));
    }

    /// <summary>Starts a routine that calls <paramref name="onDone"/> after <paramref name="value"/> seconds of game time, unless the view's object is deactivated or destroyed first.</summary>
    public RoutineHandle WaitSeconds(float value, Action? onDone) => StartRoutine(Wait(value, onDone));

    /// <summary>The base in-transition completes at once.</summary>
    protected virtual void TransitionIn(Action done) => done();

    protected virtual void InTransitionDone(Action? callback)
    {
        callback?.Invoke();
        OnShowDoneSignal.Invoke();
        if (!string.IsNullOrEmpty(ViewName))
        {
            var bus = SignalBus ?? throw new InvalidOperationException($"{this} has the view name '{ViewName}' but no signal bus to announce it on.");
            bus.Fire(new ViewOpened(ViewName));
        }
    }

    /// <summary>The base out-transition completes at once, then raises <see cref="OnHideDoneSignal"/>.</summary>
    protected virtual void TransitionOut(Action done)
    {
        done();
        OnHideDoneSignal.Invoke();
    }

    protected virtual void OutTransitionDone(Action? callback)
    {
        IsHiding = false;
        Node.SetActive(false);
        callback?.Invoke();
    }

    /// <summary>What concrete screens escape with: hide with the transition, then destroy the view's object (which disposes its container).</summary>
    protected void HideAndDestroy() => Hide(true, () => Node.Destroy());

    /// <summary>Subscribes to a signal of the bus for as long as the view lives.</summary>
    protected IDisposable Subscribe<TSignal>(Action<TSignal> handler)
        where TSignal : class => _owned.Subscribe(SignalBus, handler, this);

    /// <summary>Keeps a tween to kill, without its completion, when the view is disposed.</summary>
    protected T Own<T>(T tween)
        where T : Tween => _owned.Own(tween);

    private static IEnumerator Wait(float seconds, Action? onDone)
    {
        yield return new WaitSeconds(seconds);
        onDone?.Invoke();
    }
}
