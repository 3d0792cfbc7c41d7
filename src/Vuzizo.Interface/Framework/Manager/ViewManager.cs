using System.Collections;
using Engine.Injection;
using Engine.Logging;
using Engine.Routines;
using Engine.Signals;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Pelorin.AssetManager.Api;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Interface.Framework;

/// <summary>
/// Opens every screen and popup: by <see cref="ViewId"/> with text parameters, or from a prepared view model. It loads
/// the view's template, instantiates it under the UI root with a container of its own, places it by priority, refuses
/// a second instance of a limited view, applies the view model and announces created and disposed views. It also
/// brings a view to the top by closing the views above it (<see cref="Focus"/>) and finds views by class.
/// </summary>
public sealed class ViewManager : IDisposable
{
    /// <summary>At most this many closing rounds per focus.</summary>
    public const int MaxFocusIterations = 10;

    private readonly DiContainer _diContainer;
    private readonly IAssetManager _assetManager;
    private readonly SignalBus _signalBus;
    private readonly IRoutineHost _routineHost;
    private readonly ViewShortcuts _shortcuts;
    private UIRoot? _root;
    private bool _isDisposed;
    private int _currentFocusId;

    public ViewManager(DiContainer diContainer, IAssetManager assetManager, SignalBus signalBus, IRoutineHost routineHost,
        ViewShortcuts shortcuts)
    {
        _diContainer = diContainer ?? throw new ArgumentNullException(nameof(diContainer));
        _assetManager = assetManager ?? throw new ArgumentNullException(nameof(assetManager));
        _signalBus = signalBus ?? throw new ArgumentNullException(nameof(signalBus));
        _routineHost = routineHost ?? throw new ArgumentNullException(nameof(routineHost));
        _shortcuts = shortcuts ?? throw new ArgumentNullException(nameof(shortcuts));
    }

    /// <summary>The parent of every view, resolved from the container on first use.</summary>
    public UIRoot Root => _root ??= _diContainer.Resolve<UIRoot>();

    public bool IsDisposed => _isDisposed;

    /// <summary>Opens the view model that <paramref name="id"/> names in the opening table, with the parameters; an id without an entry only logs a warning.</summary>
    public void Create(ViewId id, ViewParameter[]? parameters = null)
    {
        if (!_shortcuts.TryOpen(this, id, parameters))
        {
            EngineConsole.LogWarning($"{nameof(ViewManager)} ## View shortcut isn't defined! ViewId: {id}");
        }
    }

    /// <summary>Opens the view of <paramref name="viewModel"/>; returns at once, the view is placed when its template has loaded.</summary>
    public void Create<TUIView, TUIViewController>(ViewModel<TUIView, TUIViewController> viewModel)
        where TUIView : UIView
        where TUIViewController : UIViewController<TUIView>
    {
        ArgumentNullException.ThrowIfNull(viewModel);
        try
        {
            _assetManager.Get<ViewTemplate>(viewModel.TemplateIdentifier).Done(
                template => Run(viewModel, () => Place(viewModel, template)),
                error => Fail(viewModel, error));
        }
        catch (Exception error)
        {
            Fail(viewModel, error);
        }
    }

    /// <summary>Sets <paramref name="view"/> to the first view under the UI root exactly of class <typeparamref name="T"/>, shown or hidden.</summary>
    public bool TryGet<T>(out T? view)
        where T : UIView
    {
        view = Root.GetUIView<T>();
        return view is not null;
    }

    /// <summary>Whether the top-most active child of the UI root, skipping <paramref name="exceptions"/>, is <paramref name="value"/>'s object.</summary>
    public bool IsInFocus(UIView? value, IReadOnlyCollection<Node>? exceptions = null) =>
        value is not null && Root.GetFirstActive(exceptions) is { } top && top == value.Node;

    /// <summary>
    /// Closes, one after the other from the top, every active view above <paramref name="value"/> (escaping it, or
    /// immediately), then calls <paramref name="onDone"/>; a failure calls <paramref name="onError"/> with its reason.
    /// A protected view (a critical alert) is passed over: it stays open above the focused view.
    /// A newer call makes this one end with <see cref="ViewFocusErrorId.Aborted"/> at its next step.
    /// </summary>
    public void Focus(UIView? value, Action? onDone = null, Action<ViewFocusErrorId>? onError = null,
        IReadOnlyCollection<Node>? exceptions = null, bool isImmediately = false)
    {
        var number = ++_currentFocusId;
        FocusStep(new FocusCall(number, value, onDone, onError, exceptions, isImmediately), 0);
    }

    /// <summary>Later focus steps end with <see cref="ViewFocusErrorId.ViewManagerDisposed"/>, and the views it created stop announcing their disposal.</summary>
    public void Dispose() => _isDisposed = true;

