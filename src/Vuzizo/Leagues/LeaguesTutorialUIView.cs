using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Tweens;
using Vuzizo.Interface.Framework;
using Vuzizo.Leagues.Tutorial;

namespace Vuzizo.Leagues;

/// <summary>
/// The leagues tour's view: the leagues screen with a dark backdrop and a speech bubble over it. A tap confirms the
/// shown bubble once (<see cref="OnTutorialStepDone"/>); a clean-up hides the bubble and then reports the step done.
/// </summary>
public partial class LeaguesTutorialUIView : LeaguesUIView, IBuiltView<LeaguesTutorialParts>
{
    public const float BackdropAlpha = 0.75f;
    public const float FadeSeconds = 0.3f;

    private ViewParts<LeaguesTutorialParts> _tutorial;
    private bool _waitingForTap;
    private Tween? _backdrop;

    public Signal OnTutorialStepDone { get; } = new();

    public Signal OnReplayTutorial { get; } = new();

    /// <summary>The text key of the bubble shown now; none while no bubble shows.</summary>
    public string? ShownBubbleKey { get; private set; }

    private LeaguesTutorialParts Tutorial => _tutorial.Of(this);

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
        Tutorial.Bubble.SetActive(false);
        Tutorial.Background.Alpha = 0;
        Tutorial.ConfirmButton.OnClick.AddListener(Confirm);
    }

    public override void Dispose()
    {
        if (_tutorial.IsBuilt)
        {
            Tutorial.ConfirmButton.OnClick.RemoveListener(Confirm);
        }

        _backdrop?.Kill();
        base.Dispose();
    }

    /// <summary>Shows the bubble with the text of <paramref name="key"/> and waits for the player's tap; the first step also darkens the screen.</summary>
    public void ShowBubble(string key, params object[] args)
    {
        if (Tutorial.Background.Alpha < BackdropAlpha)
        {
            _backdrop?.Kill();
            _backdrop = Tutorial.Background.DOFade(BackdropAlpha, FadeSeconds);
        }

        ShownBubbleKey = key;
        Tutorial.ContinueText.SetLocaleKey(ContinueKey);
        Tutorial.BubbleText.SetText(args.Length == 0 ? LocalizationManager.GetLocalized(key) : LocalizationManager.GetLocalizedFormat(key, args));
        Tutorial.Bubble.SetActive(true);
        _waitingForTap = true;
    }

    /// <summary>Hides the bubble, then reports the step done.</summary>
    public void Cleanup()
    {
        _waitingForTap = false;
        ShownBubbleKey = null;
        Tutorial.Bubble.SetActive(false);
        WaitSeconds(FadeSeconds, OnTutorialStepDone.Invoke);
    }

    /// <summary>Drops a bubble left waiting, before the tour starts again.</summary>
    public void CleanupBeforeReplayTutorial()
    {
        _waitingForTap = false;
        Tutorial.Bubble.SetActive(false);
    }

    /// <summary>The continue hint: the click text on the web build, the tap text elsewhere.</summary>
    public static string ContinueKeyFor(bool isWeb) => isWeb ? "leagues.onboarding.continue.click" : "leagues.onboarding.continue.tap";

    private static string ContinueKey => ContinueKeyFor(OperatingSystem.IsBrowser());

    private void Confirm()
    {
        if (!_waitingForTap)
        {
            return;
        }

        _waitingForTap = false;
        Tutorial.Bubble.SetActive(false);
        ShownBubbleKey = null;
        OnTutorialStepDone.Invoke();
    }
}
