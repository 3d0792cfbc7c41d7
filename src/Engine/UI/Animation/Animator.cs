using Engine.Tweening;

namespace Engine.UI.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/>: each layer is in one state whose time advances by the deltas
/// given to <see cref="Update"/>, but only while the animator is active (enabled and its object active in
/// the scene). It keeps its states, times and parameters while inactive. A trigger stays set until a
/// transition takes it; at most one transition per layer is taken per update, after the time has moved.
/// </summary>
public sealed class Animator
{
    private readonly Func<bool> _isActiveInScene;
    private readonly Dictionary<string, bool> _values = new(StringComparer.Ordinal);
    private readonly LayerState[] _layers;

    /// <param name="isActiveInScene">Whether the animator's object is active in the scene; always when omitted.</param>
    public Animator(AnimatorController controller, Func<bool>? isActiveInScene = null)
    {
        Controller = controller ?? throw new ArgumentNullException(nameof(controller));
        if (controller.LayerCount == 0)
        {
            throw new ArgumentException($"{controller.Name} has no states to play.", nameof(controller));
        }

        foreach (var transition in controller.Transitions)
        {
            if (transition.Conditions.Count == 0 && transition.ExitTime is null)
            {
                throw new ArgumentException(
                    $"The transition of {controller.Name} from {transition.From ?? "any state"} to {transition.To} has neither a condition nor an exit time.",
                    nameof(controller));
            }
        }

        _isActiveInScene = isActiveInScene ?? (() => true);
        foreach (var (name, parameter) in controller.Parameters)
        {
            _values[name] = parameter.Default;
        }

        _layers = new LayerState[controller.LayerCount];
        for (var i = 0; i < _layers.Length; i++)
        {
            _layers[i] = new LayerState();
        }
    }

    public AnimatorController Controller { get; }

    public bool Enabled { get; set; } = true;

    /// <summary>True when enabled and active in the scene: only then does time move.</summary>
    public bool IsActive => Enabled && _isActiveInScene();

    /// <summary>Raised when a layer enters a state (also by <see cref="Play"/>).</summary>
    public event Action<Animator, AnimatorStateInfo>? StateEntered;

    /// <summary>Raised once per entry, at the first update at which the state's normalized time reaches 1.</summary>
    public event Action<Animator, AnimatorStateInfo>? StateFinished;

    /// <summary>Raised at each update of a layer's state, after its time moved and before a transition is taken, with the update's delta.</summary>
    public event Action<Animator, AnimatorStateInfo, float>? StateUpdated;

    /// <summary>Raised when a layer leaves a state, by a transition or by <see cref="Play"/>, before the next state is entered.</summary>
    public event Action<Animator, AnimatorStateInfo>? StateExited;

    public void SetBool(string name, bool value)
    {
        Controller.RequireParameter(name, AnimatorParameterKind.Bool);
        _values[name] = value;
    }

    public bool GetBool(string name)
    {
        Controller.RequireParameter(name, AnimatorParameterKind.Bool);
        return _values[name];
    }

    /// <summary>Sets a trigger; it stays set until a transition takes it or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name)
    {
        Controller.RequireParameter(name, AnimatorParameterKind.Trigger);
        _values[name] = true;
    }

    public void ResetTrigger(string name)
    {
        Controller.RequireParameter(name, AnimatorParameterKind.Trigger);
        _values[name] = false;
    }

    public bool IsTriggerSet(string name)
    {
        Controller.RequireParameter(name, AnimatorParameterKind.Trigger);
        return _values[name];
    }

    /// <summary>
    /// Enters <paramref name="state"/> on <paramref name="layer"/> at once, at <paramref name="normalizedTime"/>
    /// of its length (1 jumps to its end); the state's properties take that time at once.
    /// </summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0f)
    {
        if (float.IsNaN(normalizedTime) || normalizedTime < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(normalizedTime), normalizedTime, "A normalized time is zero or more.");
        }

