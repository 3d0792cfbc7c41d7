using Engine.Injection;

namespace Framework.Core.V1.Injection;

/// <summary>
/// Binds chart-driven services so that every request for one of their interfaces is served by an instance the
/// <see cref="IFsmServiceFactory"/> made. The caller sets the scope on the returned binding.
/// <code>
/// Container.BindFsmInterfacesTo&lt;RestService&gt;().AsSingle();
/// Container.BindFsm&lt;ITrackingCategory&gt;().WithId(TrackingId.Development).To&lt;TrackingCategory&gt;().AsCached();
/// </code>
/// </summary>
public static class InjectionExtension
{
    /// <summary>Binds every interface of <typeparamref name="T"/> to an instance made by the service factory.</summary>
    public static ContractBinder<T> BindFsmInterfacesTo<T>(this DiContainer container)
        where T : class, IFsmService, new()
    {
        ArgumentNullException.ThrowIfNull(container);
        return container.BindInterfacesTo<T>().FromMethod(CreateThroughFactory<T>);
    }

    /// <summary>Binds every interface of <typeparamref name="T"/> and the type itself to an instance made by the service factory.</summary>
    public static ContractBinder<T> BindFsmInterfacesAndSelfTo<T>(this DiContainer container)
        where T : class, IFsmService, new()
    {
        ArgumentNullException.ThrowIfNull(container);
        return container.BindInterfacesAndSelfTo<T>().FromMethod(CreateThroughFactory<T>);
    }

    /// <summary>Begins a chain that binds a service for <typeparamref name="TContract"/>, optionally under an identifier.</summary>
    public static FsmBinder BindFsm<TContract>(this DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        return new FsmBinder(container, typeof(TContract), null);
    }

    public static FsmBinder WithId(this FsmBinder binder, object id)
    {
        ArgumentNullException.ThrowIfNull(id);
        return binder with { Id = id };
    }

    /// <summary>
    /// Binds every interface of <typeparamref name="T"/> (the chain's contract under its identifier, the others
    /// without) to one instance of <typeparamref name="T"/>, bound under an identifier private to this call and made
    /// by the service factory; returns that binding, on which the caller sets the scope.
    /// </summary>
    public static ContractBinder<T> To<T>(this FsmBinder binder)
        where T : class, IFsmService, new()
    {
        ArgumentNullException.ThrowIfNull(binder.Container);
        var privateId = new object();
        foreach (var contract in typeof(T).GetInterfaces())
        {
            var binding = binder.Container.Bind(contract);
            if (binder.Id is not null && contract == binder.ContractType)
            {
                binding.WithId(binder.Id);
            }

            binding.To(typeof(T)).FromResolve(privateId);
        }

        return binder.Container.Bind<T>().WithId(privateId).FromMethod(CreateThroughFactory<T>);
    }

    private static T CreateThroughFactory<T>(InjectContext context)
        where T : class, IFsmService, new() =>
        (T)context.Container.Resolve<IFsmServiceFactory>().Create<T>(context);

    /// <summary>A binding chain under way: the container, the contract it began with and the identifier, if any.</summary>
    public readonly record struct FsmBinder(DiContainer Container, Type ContractType, object? Id);
}