    private void Place<TUIView, TUIViewController>(ViewModel<TUIView, TUIViewController> viewModel, ViewTemplate template)
        where TUIView : UIView
        where TUIViewController : UIViewController<TUIView>
    {
        var root = Root;
        if (viewModel.IsLimited && root.ContainsUIView<TUIView>())
        {
            viewModel.OnErrorAction?.Invoke(new InvalidOperationException(
                $"Duplicate UIView! UIView: {typeof(TUIView).Name}, UIViewController: {typeof(TUIViewController).Name}"));
            return;
        }

        var index = root.GetPriorityIndex(viewModel.Priority);
        var prior = (viewModel.PriorViews ?? []).Select(root.GetUIViewIndex).Where(i => i >= 0).ToList();
        if (prior.Count > 0)
        {
            index = prior.Min();
        }

        var node = (Node)_diContainer.InstantiateTemplate(template, root.Node).Root;
        var controller = node.GetComponent<UIViewInstaller<TUIView, TUIViewController>>()?.UIViewController;
        if (controller is null)
        {
            node.Destroy();
            throw new InvalidOperationException("Unable to resolve UIViewController! Type " + typeof(TUIViewController).Name);
        }

        if (index >= 0)
        {
            node.SiblingIndex = index;
        }

        var kept = viewModel.OnDisposeAction;
        viewModel.OnDisposeAction = () =>
        {
            if (_isDisposed)
            {
                return;
            }

            _signalBus.Fire(new ViewManagerViewDisposedSignal(viewModel.Id));
            kept?.Invoke();
        };
        controller.Apply(viewModel);
        viewModel.OnCreateAction?.Invoke(controller);
        _signalBus.Fire(new ViewManagerViewCreatedSignal(viewModel));
    }

    private static void Run<TUIView, TUIViewController>(ViewModel<TUIView, TUIViewController> viewModel, Action step)
        where TUIView : class
        where TUIViewController : class
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Fail(viewModel, error);
        }
    }

    private static void Fail<TUIView, TUIViewController>(ViewModel<TUIView, TUIViewController> viewModel, Exception error)
        where TUIView : class
        where TUIViewController : class
    {
        EngineConsole.LogError(
            $"Error while creating view! TemplateIdentifier: {viewModel.TemplateIdentifier}, UIView: {typeof(TUIView).Name}, " +
            $"UIViewController: {typeof(TUIViewController).Name}, Error: {error}");
        viewModel.OnErrorAction?.Invoke(error);
    }

    private void FocusStep(FocusCall call, int iteration)
    {
        if (call.Number != _currentFocusId)
        {
            call.OnError?.Invoke(ViewFocusErrorId.Aborted);
            return;
        }

        if (iteration >= MaxFocusIterations)
        {
            call.OnError?.Invoke(ViewFocusErrorId.MaxIterationReached);
            return;
        }

        if (_isDisposed)
        {
            call.OnError?.Invoke(ViewFocusErrorId.ViewManagerDisposed);
            return;
        }

        var root = Root;
        if (!root.ContainsUIView(call.Value))
        {
            call.OnError?.Invoke(ViewFocusErrorId.ViewNotCreated);
            return;
        }

        var top = FirstActiveUnprotected(root, call);
        if (top is null)
        {
            call.OnError?.Invoke(ViewFocusErrorId.ViewNotActive);
            return;
        }

        if (top == call.Value!.Node)
        {
            call.OnDone?.Invoke();
            return;
        }

        var topView = UIRoot.ViewOf(top);
        if (topView is null)
        {
            _routineHost.StartRoutine(NextFrame(() => FocusStep(call, iteration + 1)));
            return;
        }

        topView.OnDisposeSignal.AddListener(() => FocusStep(call, iteration + 1));
        InputManager.RemoveFromViewControllerStack(topView);
        if (call.IsImmediately)
        {
            topView.EscapeImmediately();
        }
        else
        {
            topView.Escape();
        }
    }

    private static Node? FirstActiveUnprotected(UIRoot root, FocusCall call)
    {
        var passed = call.Exceptions is null ? new HashSet<Node>() : new HashSet<Node>(call.Exceptions);
        while (root.GetFirstActive(passed) is { } top)
        {
            if (top == call.Value?.Node || UIRoot.ViewOf(top) is not { IsProtectedFromFocus: true })
            {
                return top;
            }

            passed.Add(top);
        }

        return null;
    }

    private static IEnumerator NextFrame(Action then)
    {
        yield return null;
        then();
    }

    private sealed record FocusCall(int Number, UIView? Value, Action? OnDone, Action<ViewFocusErrorId>? OnError,
        IReadOnlyCollection<Node>? Exceptions, bool IsImmediately);
}
