namespace Engine.UI.Scene;

/// <summary>
/// Scenes by name: each is a builder that makes the scene's root objects under the scene's node. Loading is
/// additive and completes at the start of the next component step, at least a frame after it was asked.
/// </summary>
public sealed class SceneRegistry
{
    private readonly UiWorld _world;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<Scene> _loaded = new();
    private readonly List<SceneLoadOperation> _pending = new();

    public SceneRegistry(UiWorld world)
    {
        _world = world;
        world.ComponentStepStarting += BuildPending;
    }

    public IReadOnlyList<Scene> LoadedScenes => _loaded;

    /// <summary>Registers the builder of a scene; a name registered twice is a mistake and throws.</summary>
    public void Register(string name, Action<Scene> build)
    {
        if (!_builders.TryAdd(name, build ?? throw new ArgumentNullException(nameof(build))))
        {
            throw new InvalidOperationException($"Scene '{name}' is registered twice");
        }
    }

    /// <summary>Starts loading a registered scene next to the loaded ones.</summary>
    public SceneLoadOperation LoadSceneAdditive(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene is registered under the name '{name}'", nameof(name));
        }

        var op = new SceneLoadOperation(name);
        _pending.Add(op);
        return op;
    }

    public Scene? GetSceneByName(string name) => _loaded.FirstOrDefault(s => s.Name == name);

    private void BuildPending()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        var ops = _pending.ToArray();
        _pending.Clear();
        foreach (var op in ops)
        {
            var node = new Node(op.SceneName);
            node.Transform.Stretch();
            var scene = new Scene(op.SceneName, node);
            _builders[op.SceneName](scene);
            node.SetParent(_world.Root, keepWorld: false);
            node.Transform.Stretch();
            scene.IsLoaded = true;
            _loaded.Add(scene);
            op.Finish(scene);
        }
    }
}
