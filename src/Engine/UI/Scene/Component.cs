using System.Collections;
using Engine.Routines;
using Engine.Tweening;

namespace Engine.UI.Scene;

/// <summary>
/// Behaviour attached to a <see cref="Node"/>. Its callbacks run in tree order while the node is in a world:
/// <see cref="Awake"/> once when the node first becomes active, <see cref="OnEnable"/> and
/// <see cref="OnDisable"/> as it turns on and off, <see cref="Start"/> in the next update step,
/// <see cref="Update"/> and <see cref="LateUpdate"/> every frame, <see cref="OnDestroy"/> once.
/// </summary>
public abstract class Component : IRoutineOwner, IRoutineHost, ITweenTarget
{
    private bool _enabled = true;
    private RoutineHost? _routines;
    private ComponentCallbacks? _callbacks;

    internal Node? NodeOrNull { get; set; }

    internal bool Awoken { get; set; }

    internal bool EnableCalled { get; set; }

    internal bool Started { get; set; }

    internal ComponentCallbacks Callbacks => _callbacks ??= ComponentCallbacks.Of(GetType());

    /// <summary>The node carrying the component.</summary>
    public Node Node => NodeOrNull ?? throw new InvalidOperationException($"Component {GetType().Name} is on no node");

    public RectTransform Transform => Node.Transform;

    /// <summary>Switches the component's own callbacks on or off without touching the node.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            Node.World?.Lifecycle.Refresh(this);
            Node.World?.MarkLayoutDirty();
        }
    }

    /// <summary>True when the component is enabled and its node active in a world.</summary>
    public bool IsActiveAndEnabled => EnableCalled;

    public bool IsDestroyed => NodeOrNull?.IsDestroyed ?? false;

    /// <summary>Asks the world for a layout step (a size, order or look that layout depends on changed).</summary>
    protected void MarkLayoutDirty() => NodeOrNull?.World?.MarkLayoutDirty();

    /// <summary>
    /// Tells the world that what this component draws changed, so the next frame builds its draw list anew instead
    /// of showing the last one again. Every property that a draw reads calls it when its value changes.
    /// </summary>
    protected void MarkDrawDirty() => NodeOrNull?.World?.MarkDrawDirty();

    /// <summary>Sets a field the draw reads, asking for a new draw list when the value changed.</summary>
    protected void SetDrawn<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            MarkDrawDirty();
        }
    }

    /// <summary>Starts a routine owned by this component: it ends silently once the component is disabled or destroyed.</summary>
    public RoutineHandle StartRoutine(IEnumerator routine) => Routines().StartRoutine(routine);

    public void StopRoutine(RoutineHandle handle) => Routines().StopRoutine(handle);

    public void StopAllRoutines() => _routines?.StopAllRoutines();

    private RoutineHost Routines()
    {
        if (_routines is not null)
        {
            return _routines;
        }

        var scheduler = NodeOrNull?.World?.RoutineScheduler
                        ?? throw new InvalidOperationException($"{this} cannot run routines: its world is not attached to an engine host");
        return _routines = new RoutineHost(scheduler, this);
    }

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Called in the layout step after the node's rectangle changed size.</summary>
    protected internal virtual void OnRectSizeChanged()
    {
    }

    public override string ToString() => $"{GetType().Name} on '{NodeOrNull?.Name}'";
}
