namespace Vuzizo.Interface.Platform;

/// <summary>
/// The one instance of a service that code outside the container reaches statically. It is kept per async flow, so
/// that parallel tests each see their own; the first one published is also the process-wide fallback.
/// </summary>
internal sealed class Ambient<T>
    where T : class
{
    private readonly AsyncLocal<T?> _current = new();
    private T? _fallback;

    public T? Value => _current.Value ?? _fallback;

    public void Use(T instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        _current.Value = instance;
        Interlocked.CompareExchange(ref _fallback, instance, null);
    }
}
