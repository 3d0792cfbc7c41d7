using Engine.Injection;
using Engine.Signals;
using Engine.UI.Scene;

namespace Vuzizo.Interface.Framework;

/// <summary>
/// The installer on the root of every view template: when the template is instantiated through the container, the
/// instance's own container binds the view found on the root and the controller, both single and with their
/// interfaces, the controller created at once; it then initialises both, and disposes both when the view's object
/// is destroyed. Views that route signals or bind more add their bindings after the base's.
/// </summary>
public class UIViewInstaller<TUIView, TUIViewController> : Component, ITemplateInstaller
    where TUIView : UIView
    where TUIViewController : UIViewController<TUIView>
{
    private DiContainer? _container;

    /// <summary>The controller of this view instance, looked up in its container on every read; none before installation or after disposal.</summary>
    public TUIViewController? UIViewController =>
        _container is { IsDisposed: false } container ? container.Resolve<TUIViewController>() : null;

    public void InstallBindings(DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        _container = container;
        var view = Node.GetComponent<TUIView>() ?? throw new InvalidOperationException(
            $"The installer of {typeof(TUIView).Name} is on '{Node.Name}', which carries no {typeof(TUIView).Name}.");
        container.BindInterfacesAndSelfTo<TUIView>().FromInstance(view).AsSingle();
        container.BindInterfacesAndSelfTo<TUIViewController>().AsSingle().NonLazy();
        InstallBindings();
    }

    /// <summary>The bindings and signal routes a concrete view adds, after the view and the controller.</summary>
    protected virtual void InstallBindings()
    {
    }

    /// <summary>Sends <typeparamref name="TSignal"/> of the bus to the view's controller for the view's life.</summary>
    protected void RouteSignal<TSignal>(Action<TUIViewController, TSignal> handler)
        where TSignal : class => Container.BindSignal<TSignal>().ToMethod(handler);

    /// <summary>Calls the view's controller on each <typeparamref name="TSignal"/> of the bus, for the view's life.</summary>
    protected void RouteSignal<TSignal>(Action<TUIViewController> handler)
        where TSignal : class => Container.BindSignal<TSignal>().ToMethod(handler);

    /// <summary>The view's container while it is filled, for <see cref="InstallBindings()"/>.</summary>
    protected DiContainer Container => _container ?? throw new InvalidOperationException($"{GetType().Name} has not been installed yet.");
}
