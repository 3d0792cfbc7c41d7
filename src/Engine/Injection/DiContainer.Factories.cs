/*
 * Turns each factory declaration into one binding that serves both the factory class and its
 * matching factory interface. The public overloads differ only in argument count: each captures
 * its generic arguments as runtime types and passes them to the private overload. That one opens
 * the binding, gives it a provider and a scope, and returns a binder for the rest of the
 * statement.
 */
namespace Engine.Injection;

public sealed partial class DiContainer
{
    /// <summary>Binds a placeholder factory without arguments (and its <c>IFactory&lt;TValue&gt;</c>); see <see cref="FactoryBinder{TValue}"/>.</summary>
    public FactoryBinder<TValue> BindFactory<TValue, TFactory>()
        where TFactory : PlaceholderFactory<TValue> =>
        BindFactory<TValue>(typeof(TFactory), typeof(IFactory<TValue>), []);

    /// <summary>Binds a placeholder factory of one argument (and its <c>IFactory&lt;TParam1, TValue&gt;</c>).</summary>
    public FactoryBinder<TValue> BindFactory<TParam1, TValue, TFactory>()
        where TFactory : PlaceholderFactory<TParam1, TValue> =>
        BindFactory<TValue>(typeof(TFactory), typeof(IFactory<TParam1, TValue>), [typeof(TParam1)]);

    public FactoryBinder<TValue> BindFactory<TParam1, TParam2, TValue, TFactory>()
        where TFactory : PlaceholderFactory<TParam1, TParam2, TValue> =>
        BindFactory<TValue>(typeof(TFactory), typeof(IFactory<TParam1, TParam2, TValue>), [typeof(TParam1), typeof(TParam2)]);

    /// <summary>
    /// Parameter types are listed in the order of the interface's type arguments; keep both in step
    /// when adding an overload.
    /// </summary>
    public FactoryBinder<TValue> BindFactory<TParam1, TParam2, TParam3, TValue, TFactory>()
        where TFactory : PlaceholderFactory<TParam1, TParam2, TParam3, TValue> =>
        BindFactory<TValue>(typeof(TFactory), typeof(IFactory<TParam1, TParam2, TParam3, TValue>),
            [typeof(TParam1), typeof(TParam2), typeof(TParam3)]);

    public FactoryBinder<TValue> BindFactory<TParam1, TParam2, TParam3, TParam4, TValue, TFactory>()
        where TFactory : PlaceholderFactory<TParam1, TParam2, TParam3, TParam4, TValue> =>
        BindFactory<TValue>(typeof(TFactory), typeof(IFactory<TParam1, TParam2, TParam3, TParam4, TValue>),
            [typeof(TParam1), typeof(TParam2), typeof(TParam3), typeof(TParam4)]);

    /// <summary>
    /// For arguments int and string, value Foo and factory FooFactory, the contracts are FooFactory
    /// and IFactory&lt;int, string, Foo&gt;, and the parameter types are [int, string].
    /// </summary>
    private FactoryBinder<TValue> BindFactory<TValue>(Type factoryType, Type factoryInterface, Type[] parameterTypes)
    {
        var contracts = factoryType == factoryInterface ? [factoryType] : new[] { factoryType, factoryInterface };
        var binding = Begin(contracts, true, factoryType);
        var provider = new FactoryProvider(factoryType, factoryInterface, typeof(TValue), parameterTypes);
        binding.Provider = provider;
        // Without this the binding would stay transient, the default scope; cached gives one
        // factory object for the statement.
        binding.Scope = BindingScope.Cached;
        // The binder receives the same provider instance that the binding holds, so both refer to
        // one object.
        return new FactoryBinder<TValue>(binding, provider);
    }
}
