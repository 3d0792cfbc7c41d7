using Engine.Signals;
using Engine.UI.Animation;

namespace Vuzizo.Interface.Elements;

/// <summary>
/// Turns the states of an animator into events: entering, each update, leaving, and once per entry an end event when
/// the state is within <see cref="Tolerance"/> of its end (also when it loops). Attach it to the states it watches.
/// The animator stand-in has no inverse-kinematics or root-motion pass, so those two events are never raised by it.
/// </summary>
public sealed class AnimatorListener
{
    /// <summary>Seconds before a state's end at which its end event is raised.</summary>
    public const float Tolerance = 0.05f;

    private float _currentStateLength;
    private float _timeInCurrentState;
    private Animator? _parent;
    private int _layerIndex;
    private AnimatorStateInfo _info;
    private bool _hasFiredFinishEvent;

    public Signal<Animator, AnimatorStateInfo, int> OnStateEnterEvent { get; } = new();

    public Signal<Animator, AnimatorStateInfo, int> OnStateEndEvent { get; } = new();

    public Signal<Animator, AnimatorStateInfo, int> OnStateExitEvent { get; } = new();

    public Signal<Animator, AnimatorStateInfo, int> OnStateIkEvent { get; } = new();

    public Signal<Animator, AnimatorStateInfo, int> OnStateMoveEvent { get; } = new();

    public Signal<Animator, AnimatorStateInfo, int> OnStateUpdateEvent { get; } = new();

    /// <summary>Listens to the states named <paramref name="states"/> of <paramref name="animator"/>; disposing the result stops it.</summary>
    public IDisposable Attach(Animator animator, params string[] states)
    {
        ArgumentNullException.ThrowIfNull(animator);
        bool Watched(AnimatorStateInfo info) => states.Length == 0 || states.Contains(info.Name);
        void Entered(Animator a, AnimatorStateInfo info)
        {
            if (Watched(info))
            {
                OnStateEnter(a, info, info.Layer);
            }
        }

        void Updated(Animator a, AnimatorStateInfo info, float delta)
        {
            if (Watched(info))
            {
                OnStateUpdate(a, info, info.Layer, delta);
            }
        }

        void Exited(Animator a, AnimatorStateInfo info)
        {
            if (Watched(info))
            {
                OnStateExit(a, info, info.Layer);
            }
        }

        animator.StateEntered += Entered;
        animator.StateUpdated += Updated;
        animator.StateExited += Exited;
        return new Detach(() =>
        {
            animator.StateEntered -= Entered;
            animator.StateUpdated -= Updated;
            animator.StateExited -= Exited;
        });
    }

    public void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        _timeInCurrentState = 0;
        _currentStateLength = stateInfo.Length;
        _parent = animator;
        _info = stateInfo;
        _layerIndex = layerIndex;
        _hasFiredFinishEvent = false;
        OnStateEnterEvent.Invoke(animator, stateInfo, layerIndex);
    }

    public void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex, float deltaTime)
    {
        CountUntilFinished(deltaTime);
        OnStateUpdateEvent.Invoke(animator, stateInfo, layerIndex);
    }

    public void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        OnStateExitEvent.Invoke(animator, stateInfo, layerIndex);

    public void OnStateIK(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        OnStateIkEvent.Invoke(animator, stateInfo, layerIndex);

    public void OnStateMove(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        OnStateMoveEvent.Invoke(animator, stateInfo, layerIndex);

    private void CountUntilFinished(float deltaTime)
    {
        if (_hasFiredFinishEvent)
        {
            return;
        }

        _timeInCurrentState += deltaTime;
        if (_currentStateLength - _timeInCurrentState <= Tolerance)
        {
            _hasFiredFinishEvent = true;
            OnStateEndEvent.Invoke(_parent!, _info, _layerIndex);
        }
    }

    private sealed class Detach(Action action) : IDisposable
    {
        public void Dispose() => action();
    }
}
