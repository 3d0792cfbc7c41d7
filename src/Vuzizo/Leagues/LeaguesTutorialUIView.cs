using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Leagues.Tutorial;

namespace Vuzizo.Leagues;

/// <summary>
/// The leagues tour's view: the leagues screen under a dark backdrop, a talking head in one of four corners at a time,
/// and the element the head talks about raised above the backdrop. Each step is a routine on the view; a confirmed
/// bubble raises <see cref="OnTutorialStepDone"/> once, and so does the end of a clean-up.
/// </summary>
public partial class LeaguesTutorialUIView : LeaguesUIView, IBuiltView<LeaguesTutorialParts>
{
    public const float BackdropAlpha = 0.75f;
    public const float BackdropFadeSeconds = 0.5f;
    public const float HeadFadeSeconds = 0.3f;
    public const float RowScrollSeconds = 0.5f;

    /// <summary>The drawing order of a raised element: above the backdrop, which draws with the screen.</summary>
    public const int LiftedSortingOrder = 1;

    /// <summary>The rows the tour talks about, in the made-up group's board.</summary>
    public const int PromotionRow = 0;
    public const int FirstPlaceRow = 1;
    public const int SafetyRow = 12;
    public const int OwnRowScrollTarget = 14;
    public const int OwnRow = 17;
    public const int DemotionRow = 24;

    private ViewParts<LeaguesTutorialParts> _tutorial;
    private TalkingHeadView? _speaking;
    private Tween? _backdrop;

    public Signal OnTutorialStepDone { get; } = new();

    public Signal OnReplayTutorial { get; } = new();

    public LeaguesTutorialParts TutorialView => _tutorial.Of(this);

    protected override bool WiresControls => false;

    /// <summary>The step the tour shows now, as its controller last started one.</summary>
    public int ShownStep { get; set; }

    /// <summary>The head that waits for the player's tap; none between steps.</summary>
    public TalkingHeadView? SpeakingHead => _speaking;

    public void Build(LeaguesTutorialParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        Build(parts.Leagues);
        _tutorial.Set(parts, this);
        // The tour is no screen of its own for the view-opened signal.
        ViewName = string.Empty;
    }

    public override void Initialize()
    {
        base.Initialize();
        var t = TutorialView;
        BusySpinner.SetActive(false);
        t.EndsInContainer.SetActive(false);
        t.ReplayButtonContainer.SetActive(false);
        t.Background.Alpha = 0;
        t.ConfirmButton.OnClick.AddListener(OnBackdropClicked);
        t.ReplayButton.OnClick.AddListener(OnReplayTutorial.Invoke);
    }

    public override void Dispose()
    {
        if (_tutorial.IsBuilt)
        {
            TutorialView.ConfirmButton.OnClick.RemoveListener(OnBackdropClicked);
            TutorialView.ReplayButton.OnClick.RemoveListener(OnReplayTutorial.Invoke);
        }

        _backdrop?.Kill();
        base.Dispose();
    }

    /// <summary>Offered to the template: shows the tour's replay button.</summary>
    public void ShowReplayButton() => TutorialView.ReplayButtonContainer.SetActive(true);

    /// <summary>The continue hint: the click text on the web build, the tap text elsewhere.</summary>
    public static string ContinueKeyFor(bool isWeb) => isWeb ? "leagues.onboarding.continue.click" : "leagues.onboarding.continue.tap";

    public string GetContinueText() => LocalizationManager.GetLocalized(ContinueKeyFor(OperatingSystem.IsBrowser()));

    /// <summary>Whether <paramref name="node"/> draws above the backdrop.</summary>
    public static bool IsLifted(Node node) =>
        node?.GetComponent<CanvasOverride>() is { Enabled: true, OverrideSorting: true, SortingOrder: >= LiftedSortingOrder };

