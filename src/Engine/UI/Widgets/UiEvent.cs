using Engine.Logging;

namespace Engine.UI.Widgets;

/// <summary>
/// A widget event with ordered listeners. A raise reaches the listeners present when it started; a
/// throwing listener is logged and the others still run.
/// </summary>
public sealed class UiEvent
{
    private List<Action> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners = new List<Action>(_listeners) { listener };

    public void RemoveListener(Action listener)
    {
        var copy = new List<Action>(_listeners);
        copy.Remove(listener);
        _listeners = copy;
    }

    public void RemoveAllListeners() => _listeners = new List<Action>();

    public void Invoke()
    {
        foreach (var l in _listeners)
        {
            try
            {
                l();
            }
            catch (Exception e)
            {
                EngineConsole.LogException(e);
            }
        }
    }
}
