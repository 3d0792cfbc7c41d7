using System.Collections;
using Engine.Injection;
using Engine.Routines;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Constants;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>
/// Walks the player through the steps of a tutorial laid over another screen. The steps are the
/// <see cref="TutorialElement"/>s of the explained screen, sorted by their order id; each step darkens the screen
/// but for the nested cut-outs of its elements and has the talking head type out its text. A tap (or the back key)
/// first completes the typing, then fades the step out and shows the next; after the last step, or on skip, the
/// overlay fades out and is destroyed, which runs the view model's dispose action. Concrete tutorials fill the hooks.
/// </summary>
public class TutorialUIViewController<TUIView> : UIViewController<TUIView>, ITickable
    where TUIView : TutorialUIView
{
    public const float IntervalSeconds = 0.5f;
    public const string ContinueClickKey = "tutorial.continue.click";
    public const string ContinueTapKey = "tutorial.continue.tap";

    /// <summary>The build's platform, read once (a field, so that both paths stay compiled).</summary>
    protected static readonly bool IsWebBuild = PlatformConstant.IsWebGL;

    protected bool isBlocked;
    protected bool isDisposed;
    protected bool isSkipped;
    protected bool isCompleted;
    protected int currentIndex = -1;
    protected Node[] focusExceptions = [];
    protected UpdateFlag updateFlag;
    protected readonly List<KeyValuePair<TutorialElement, SoftMask>> currentSoftMasks = [];
    protected readonly List<TutorialElement> currentTutorialElements = [];
    protected TutorialElement[] tutorialElements = [];
    protected TutorialViewModelSnapshot? tutorialViewModel;

    [Inject]
    public IAnalyticsManager AnalyticsManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    public bool IsBlocked => isBlocked;

    public bool IsDisposed => isDisposed;

    public bool IsSkipped => isSkipped;

    public int CurrentIndex => currentIndex;

    public UpdateFlag CurrentUpdateFlag => updateFlag;

    /// <summary>The elements of the step on screen.</summary>
    public IReadOnlyList<TutorialElement> CurrentTutorialElements => currentTutorialElements;

    /// <summary>The cut-outs of the step on screen, in creation order (each inside the one before).</summary>
    public IReadOnlyList<SoftMask> CurrentSoftMasks => currentSoftMasks.Select(p => p.Value).ToList();

    /// <summary>The order id of the step on screen; -1 before the first.</summary>
    public int CurrentOrderId => currentTutorialElements.Count > 0 ? currentTutorialElements[0].OrderId : -1;

    /// <summary>The overlay itself, which the focus test of the explained screen passes over.</summary>
    public IReadOnlyCollection<Node> FocusExceptions => focusExceptions;

    public override void Initialize()
    {
        base.Initialize();
        view.BackgroundButtonElement.OnClick.AddListener(OnBackgroundClicked);
        view.OnDimensionChangeSignal.AddListener(OnDimensionChanged);
        view.OnFocusSignal.AddListener(OnFocus);
        view.OnPauseSignal.AddListener(OnPause);
        view.SkipButtonElement?.OnClick.AddListener(OnSkipClicked);
        focusExceptions = [view.Node];
    }

    /// <summary>Takes the tutorial's elements and shows the first step at once; called by the concrete tutorial's apply after the base's.</summary>
    public void Apply(TutorialViewModelSnapshot value)
    {
        ArgumentNullException.ThrowIfNull(value);
        tutorialViewModel = value;
        tutorialElements = (value.TutorialElements ?? []).OfType<TutorialElement>().OrderBy(e => e.OrderId).ToArray();
        view.TalkingHeadView.SetAvatar(TalkingHeadAvatarId.Corvane);
        if (view.TalkingHeadView.ContinueText is { } hint)
        {
            hint.Text = GetContinueText();
        }

        view.HideCurrent(CurrentSoftMasks);
        view.StartRoutine(Interval());
        Begin();
    }

    /// <summary>Starts from before the first step.</summary>
    public virtual void Begin()
    {
        currentIndex = -1;
        Continue();
    }

    public void Continue()
    {
        PreNext();
        Next();
        PostNext();
    }

    /// <summary>Shows the step after the current one, or completes after the last.</summary>
    public void Next()
    {
        if (isBlocked || isDisposed)
        {
            return;
        }

        // The darkener hangs under the innermost cut-out; it moves out before those are destroyed.
        PlaceDarkener(view.ContentRect);
        foreach (var pair in currentSoftMasks)
        {
            pair.Value.Node.Destroy();
        }

        currentSoftMasks.Clear();
        currentTutorialElements.Clear();
        view.ShownOrderId = -1;

        var index = GetNextIndex();
        currentIndex = index;
        if (index >= tutorialElements.Length)
        {
            Complete();
            return;
        }

        currentTutorialElements.AddRange(GetTutorialElements(index));
        currentIndex = currentTutorialElements.Max(e => Array.IndexOf(tutorialElements, e));
        var parent = view.ContentRect;
        foreach (var element in currentTutorialElements)
        {
            if (element.MaskSprite is not { } sprite)
            {
                continue;
            }

            var cut = new Node($"CutOut{element.OrderId}");
            cut.SetParent(parent, keepWorld: false);
            PlaceOver(element.Node.Transform, cut.Transform);
            var image = cut.AddComponent<Image>();
            image.Sprite = sprite;
            image.Type = ImageType.Sliced;
            image.RaycastTarget = false;
            var mask = cut.AddComponent<SoftMask>();
            mask.Inverted = true;
            currentSoftMasks.Add(new KeyValuePair<TutorialElement, SoftMask>(element, mask));
            parent = cut;
        }

        PlaceDarkener(parent);
        var first = currentTutorialElements[0];
        var key = first.LocaleKeys.Length > 0 ? first.LocaleKeys[0] : string.Empty;
        view.TalkingHeadView.SetAvatar(first.TalkingHeadAvatarId);
        view.TalkingHeadView.UpdateBubbleText(LocalizationManager.GetLocale(key));
        view.SetTalkingHeadPosition(first.TalkingHeadPositionId);
        view.ShownOrderId = first.OrderId;
        view.AnimateShowCurrent(CurrentSoftMasks, null);
    }

    /// <summary>Ends the tutorial once: the overlay fades out and is destroyed, which disposes this controller.</summary>
    public virtual void Complete()
    {
        if (isCompleted)
        {
            return;
        }

        isCompleted = true;
        EscapeBase();
    }

    /// <summary>The hint under a whole bubble text.</summary>
    public virtual string GetContinueText() => LocalizationManager.GetLocalized(IsWebBuild ? ContinueClickKey : ContinueTapKey);

    /// <summary>Runs every half second (every second while a follow-up re-placement is due).</summary>
    public virtual void IntervalUpdate()
    {
    }

    /// <summary>Runs before a step is left; a tutorial may block the advance here and resume it itself.</summary>
    public virtual void PreNext()
    {
    }

    /// <summary>Runs after a step is shown.</summary>
    public virtual void PostNext()
    {
    }

    /// <summary>Puts the cut-outs back over their targets (after a resize, a turn of the device, a return to the app).</summary>
    public virtual void RefreshCurrent()
    {
        foreach (var pair in currentSoftMasks)
        {
            PlaceOver(pair.Key.Node.Transform, pair.Value.Node.Transform);
            pair.Value.Refresh();
        }

        PlaceOver(view.ContentRect.Transform, view.MaskBackgroundImage.Node.Transform);
    }

    /// <summary>The back key acts as a tap: it never closes a tutorial by itself.</summary>
    public override void Escape() => OnBackgroundClicked();

    /// <summary>Completes a text still being typed; otherwise, unless blocked, fades the step out and goes on.</summary>
    public void OnBackgroundClicked()
    {
        if (isDisposed)
        {
            return;
        }

        if (!view.TalkingHeadView.IsDone)
        {
            view.TalkingHeadView.TypeWriter?.SkipTyping();
            return;
        }

        if (!isBlocked)
        {
            view.AnimateHideCurrent(CurrentSoftMasks, Continue);
        }
    }

    /// <summary>Ends the tutorial, the first time only.</summary>
    public void OnSkipClicked()
    {
        if (isSkipped || isDisposed)
        {
            return;
        }

        isSkipped = true;
        Complete();
    }

    public void OnFocus(bool focused) => updateFlag = UpdateFlag.A;

    public void OnPause(bool paused)
    {
        if (!paused)
        {
            updateFlag = UpdateFlag.A;
        }
    }

    /// <summary>Sends a step's event to the service's own tracking, marked as a first run or a replay.</summary>
    public void TrackStep(string? value, int version, Dictionary<string, object>? customData)
    {
        if (string.IsNullOrEmpty(value))
        {
            return;
        }

        var properties = new Dictionary<string, object> { ["tutorial_type"] = tutorialViewModel is { IsReplay: true } ? "replay" : "regular" };
        foreach (var (k, v) in customData ?? [])
        {
            properties[k] = v;
        }

        AnalyticsManager.Track(value, version, properties, null, AnalyticFlag.Pelorin);
    }

    /// <summary>A pending re-placement runs on this frame; the first of a pair also marks the follow-up.</summary>
    public virtual void Tick()
    {
        if (isDisposed || (updateFlag & UpdateFlag.A) == 0)
        {
            return;
        }

        updateFlag &= ~(UpdateFlag.A | UpdateFlag.C);
        updateFlag ^= UpdateFlag.B;
        RefreshCurrent();
    }

    public override void Dispose()
    {
        base.Dispose();
        isDisposed = true;
        view.BackgroundButtonElement.OnClick.RemoveListener(OnBackgroundClicked);
        view.OnDimensionChangeSignal.RemoveListener(OnDimensionChanged);
        view.OnFocusSignal.RemoveListener(OnFocus);
        view.OnPauseSignal.RemoveListener(OnPause);
        view.SkipButtonElement?.OnClick.RemoveListener(OnSkipClicked);
    }

    /// <summary>The elements of the step that element <paramref name="index"/> belongs to, in array order; none past the end.</summary>
    public IEnumerable<TutorialElement> GetTutorialElements(int index)
    {
        if (index < 0 || index >= tutorialElements.Length)
        {
            return [];
        }

        var orderId = tutorialElements[index].OrderId;
        return tutorialElements.Where(e => e.OrderId == orderId).ToList();
    }

    public int GetNextIndex() => currentIndex < 0 ? 0 : currentIndex + 1;

    /// <summary>The view-controller base's escape: off the back stack, then the overlay fades out and is destroyed.</summary>
    protected void EscapeBase() => base.Escape();

    /// <summary>Asks for a re-placement of the cut-outs on the next frame and a follow-up after it.</summary>
    protected void RequestRefresh() => updateFlag = UpdateFlag.A;

    /// <summary>Gives <paramref name="copy"/> the on-screen rectangle of <paramref name="target"/>, whatever their parents.</summary>
    protected static void PlaceOver(RectTransform target, RectTransform copy)
    {
        Span<System.Numerics.Vector2> corners = stackalloc System.Numerics.Vector2[4];
        target.GetWorldCorners(corners);
        var parent = copy.Node.Parent?.Transform;
        var a = parent?.InverseTransformPoint(corners[0]) ?? corners[0];
        var b = parent?.InverseTransformPoint(corners[2]) ?? corners[2];
        var centre = new System.Numerics.Vector2(0.5f);
        copy.SetAnchors(centre, centre);
        copy.Pivot = centre;
        copy.Scale = System.Numerics.Vector2.One;
        var parentCentre = parent?.Rect.Center ?? System.Numerics.Vector2.Zero;
        copy.SizeDelta = System.Numerics.Vector2.Abs(b - a);
        copy.AnchoredPosition = (a + b) / 2 - parentCentre;
    }

    private void OnDimensionChanged() => updateFlag = UpdateFlag.A;

    /// <summary>Hangs the darkener under <paramref name="parent"/>, still covering the whole overlay, so that every cut-out above it opens its hole.</summary>
    private void PlaceDarkener(Node parent)
    {
        var darkener = view.MaskBackgroundImage.Node;
        darkener.SetParent(parent, keepWorld: true);
        PlaceOver(view.ContentRect.Transform, darkener.Transform);
    }

    private IEnumerator Interval()
    {
        while (!isDisposed)
        {
            yield return new WaitSecondsRealtime(IntervalSeconds);
            if (isDisposed)
            {
                yield break;
            }

            IntervalUpdate();
            if ((updateFlag & UpdateFlag.B) != 0)
            {
                yield return new WaitSecondsRealtime(IntervalSeconds);
                if (!isDisposed && (updateFlag & UpdateFlag.B) != 0)
                {
                    updateFlag = UpdateFlag.A | UpdateFlag.B;
                }
            }
        }
    }
}
