using Engine.Tweening;

namespace Engine.UI.Animation;

/// <summary>
/// The definition an <see cref="Animator"/> plays, built by a template: named states with lengths on one
/// or more layers (the first state of a layer is where it starts), bool and trigger parameters, and
/// transitions. A state may drive properties through a tween, made when the state is entered and held
/// at the state's time. Mistakes throw here, naming the state or parameter.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<List<StateDefinition>> _layers = new();
    private readonly Dictionary<string, (AnimatorParameterKind Kind, bool Default)> _parameters = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> _transitions = new();

    public AnimatorController(string name)
    {
        Name = string.IsNullOrWhiteSpace(name) ? throw new ArgumentException("An animator controller needs a name.", nameof(name)) : name;
    }

    public string Name { get; }

    public int LayerCount => _layers.Count;

    internal IReadOnlyDictionary<string, (AnimatorParameterKind Kind, bool Default)> Parameters => _parameters;

    public AnimatorController AddBool(string name, bool defaultValue = false) => AddParameter(name, AnimatorParameterKind.Bool, defaultValue);

    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterKind.Trigger, false);

    /// <summary>
    /// Adds a state of <paramref name="length"/> seconds to <paramref name="layer"/> (an existing layer or the
    /// next one). A looping state plays again from its start; <paramref name="motion"/> makes the tween the
    /// state holds at its time.
    /// </summary>
    public AnimatorController AddState(string name, float length, int layer = 0, bool loop = false, Func<Tween>? motion = null)
    {
        if (string.IsNullOrEmpty(name))
        {
            throw new ArgumentException($"A state of {Name} needs a name.", nameof(name));
        }

        if (float.IsNaN(length) || length < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, $"State {name} of {Name} needs a length of zero or more seconds.");
        }

        if (layer < 0 || layer > _layers.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, $"{Name} has {_layers.Count} layers; a state goes on one of them or the next.");
        }

        if (layer == _layers.Count)
        {
            _layers.Add(new List<StateDefinition>());
        }

        if (FindState(name, layer) is not null)
        {
            throw new ArgumentException($"{Name} already has a state {name} on layer {layer}.", nameof(name));
        }

        _layers[layer].Add(new StateDefinition(name, length, loop, motion));
        return this;
    }

    /// <summary>A transition from state <paramref name="from"/> to <paramref name="to"/>; give it conditions or an exit time.</summary>
    public AnimatorTransition AddTransition(string from, string to, int layer = 0)
    {
        GetState(from, layer);
        return AddTransitionCore(from, to, layer);
    }

    /// <summary>A transition into <paramref name="to"/> from whatever state the layer is in, other than <paramref name="to"/> itself.</summary>
    public AnimatorTransition AddTransitionFromAny(string to, int layer = 0) => AddTransitionCore(null, to, layer);

    internal IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    internal StateDefinition DefaultState(int layer) => _layers[layer][0];

    internal StateDefinition GetState(string name, int layer)
    {
        if (layer < 0 || layer >= _layers.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, $"{Name} has {_layers.Count} layers.");
        }

        return FindState(name, layer) ?? throw new ArgumentException($"{Name} has no state {name} on layer {layer}.", nameof(name));
    }

    internal void RequireParameter(string name, AnimatorParameterKind kind)
    {
        if (!_parameters.TryGetValue(name, out var parameter))
        {
            throw new ArgumentException($"{Name} has no parameter {name}.", nameof(name));
        }

        if (parameter.Kind != kind)
        {
            throw new ArgumentException($"Parameter {name} of {Name} is a {parameter.Kind.ToString().ToLowerInvariant()}, not a {kind.ToString().ToLowerInvariant()}.", nameof(name));
        }
    }

    private AnimatorTransition AddTransitionCore(string? from, string to, int layer)
    {
        GetState(to, layer);
        var transition = new AnimatorTransition(this, from, to, layer);
        _transitions.Add(transition);
        return transition;
    }

    private StateDefinition? FindState(string name, int layer) =>
        _layers[layer].Find(s => string.Equals(s.Name, name, StringComparison.Ordinal));

    private AnimatorController AddParameter(string name, AnimatorParameterKind kind, bool defaultValue)
    {
        if (string.IsNullOrEmpty(name))
        {
            throw new ArgumentException($"A parameter of {Name} needs a name.", nameof(name));
        }

        if (!_parameters.TryAdd(name, (kind, defaultValue)))
        {
            throw new ArgumentException($"{Name} already has a parameter {name}.", nameof(name));
        }

        return this;
    }

    internal sealed record StateDefinition(string Name, float Length, bool Loop, Func<Tween>? Motion);
}
