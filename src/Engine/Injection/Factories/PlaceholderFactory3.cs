namespace Engine.Injection;

/// <summary>
/// The factory consumers inject and call. Bind it with <c>container.BindFactory&lt;TParam1, TParam2, TParam3, TValue, TFactory&gt;()</c>:
/// by default <c>Create</c> builds the value class through the container with the arguments filling parameters
/// by type; <c>FromFactory&lt;TCustom&gt;()</c> hands each call to a custom factory, <c>FromMethod</c> to a method.
/// Derive a named factory from it (<c>class LocalServerFactory : PlaceholderFactory&lt;Player, LocalGameServer&gt;</c>).
/// </summary>
public class PlaceholderFactory<TParam1, TParam2, TParam3, TValue> : PlaceholderFactoryBase, IFactory<TParam1, TParam2, TParam3, TValue>
{
    public virtual TValue Create(TParam1 param1, TParam2 param2, TParam3 param3)
    {
        var source = Source;
        if (source.Custom() is IFactory<TParam1, TParam2, TParam3, TValue> custom)
        {
            return custom.Create(param1, param2, param3);
        }

        if (source.Method is Func<DiContainer, TParam1, TParam2, TParam3, TValue> method)
        {
            return method(source.Container, param1, param2, param3);
        }

        return (TValue)source.Instantiate([typeof(TParam1), typeof(TParam2), typeof(TParam3)], [param1, param2, param3]);
    }
}
