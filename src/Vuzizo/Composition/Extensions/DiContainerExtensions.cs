using Engine.Injection;
using Engine.UI.Scene;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Composition;

/// <summary>
/// The two binding forms the app's installers add to the container: an object the installer makes itself and every
/// consumer shares, and a view that already lives in a scene, handed to the one controller made for it.
/// </summary>
public static class DiContainerExtensions
{
    /// <summary>
    /// Makes a <typeparamref name="T"/> now with its parameterless constructor, queues it for injection and binds the
    /// class from it. The caller may still set a lifetime on the returned binder; every resolution gets this object.
    /// </summary>
    public static ContractBinder<T> BindAndInject<T>(this DiContainer container)
        where T : class, new()
    {
        ArgumentNullException.ThrowIfNull(container);
        var instance = new T();
        container.QueueForInject(instance);
        return container.Bind<T>().FromInstance(instance);
    }

    /// <summary>
    /// Binds <paramref name="viewObject"/>, a view already in the scene, for <typeparamref name="TController"/> alone
    /// (and the classes derived from it), queues every component of the view's object and its children for injection,
    /// and makes the controller with its parameterless constructor: one instance, answering its interfaces and its
    /// class, created when the container starts. Returns the controller.
    /// </summary>
    public static TController BindViewController<TView, TController>(this DiContainer container, TView viewObject)
        where TView : UIView
        where TController : UIViewController<TView>, new()
    {
        ArgumentNullException.ThrowIfNull(container);
        ArgumentNullException.ThrowIfNull(viewObject);
        foreach (var component in viewObject.Node.GetComponentsInChildren<Component>(includeInactive: true))
        {
            container.QueueForInject(component);
        }

        container.Bind<TView>().FromInstance(viewObject).WhenInjectedInto<TController>();
        var controller = new TController();
        container.BindInterfacesAndSelfTo<TController>().FromInstance(controller).AsSingle().NonLazy();
        container.QueueForInject(controller);
        return controller;
    }
}
