/*
 * Explains the duplicates on one of two pages, chosen by whether the current album has rewards.
 * Initialize attaches the button listeners, Apply brings the model and picks the page, and both
 * buttons end in Escape, which passes control to the action the opener left on the model. Until
 * Apply has run there is no model, so Escape copes with null and then only plays the view's exit.
 */
using Engine.Injection;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.Duplicates;

/// <summary>
/// The duplicates' one-page explanation: it marks itself seen as soon as it is applied, so that closing it by either
/// way leads into the duplicates screen, which the opener's action then opens.
/// </summary>
public class CollectionDuplicatesTutorialUIViewController : UIViewController<CollectionDuplicatesTutorialUIView>
{
    public const string OkKey = "collection.tutorial.button.ok";

    private CollectionDuplicatesTutorialModel? model;
    private bool hasRewards;
    private bool isDisposed;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public OnboardingFlagsManager OnboardingFlagsManager { get; set; } = null!;

    [Inject]
    public CollectionManager CollectionManager { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        view.NextButton.TextElement?.SetLocaleKey(OkKey);
        view.CloseButton.OnClick.AddListener(OnCloseClicked);
        view.NextButton.Button?.OnClick.AddListener(Escape);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        model = value.Cast<CollectionDuplicatesTutorialModel>();
        hasRewards = CollectionManager.HasCurrentAlbumRewards();
        // The check keeps a second Apply from adding the flag again.
        if (!OnboardingFlagsManager.HasFlag(OnboardingFlag.CollectionDuplicatesTutorial))
        {
            OnboardingFlagsManager.AddFlag(OnboardingFlag.CollectionDuplicatesTutorial);
        }

        view.Pages.SetActiveLayer(hasRewards ? CollectionDuplicatesTutorialUIView.RewardsPage : CollectionDuplicatesTutorialUIView.NoRewardsPage);
    }

    /// <summary>Leaves with the view's transition, then runs the opener's action, once.</summary>
    public override void Escape()
    {
        base.Escape();
        // The action is taken out and cleared before it runs, so an Escape called again, even from
        // inside the action, finds null and does nothing more than the base call.
        var action = model?.OnDisposeAction;
        if (model is not null)
        {
            model.OnDisposeAction = null;
        }

        action?.Invoke();
    }

    public override void Dispose()
    {
        // Listeners come off only on the first call; the base call runs on each one.
        if (!isDisposed)
        {
            isDisposed = true;
            view.CloseButton.OnClick.RemoveListener(OnCloseClicked);
            view.NextButton.Button?.OnClick.RemoveListener(Escape);
        }

        base.Dispose();
    }

    private void OnCloseClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        Escape();
    }
}
