/*
 * Keeps listeners in a list that is replaced, never modified, on each change, so Invoke can walk
 * its list while listeners add or remove others.
 */
using Engine.Logging;

namespace Engine.UI.Widgets;

/// <summary>A widget event with one argument; see <see cref="UiEvent"/>.</summary>
public sealed class UiEvent<T>
{
    private List<Action<T>> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners = new List<Action<T>>(_listeners) { listener };

    /// <summary>
    /// Removes one registration: a listener added twice still runs once, and an unknown one changes
    /// nothing.
    /// </summary>
    public void RemoveListener(Action<T> listener)
    {
        var copy = new List<Action<T>>(_listeners);
        copy.Remove(listener);
        _listeners = copy;
    }

    public void RemoveAllListeners() => _listeners = new List<Action<T>>();

    public void Invoke(T value)
    {
        foreach (var l in _listeners)
        {
            try
            {
                l(value);
            }
            catch (Exception e)
            {
                EngineConsole.LogException(e);
            }
        }
    }
}
