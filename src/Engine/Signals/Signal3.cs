namespace Engine.Signals;

/// <summary>
/// A per-object event with 3 arguments (not the signal bus): listeners are called in the order added, on a snapshot
/// taken when <see cref="Invoke"/> starts, so a listener added or removed meanwhile takes effect next time.
/// </summary>
public sealed class Signal<T1, T2, T3>
{
    private Action<T1, T2, T3>[] _listeners = [];

    public int ListenerCount => _listeners.Length;

    public void AddListener(Action<T1, T2, T3> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners = [.. _listeners, listener];
    }

    /// <summary>Removes the latest addition of <paramref name="listener"/>; nothing when it was not added.</summary>
    public void RemoveListener(Action<T1, T2, T3> listener)
    {
        var at = Array.LastIndexOf(_listeners, listener);
        if (at < 0)
        {
            return;
        }

        var next = new Action<T1, T2, T3>[_listeners.Length - 1];
        Array.Copy(_listeners, next, at);
        Array.Copy(_listeners, at + 1, next, at, next.Length - at);
        _listeners = next;
    }

    public void RemoveAllListeners() => _listeners = [];

    public void Invoke(T1 arg1, T2 arg2, T3 arg3)
    {
        var listeners = _listeners;
        for (var i = 0; i < listeners.Length; i++)
        {
            listeners[i](arg1, arg2, arg3);
        }
    }
}
