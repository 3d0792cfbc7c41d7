using Engine.Injection;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Missions;

/// <summary>
/// The four pages that explain missions and the quest, paged with previous and next buttons (or a swipe) and page
/// dots. The first visit of the missions screen opens it without a close button; the flag that it was seen is added
/// when it closes, and the screen's tutorial button replays it with one.
/// </summary>
public partial class MissionTutorialUIViewController : UIViewController<MissionTutorialUIView>
{
    public const int TutorialSteps = 4;
    public const string NextButtonKey = "mission.tutorial.step{0}.button";
    public const string TutorialTypeProperty = "tutorial_type";

    private static readonly string[] PageEvents =
        [AnalyticKeys.MissionTutorialIntro, AnalyticKeys.MissionTutorialPoints, AnalyticKeys.MissionTutorialRewards, AnalyticKeys.MissionTutorialSwap];

    private readonly List<MissionTutorialPageModel> _tutorialModels = [];
    private bool _isReplay;
    private bool _isDisposed;
    private bool _hasEscaped;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public OnboardingFlagsManager OnboardingFlagsManager { get; set; } = null!;

    [Inject]
    public IAnalyticsManager AnalyticsManager { get; set; } = null!;

    public bool IsReplay => _isReplay;

    public override void Initialize()
    {
        base.Initialize();
        _isReplay = OnboardingFlagsManager.HasFlag(OnboardingFlag.MissionTutorial);
        view.CloseButton.Node.SetActive(_isReplay);
        view.CloseButton.Button?.OnClick.AddListener(OnCloseClicked);
        view.PreviousButton.Button?.OnClick.AddListener(GotoPrevPage);
        view.NextButton.Button?.OnClick.AddListener(GotoNextPage);
        view.PageList.OnIndexChangedSignal.AddListener(OnIndexChanged);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        Track(AnalyticKeys.MissionTutorialStart);
        if (!view.PageList.IsInitialized)
        {
            view.PageList.Initialize();
            view.PageList.SetItems(_tutorialModels);
        }

        _tutorialModels.Clear();
        for (var i = 0; i < TutorialSteps; i++)
        {
            _tutorialModels.Add(new MissionTutorialPageModel(i));
        }

        view.PageList.SetItems(_tutorialModels);
        view.DotNavigation.SetNumDots(TutorialSteps);
        UpdateNavigation();
    }

    /// <summary>The previous button unless on the first page, the page's dot, and the next button's label of the page.</summary>
    public void UpdateNavigation()
    {
        // Before the list has placed its pages it has no current one: it opens on the first.
        var index = Math.Max(view.PageList.CurrentIndex, 0);
        view.PreviousButton.Node.SetActive(index != 0);
        view.DotNavigation.SetActiveDot(index);
        view.NextButton.TextElement?.SetLocaleKey(NextButtonKey.Replace("{0}", (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }

    public void GotoNextPage()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        SetButtonsEnabled(false);
        var next = view.PageList.CurrentIndex + 1;
        if (next >= TutorialSteps)
        {
            Escape();
            return;
        }

        view.PageList.SmoothScrollTo(next, () => SetButtonsEnabled(true));
    }

    public void GotoPrevPage()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        SetButtonsEnabled(false);
        view.PageList.SmoothScrollTo(view.PageList.CurrentIndex - 1, () => SetButtonsEnabled(true));
    }

    public void OnCloseClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        Escape();
    }

    /// <summary>Fades out and goes; the flag is added unless held, and the opener learns at once that the tutorial has gone.</summary>
    public override void Escape()
    {
        if (_hasEscaped)
        {
            return;
        }

        _hasEscaped = true;
        base.Escape();
        Track(AnalyticKeys.MissionTutorialFinish);
        if (!OnboardingFlagsManager.HasFlag(OnboardingFlag.MissionTutorial))
        {
            OnboardingFlagsManager.AddFlag(OnboardingFlag.MissionTutorial);
        }

        // The opener hears of the end now; the view's later destruction must not report it a second time.
        var dispose = viewModel?.OnDisposeAction;
        if (viewModel is MissionTutorialUIViewModel model)
        {
            model.OnDisposeAction = null;
        }

        dispose?.Invoke();
    }

    public override void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        view.CloseButton.Button?.OnClick.RemoveAllListeners();
        view.PreviousButton.Button?.OnClick.RemoveAllListeners();
        view.NextButton.Button?.OnClick.RemoveAllListeners();
        view.PageList.OnIndexChangedSignal.RemoveListener(OnIndexChanged);
        base.Dispose();
    }

    private void OnIndexChanged(int index)
    {
        UpdateNavigation();
        if (index >= 0 && index < PageEvents.Length)
        {
            Track(PageEvents[index]);
        }
    }

    private void SetButtonsEnabled(bool enabled)
    {
        if (view.PreviousButton.Button is { } previous)
        {
            previous.Interactable = enabled;
        }

        if (view.NextButton.Button is { } next)
        {
            next.Interactable = enabled;
        }
    }

    private void Track(string name) => AnalyticsManager.Track(name, 1, new Dictionary<string, object>
    {
        [TutorialTypeProperty] = _isReplay ? "replay" : "regular",
        [AnalyticKeys.MissionTutorialVersion] = 1,
    }, null, AnalyticFlag.Pelorin);
}
