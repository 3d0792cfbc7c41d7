using Engine.Async;

namespace Engine.UI.Scene;

/// <summary>The load of a scene: done at the start of the next component step, when the scene has been built.</summary>
public sealed class SceneLoadOperation : IAsyncOperation
{
    private Action<SceneLoadOperation>? _completed;

    internal SceneLoadOperation(string name) => SceneName = name;

    public string SceneName { get; }

    public bool IsDone { get; private set; }

    public float Progress { get; private set; }

    /// <summary>The scene once it is loaded.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Runs when the load completes; at once when it already has.</summary>
    public event Action<SceneLoadOperation> Completed
    {
        add
        {
            if (IsDone)
            {
                value(this);
            }
            else
            {
                _completed += value;
            }
        }

        remove => _completed -= value;
    }

    internal void Finish(Scene scene)
    {
        Scene = scene;
        Progress = 1;
        IsDone = true;
        var handlers = _completed;
        _completed = null;
        handlers?.Invoke(this);
    }
}