        var definition = Controller.GetState(state, layer);
        Enter(layer, definition, normalizedTime * definition.Length);
    }

    /// <summary>The state of <paramref name="layer"/>; its default state at time 0 before the animator first ran.</summary>
    public AnimatorStateInfo GetCurrentState(int layer = 0)
    {
        var current = LayerAt(layer);
        var definition = current.State ?? Controller.DefaultState(layer);
        return Info(layer, definition, current.State is null ? 0 : current.Time);
    }

    /// <summary>Advances every layer by <paramref name="deltaTime"/> seconds when active; does nothing otherwise.</summary>
    public void Update(float deltaTime)
    {
        if (float.IsNaN(deltaTime) || deltaTime < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(deltaTime), deltaTime, "Animator time only moves forward.");
        }

        if (!IsActive)
        {
            return;
        }

        for (var layer = 0; layer < _layers.Length; layer++)
        {
            var current = _layers[layer];
            if (current.State is null)
            {
                Enter(layer, Controller.DefaultState(layer), 0);
            }

            current.Time += deltaTime;
            Hold(current);
            var info = Info(layer, current.State!, current.Time);
            if (info.NormalizedTime >= 1f && !current.FinishRaised)
            {
                current.FinishRaised = true;
                StateFinished?.Invoke(this, info);
            }

            StateUpdated?.Invoke(this, info, deltaTime);

            TakeTransition(layer, current);
        }
    }

    private void TakeTransition(int layer, LayerState current)
    {
        var normalized = Info(layer, current.State!, current.Time).NormalizedTime;
        AnimatorTransition? taken = null;
        foreach (var transition in Controller.Transitions)
        {
            if (transition.Layer != layer)
            {
                continue;
            }

            var fromHere = transition.From is null
                ? !string.Equals(transition.To, current.State!.Name, StringComparison.Ordinal)
                : string.Equals(transition.From, current.State!.Name, StringComparison.Ordinal);
            if (!fromHere || (transition.ExitTime is { } exit && normalized < exit) || !ConditionsHold(transition))
            {
                continue;
            }

            // Transitions from any state go first, then those of the state, each in the order they were added.
            if (taken is null || (taken.From is not null && transition.From is null))
            {
                taken = transition;
            }
        }

        if (taken is null)
        {
            return;
        }

        foreach (var (name, value) in taken.Conditions)
        {
            if (value is null)
            {
                _values[name] = false;
            }
        }

        Enter(layer, Controller.GetState(taken.To, layer), 0);
    }

    private bool ConditionsHold(AnimatorTransition transition)
    {
        foreach (var (name, value) in transition.Conditions)
        {
            if (_values[name] != (value ?? true))
            {
                return false;
            }
        }

        return true;
    }

    private void Enter(int layer, AnimatorController.StateDefinition state, float time)
    {
        var current = LayerAt(layer);
        if (current.State is { } leaving)
        {
            StateExited?.Invoke(this, Info(layer, leaving, current.Time));
        }

        current.Motion?.Kill();
        current.Motion = null;
        current.State = state;
        current.Time = time;
        current.FinishRaised = false;
        if (state.Motion is not null)
        {
            current.Motion = state.Motion() ?? throw new InvalidOperationException(
                $"The motion of state {state.Name} of {Controller.Name} made no tween.");
            current.Motion.Pause();
        }

        Hold(current);
        StateEntered?.Invoke(this, Info(layer, state, time));
    }

    private static void Hold(LayerState current)
    {
        if (current.Motion is not { IsActive: true } motion)
        {
            return;
        }

        var length = current.State!.Length;
        var time = current.State.Loop && length > 0 ? current.Time % length : Math.Min(current.Time, length);
        motion.Goto(time);
    }

    private static AnimatorStateInfo Info(int layer, AnimatorController.StateDefinition state, float time)
    {
        var normalized = state.Length > 0 ? time / state.Length : 1f;
        return new AnimatorStateInfo(state.Name, layer, state.Length, normalized);
    }

    private LayerState LayerAt(int layer) =>
        layer >= 0 && layer < _layers.Length
            ? _layers[layer]
            : throw new ArgumentOutOfRangeException(nameof(layer), layer, $"{Controller.Name} has {_layers.Length} layers.");

    private sealed class LayerState
    {
        public AnimatorController.StateDefinition? State { get; set; }

        public float Time { get; set; }

        public bool FinishRaised { get; set; }

        public Tween? Motion { get; set; }
    }
}
