using Engine.Injection;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Missions;

/// <summary>
/// The mission toast's view: a mission tile that drops in at the top of the screen over every other view. Its own
/// transitions only switch it on (0.05 s) and off (at once); the animator plays the visible coming and going.
/// </summary>
public partial class MissionToastUIView : MissionTransitionView, IBuiltView<MissionToastParts>
{
    public const string IsVisibleParameter = "IsVisible";
    public const string TransitionInState = "TransitionIn";
    public const string TransitionOutState = "TransitionOut";
    public const float ShowDelaySeconds = 0.05f;

    private ViewParts<MissionToastParts> _parts;

    public Animator Animator => Parts.Animator;

    public CanvasOverride Canvas => Parts.Canvas;

    public CanvasGroup CanvasGroup => Parts.CanvasGroup;

    public ToastMissionTileElement ToastMissionTileElement => Parts.ToastMissionTileElement;

    [Inject]
    public IClock? Clock { get; set; }

    private MissionToastParts Parts => _parts.Of(this);

    public void Build(MissionToastParts parts) => _parts.Set(parts, this);

    protected override void TransitionIn(Action done)
    {
        EndTransition(TweenFinalizeId.Complete);
        CanvasGroup.Alpha = 0;
        RunTransition(Tween.Sequence().AppendInterval(ShowDelaySeconds).AppendCallback(() => CanvasGroup.Alpha = 1), done, TweenFinalizeId.Complete);
    }

    protected override void TransitionOut(Action done)
    {
        EndTransition(TweenFinalizeId.Complete);
        CanvasGroup.Alpha = 1;
        done();
    }

    /// <summary>Steps the toast's animator on the unscaled frame time.</summary>
    protected override void Update() => Animator.Update(Clock?.UnscaledDeltaTime ?? 0);
}
