using Engine.Injection;
using Engine.Signals;
using Engine.Tweening;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Framework;

/// <summary>
/// The logic of a screen or popup over its view <typeparamref name="T"/>: it receives the view model, shows, hides and
/// escapes the view, and sits on the back-button stack while shown. Bound with its view in the view's own container,
/// which calls <see cref="Initialize"/> once it is built and <see cref="Dispose"/> when the view's object is destroyed.
/// </summary>
public abstract class UIViewController<T> : IViewController, IInitializable, IDisposable
    where T : UIView
{
    private readonly ViewOwnership _owned = new();

    /// <summary>Whether <see cref="Apply"/> shows the view at its end.</summary>
    protected bool isShowingOnApply = true;

    /// <summary>Whether <see cref="Show"/> puts the controller on the back-button stack.</summary>
    protected bool escapable = true;

    /// <summary>How the view was closed; set by popup controllers.</summary>
    protected DisposeId disposeId;

    /// <summary>The applied view model; none until <see cref="Apply"/>.</summary>
    protected IViewModel? viewModel;

    [Inject]
    protected T view = null!;

    [Inject]
    private SignalBus SignalBus { get; set; } = null!;

    public bool IsNew => viewModel is not null;

    public T View => view;

    /// <summary>Subscriptions and tweens still owned by the controller; none once it is disposed.</summary>
    public int OwnedCount => _owned.Count;

    /// <summary>Hides the view without transition, so that it stays inactive until it is shown.</summary>
    public virtual void Initialize()
    {
        view?.Hide(false);
    }

    /// <summary>Ends what the controller owns and runs the view model's dispose action.</summary>
    public virtual void Dispose()
    {
        _owned.EndAll();
        viewModel?.OnDisposeAction?.Invoke();
    }

    /// <summary>
    /// Stores the view model, marks the view as made for one and gives it the model's priority, hides it with its
    /// transition (nothing while it is inactive), then shows it unless <see cref="isShowingOnApply"/> is off.
    /// Concrete controllers call this first, then take their own model with <see cref="IViewModel.Cast{T}"/>.
    /// </summary>
    public virtual void Apply(IViewModel value)
    {
        ArgumentNullException.ThrowIfNull(value);
        viewModel = value;
        view.IsNewViewType = true;
        view.Priority = value.Priority;
        view.Hide();
        if (isShowingOnApply)
        {
            Show();
        }
    }

    /// <summary>Goes onto the back-button stack (below the view model's prior views) when escapable, then shows the view with its transition.</summary>
    public virtual void Show()
    {
        if (view is null)
        {
            return;
        }

        if (escapable)
        {
            InputManager.PushToViewControllerStack(this, viewModel?.PriorViews);
        }

        view.Show();
    }

    /// <summary>Takes every controller of this view off the back-button stack, then hides the view, with its transition unless <paramref name="instant"/>.</summary>
    public virtual void Hide(bool instant = false)
    {
        InputManager.RemoveFromViewControllerStack(view);
        view.Hide(!instant);
    }

    /// <summary>Takes every controller of this view off the back-button stack, then escapes the view.</summary>
    public virtual void Escape()
    {
        InputManager.RemoveFromViewControllerStack(view);
        view.Escape();
    }

    public virtual bool EqualsView(UIView view) => ReferenceEquals(this.view, view);

    public bool EqualsViewType(Type? value) => view is null ? value is null : view.GetType() == value;

    public bool IsViewProtected => view is { IsProtectedFromFocus: true };

    /// <summary>Subscribes to a signal of the bus for as long as the controller lives (until its view is destroyed).</summary>
    protected IDisposable Subscribe<TSignal>(Action<TSignal> handler)
        where TSignal : class => _owned.Subscribe(SignalBus, handler, this);

    /// <summary>Keeps a tween to kill, without its completion, when the controller is disposed.</summary>
    protected TTween Own<TTween>(TTween tween)
        where TTween : Tween => _owned.Own(tween);
}