    /// <summary>
    /// Draws <paramref name="node"/> above the backdrop. It is only shown, not offered: a tap on it goes through to the
    /// backdrop like a tap anywhere else.
    /// </summary>
    public static void Lift(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        var canvas = node.GetComponent<CanvasOverride>() ?? node.AddComponent<CanvasOverride>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = LiftedSortingOrder;
        (node.GetComponent<CanvasGroup>() ?? node.AddComponent<CanvasGroup>()).BlocksRaycasts = false;
    }

    /// <summary>Puts a raised element back among the screen's own drawing.</summary>
    public static void Lower(Node node)
    {
        if (node?.GetComponent<CanvasOverride>() is { } canvas)
        {
            canvas.SortingOrder = 0;
            canvas.OverrideSorting = false;
            if (node.GetComponent<CanvasGroup>() is { } group)
            {
                group.BlocksRaycasts = true;
            }
        }
    }

    /// <summary>Drops a bubble left waiting before the tour starts again.</summary>
    public void CleanupBeforeReplayTutorial()
    {
        var t = TutorialView;
        t.LayoutTopLeft.SetActive(false);
        if (t.HeadTopLeft.Group is { } group)
        {
            group.Alpha = 1;
        }

        t.HeadTopLeft.OnTextConfirmed.RemoveAllListeners();
        if (_speaking == t.HeadTopLeft)
        {
            _speaking = null;
        }
    }

    /// <summary>Shows <paramref name="head"/> in <paramref name="layout"/> with the text of <paramref name="key"/>, typed out, and waits for its confirmation.</summary>
    private void ShowHead(TalkingHeadView head, Node layout, string key, params object[] args)
    {
        PrepareHead(head, key, args);
        layout.SetActive(true);
        Listen(head);
    }

    /// <summary>Writes the text of <paramref name="key"/> into a head not yet shown; it is typed out once its placement shows.</summary>
    private void PrepareHead(TalkingHeadView head, string key, params object[] args)
    {
        if (head.ContinueText is { } hint)
        {
            hint.Text = GetContinueText();
            hint.Node.SetActive(false);
        }

        if (head.BubbleText is { } bubble)
        {
            bubble.Text = Text(key, args);
        }

        if (head.Group is { } group)
        {
            group.Alpha = 1;
        }

        head.Node.SetActive(true);
    }

    /// <summary>Types a new text into a head already shown and waits for its confirmation.</summary>
    private void Retype(TalkingHeadView head, string key)
    {
        if (head.ContinueText is { } hint)
        {
            hint.Text = GetContinueText();
        }

        head.UpdateBubbleText(Text(key));
        Listen(head);
    }

    private void Listen(TalkingHeadView head)
    {
        head.OnTextConfirmed.RemoveAllListeners();
        _speaking = head;
        head.OnTextConfirmed.AddListener(() =>
        {
            head.OnTextConfirmed.RemoveAllListeners();
            if (_speaking == head)
            {
                _speaking = null;
            }

            OnTutorialStepDone.Invoke();
        });
    }

    /// <summary>Fades <paramref name="head"/> out, then hides its placement and makes it opaque again for its next showing.</summary>
    private System.Collections.IEnumerator FadeOutHead(TalkingHeadView head, Node layout)
    {
        head.OnTextConfirmed.RemoveAllListeners();
        if (_speaking == head)
        {
            _speaking = null;
        }

        head.Group?.DOFade(0, HeadFadeSeconds);
        yield return new Engine.Routines.WaitSeconds(HeadFadeSeconds);
        layout.SetActive(false);
        if (head.Group is { } group)
        {
            group.Alpha = 1;
        }
    }

    /// <summary>A tap on the backdrop completes the speaking head's text, or confirms it once whole.</summary>
    private void OnBackdropClicked() => _speaking?.OnSpeechBubbleClicked();

    private string Text(string key, params object[] args) =>
        args.Length == 0 ? LocalizationManager.GetLocalized(key) : LocalizationManager.GetLocalizedFormat(key, args);

    private void FadeBackdropIn()
    {
        _backdrop?.Kill();
        _backdrop = TutorialView.Background.DOFade(BackdropAlpha, BackdropFadeSeconds);
    }
}
