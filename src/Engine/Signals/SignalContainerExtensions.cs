using Engine.Injection;

namespace Engine.Signals;

/// <summary>Signal declarations and routes made by installers on their container.</summary>
public static class SignalContainerExtensions
{
    /// <summary>Declares the payload class <typeparamref name="TSignal"/> on the bus when the container starts; declaring it twice throws.</summary>
    public static SignalDeclarationBinder DeclareSignal<TSignal>(this DiContainer container)
        where TSignal : class
    {
        ArgumentNullException.ThrowIfNull(container);
        var declaration = new SignalDeclaration(typeof(TSignal));
        container.GetHook<SignalContainerBindings>().AddDeclaration(declaration, container);
        return new SignalDeclarationBinder(declaration);
    }

    /// <summary>Begins a route of <typeparamref name="TSignal"/>; routes of one signal run in the order they are bound.</summary>
    public static SignalRouteBinder<TSignal> BindSignal<TSignal>(this DiContainer container)
        where TSignal : class
    {
        ArgumentNullException.ThrowIfNull(container);
        return new SignalRouteBinder<TSignal>(container);
    }
}
