using System.Collections;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Routines;
using Engine.Tweening;
using Vuzizo.App.EngineSide;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Missions;

/// <summary>
/// Plays one mission toast: the mission's tile comes in, its bar moves from the old to the pushed progress while its
/// star flashes, it stays a second and goes; its closing lets the next toast start. A mission the player no longer has
/// closes the toast at once. The back key never closes a toast.
/// </summary>
public partial class MissionToastUIViewController : UIViewController<MissionToastUIView>
{
    public const float HoldSeconds = 1f;

    private MissionToastViewModel? _model;
    private Sequence? _sequence;
    private bool _isDisposed;

    [Inject]
    public IMissionManager MissionManager { get; set; } = null!;

    [Inject]
    public IApplicationLifecycle Lifecycle { get; set; } = null!;

    public MissionToastViewModel? Model => _model;

    public override void Initialize()
    {
        view.OnShowDoneSignal.AddListener(OnShowDone);
        base.Initialize();
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<MissionToastViewModel>() is not { } model)
        {
            return;
        }

        _model = model;
        if (model.Priority > 0)
        {
            view.Canvas.OverrideSorting = true;
            view.Canvas.SortingOrder = model.Priority;
        }

        if (MissionManager.Missions.FirstOrDefault(m => m.Id == model.MissionId) is not { } mission)
        {
            base.Escape();
            return;
        }

        view.ToastMissionTileElement.Apply(new MissionModel(new MissionsResponseMission
        {
            id = model.MissionId,
            difficulty = mission.Difficulty,
            goal = mission.Goal,
            rewardQuestPoints = mission.QuestPoints,
            progress = model.ProgressOld,
            claimed = false,
            hasNewFlag = false,
        }));
    }

    /// <summary>The back key leaves the toast running; any other escape closes it.</summary>
    public override void Escape()
    {
        if (Lifecycle.BackKeyDown)
        {
            return;
        }

        base.Escape();
    }

    public override void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        _sequence.KillSafe(complete: false);
        base.Dispose();
    }

    public void OnShowDone()
    {
        if (_isDisposed || view.IsDestroyed)
        {
            return;
        }

        view.Animator.SetBool(MissionToastUIView.IsVisibleParameter, true);
        view.StartRoutine(WaitForState(MissionToastUIView.TransitionInState, OnTransitionInDone));
    }

    public void OnTransitionInDone()
    {
        var tile = view.ToastMissionTileElement;
        tile.TriggerStarAnimatorBlingState();
        _sequence = Own(Tween.Sequence()
            .Append(tile.AnimateProgress(_model?.ProgressNew ?? 0))
            .AppendInterval(HoldSeconds)
            .OnComplete(() =>
            {
                if (_isDisposed)
                {
                    return;
                }

                view.Animator.SetBool(MissionToastUIView.IsVisibleParameter, false);
                view.StartRoutine(WaitForState(MissionToastUIView.TransitionOutState, OnTransitionOutDone));
            }));
    }

    public void OnTransitionOutDone() => base.Escape();

    /// <summary>Waits until the animator's current state is <paramref name="state"/> and has played to its end.</summary>
    private IEnumerator WaitForState(string state, Action then)
    {
        yield return new WaitUntil(() => view.Animator.GetCurrentState() is var current && current.IsName(state) && current.NormalizedTime >= 1);
        if (!_isDisposed)
        {
            then();
        }
    }
}
