using System.Globalization;
using Engine.Injection;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.Tutorial;

/// <summary>
/// The four pages that explain the sticker album, paged with previous and next buttons (or a swipe) and page dots.
/// The flag that it was seen is added as soon as it is applied, so that a tutorial closed early still counts; every
/// later opening is a replay. The pages take the look for an album that pays chips or one that does not.
/// </summary>
public class CollectionTutorialUIViewController : UIViewController<CollectionTutorialUIView>
{
    public const int TutorialSteps = 4;
    public const string NextButtonKey = "collection.tutorial.step{0}.button";

    private readonly List<CollectionTutorialPageModel> tutorialModels = [];
    private bool isReplay;
    private bool hasRewards;
    private bool isDisposed;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public OnboardingFlagsManager OnboardingFlagsManager { get; set; } = null!;

    [Inject]
    public CollectionManager CollectionManager { get; set; } = null!;

    [Inject]
    public ICollectionScreenTracking Tracking { get; set; } = null!;

    public bool IsReplay => isReplay;

    public bool HasRewards => hasRewards;

    public override void Initialize()
    {
        base.Initialize();

        // Shown only once the replay state is known, so the start is tracked with it.
        isShowingOnApply = false;
        tutorialModels.Clear();
        view.CloseButton.OnClick.AddListener(OnCloseClicked);
        view.PreviousButton.Button?.OnClick.AddListener(GotoPrevPage);
        view.NextButton.Button?.OnClick.AddListener(GotoNextPage);
        view.PageList.OnIndexChangedSignal.AddListener(OnIndexChanged);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        isReplay = OnboardingFlagsManager.HasFlag(OnboardingFlag.CollectionTutorial);
        hasRewards = CollectionManager.HasCurrentAlbumRewards();
        if (!isReplay)
        {
            OnboardingFlagsManager.AddFlag(OnboardingFlag.CollectionTutorial);
        }

        Show();
    }

    public override void Show()
    {
        base.Show();
        Tracking.TrackCollectionTutorialStart(isReplay);
        if (!view.PageList.IsInitialized)
        {
            view.PageList.Initialize();
            view.PageList.SetItems(tutorialModels);
        }

        tutorialModels.Clear();
        for (var i = 0; i < TutorialSteps; i++)
        {
            tutorialModels.Add(new CollectionTutorialPageModel(i, hasRewards));
        }

        view.PageList.SetItems(tutorialModels);
        view.DotNavigation.SetNumDots(TutorialSteps);
        UpdateNavigation();
    }

    /// <summary>Tracks the page, shows the previous button unless on the first page, lights the page's dot and labels the next button for it.</summary>
    public void UpdateNavigation()
    {
        Tracking.TrackCollectionTutorialStep(view.PageList.CurrentIndex, isReplay, hasRewards);
        // Before the list has placed its pages it has no current one: it opens on the first.
        var step = Math.Max(view.PageList.CurrentIndex, 0);
        view.PreviousButton.Node.SetActive(step != 0);
        view.DotNavigation.SetActiveDot(step);
        view.NextButton.TextElement?.SetLocaleKey(NextButtonKey.Replace("{0}", (step + 1).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }

    /// <summary>The next page, or the end of the tutorial on the last one.</summary>
    public void GotoNextPage()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        DisablePrevNextButtons();
        var next = view.PageList.CurrentIndex + 1;
        if (next > view.PageList.Pages.Count - 1)
        {
            Escape();
            return;
        }

        ScrollToPage(next);
    }

    public void GotoPrevPage()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        DisablePrevNextButtons();
        ScrollToPage(view.PageList.CurrentIndex - 1);
    }

    /// <summary>Scrolls to <paramref name="page"/> with both buttons off until the scroll is done, so taps cannot queue scrolls.</summary>
    public void ScrollToPage(int page) => view.PageList.SmoothScrollTo(page, EnablePrevNextButtons);

    public void DisablePrevNextButtons() => SetButtonsInteractable(false);

    public void EnablePrevNextButtons() => SetButtonsInteractable(true);

    public void OnCloseClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        Escape();
    }

    /// <summary>Fades out and goes, tracks the end, then runs the opener's action (once: the view's destruction does not run it again).</summary>
    public override void Escape()
    {
        base.Escape();
        Tracking.TrackCollectionTutorialFinish(isReplay);
        var action = viewModel?.OnDisposeAction;
        if (viewModel is CollectionTutorialUIViewModel model)
        {
            model.OnDisposeAction = null;
        }

        action?.Invoke();
    }

    public override void Dispose()
    {
        if (!isDisposed)
        {
            isDisposed = true;
            view.CloseButton.OnClick.RemoveListener(OnCloseClicked);
            view.PreviousButton.Button?.OnClick.RemoveListener(GotoPrevPage);
            view.NextButton.Button?.OnClick.RemoveListener(GotoNextPage);
            view.PageList.OnIndexChangedSignal.RemoveListener(OnIndexChanged);
        }

        base.Dispose();
    }

    private void OnIndexChanged(int index) => UpdateNavigation();

    private void SetButtonsInteractable(bool interactable)
    {
        if (view.PreviousButton.Button is { } previous)
        {
            previous.Interactable = interactable;
        }

        if (view.NextButton.Button is { } next)
        {
            next.Interactable = interactable;
        }
    }
}
