using System.Numerics;
using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>
/// The tutorial overlay: a full-screen button, the darkening image that the step's cut-outs open holes in, the talking
/// head and an optional skip button. It fades in and out as a whole, fades each step's talking head and cut-outs in
/// and out, places the talking head in a corner, and reports the app's focus and pause changes and its own resizes.
/// </summary>
public class TutorialUIView : UIView, IBuiltView<TutorialParts>
{
    public const float TransitionSeconds = 0.3f;
    public const float StepFadeSeconds = 0.3f;
    public const string UnhandledPositionError = "TutorialUIView ## Unhandled talking head position! Id: {0}";

    private ViewParts<TutorialParts> _parts;
    private Sequence? currentSequence;
    private Tween? transitionSequence;
    private Engine.Lifecycle.IApplicationLifecycle? lifecycle;

    /// <summary>The app's focus and pause, which the overlay passes on to its controller.</summary>
    [Inject]
    public Engine.Lifecycle.IApplicationLifecycle Lifecycle { get; set; } = null!;

    public Button BackgroundButtonElement => Parts.BackgroundButtonElement;

    public CanvasGroup ViewGroup => Parts.ViewGroup;

    public Image MaskBackgroundImage => Parts.MaskBackgroundImage;

    public Node ContentRect => Parts.ContentRect;

    public TalkingHeadView TalkingHeadView => Parts.TalkingHeadView;

    public Button? SkipButtonElement => Parts.SkipButtonElement;

    /// <summary>Raised with true when the app pauses and false when it resumes.</summary>
    public Signal<bool> OnPauseSignal { get; } = new();

    /// <summary>Raised with the app's new focus state.</summary>
    public Signal<bool> OnFocusSignal { get; } = new();

    /// <summary>Raised when the overlay's rectangle changes size.</summary>
    public Signal OnDimensionChangeSignal { get; } = new();

    /// <summary>The order id of the step on screen; -1 before the first and after the last.</summary>
    public int ShownOrderId { get; set; } = -1;

    /// <summary>The running step fade, if any.</summary>
    public Sequence? CurrentSequence => currentSequence;

    private TutorialParts Parts => _parts.Of(this);

    public void Build(TutorialParts parts) => _parts.Set(parts, this);

    public override void Initialize()
    {
        base.Initialize();
        Hide(false);
        lifecycle = Lifecycle;
        lifecycle.ApplicationFocus += RaiseFocus;
        lifecycle.ApplicationPause += RaisePause;
    }

    /// <summary>Hides with the fade, then destroys the overlay.</summary>
    public override void Escape() => HideAndDestroy();

    /// <summary>Finishes the running step fade, then fades the talking head and <paramref name="masks"/> in.</summary>
    public void AnimateShowCurrent(IReadOnlyCollection<SoftMask> masks, Action? onDone) => AnimateCurrent(masks, 1f, onDone);

    /// <summary>Finishes the running step fade, then fades the talking head and <paramref name="masks"/> out.</summary>
    public void AnimateHideCurrent(IReadOnlyCollection<SoftMask> masks, Action? onDone) => AnimateCurrent(masks, 0f, onDone);

    /// <summary>Finishes the running step fade, then makes the talking head and <paramref name="masks"/> transparent at once.</summary>
    public void HideCurrent(IReadOnlyCollection<SoftMask> masks)
    {
        ArgumentNullException.ThrowIfNull(masks);
        currentSequence.KillSafe(complete: true);
        currentSequence = null;
        if (TalkingHeadView.Group is { } group)
        {
            group.Alpha = 0;
        }

        foreach (var mask in masks)
        {
            mask.Alpha = 0;
        }
    }

    /// <summary>Puts the talking head in a corner, its bubble pointing the matching way; any other value stays where it was.</summary>
    public void SetTalkingHeadPosition(TalkingHeadPositionId value)
    {
        (string Layer, Vector2 Position, Vector2 Anchor)? placement = value switch
        {
            TalkingHeadPositionId.BottomLeft => (TalkingHeadView.TalkingHeadDirectionLeftLayer, Vector2.Zero, new Vector2(0, 0)),
            TalkingHeadPositionId.BottomRight => (TalkingHeadView.TalkingHeadDirectionRightLayer, new Vector2(-125, 0), new Vector2(1, 0)),
            TalkingHeadPositionId.TopLeft => (TalkingHeadView.TalkingHeadDirectionLeftLayer, Vector2.Zero, new Vector2(0, 1)),
            TalkingHeadPositionId.TopRight => (TalkingHeadView.TalkingHeadDirectionRightLayer, new Vector2(-125, 0), new Vector2(1, 1)),
            _ => null,
        };
        if (placement is not { } p)
        {
            EngineConsole.LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, UnhandledPositionError, value));
            return;
        }

        TalkingHeadView.DirectionLayerComposition?.SetActiveLayer(p.Layer);
        var t = TalkingHeadView.Node.Transform;
        t.SetAnchors(p.Anchor, p.Anchor);
        t.Pivot = p.Anchor;
        t.AnchoredPosition = p.Position;
    }

    public override void Dispose()
    {
        base.Dispose();
        currentSequence.KillSafe(complete: false);
        transitionSequence.KillSafe(complete: false);
        if (lifecycle is not null)
        {
            lifecycle.ApplicationFocus -= RaiseFocus;
            lifecycle.ApplicationPause -= RaisePause;
        }

        OnPauseSignal.RemoveAllListeners();
        OnFocusSignal.RemoveAllListeners();
        OnDimensionChangeSignal.RemoveAllListeners();
    }

    protected override void TransitionIn(Action done) => Fade(1f, done);

    protected override void TransitionOut(Action done) => Fade(0f, () =>
    {
        done();
        OnHideDoneSignal.Invoke();
    });

    protected override void OnRectSizeChanged() => OnDimensionChangeSignal.Invoke();

    private void Fade(float to, Action done)
    {
        transitionSequence.KillSafe(complete: true);
        ViewGroup.Alpha = 1f - to;
        transitionSequence = ViewGroup.DOFade(to, TransitionSeconds).SetEase(Ease.Linear).OnComplete(done);
    }

    private void AnimateCurrent(IReadOnlyCollection<SoftMask> masks, float to, Action? onDone)
    {
        ArgumentNullException.ThrowIfNull(masks);
        currentSequence.KillSafe(complete: true);
        var sequence = Tween.Sequence();
        if (TalkingHeadView.Group is { } group)
        {
            sequence.Join(group.DOFade(to, StepFadeSeconds));
        }
        else
        {
            sequence.AppendInterval(StepFadeSeconds);
        }

        foreach (var mask in masks)
        {
            sequence.Join(mask.DOFade(to, StepFadeSeconds));
        }

        sequence.OnComplete(onDone);
        currentSequence = sequence;
    }

    private void RaiseFocus(bool focused) => OnFocusSignal.Invoke(focused);

    private void RaisePause(bool paused) => OnPauseSignal.Invoke(paused);
}
