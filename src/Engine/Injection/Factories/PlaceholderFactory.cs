namespace Engine.Injection;

/// <summary>
/// The factory consumers inject and call. Bind it with <c>container.BindFactory&lt;TValue, TFactory&gt;()</c>:
/// by default <c>Create</c> builds the value class through the container with the arguments filling parameters
/// by type; <c>FromFactory&lt;TCustom&gt;()</c> hands each call to a custom factory, <c>FromMethod</c> to a method.
/// Derive a named factory from it (<c>class LocalServerFactory : PlaceholderFactory&lt;Player, LocalGameServer&gt;</c>).
/// </summary>
public class PlaceholderFactory<TValue> : PlaceholderFactoryBase, IFactory<TValue>
{
    public virtual TValue Create()
    {
        var source = Source;
        if (source.Custom() is IFactory<TValue> custom)
        {
            return custom.Create();
        }

        if (source.Method is Func<DiContainer, TValue> method)
        {
            return method(source.Container);
        }

        return (TValue)source.Instantiate([], []);
    }
}
