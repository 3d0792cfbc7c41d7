/*
 * Connects the tutorial view to the navigation signal, the variant in use and the onboarding
 * flags.
 */
using Engine.Injection;
using Vuzizo.App.Flags;
using Vuzizo.App.Manager;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Tournaments.Tutorial;

/// <summary>Opens the tutorial for the variant in use; finishing it records the tournament tutorial as seen, once.</summary>
public sealed class TournamentTutorialViewController : UIViewController<TournamentTutorialView>
{
    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public OnboardingFlagsManager OnboardingFlags { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        view.TutorialFinishedSignal += OnTutorialFinished;
        Subscribe<GoToTournamentTutorialView>(_ => Show());
    }

    public override void Show()
    {
        // Figures and logo are written before the view appears, and again at each opening, since
        // the variant may have changed.
        view.InitializeGameVariantUI(AppManager.GameVariant);
        base.Show();
    }

    public void OnTutorialFinished()
    {
        // The handler removes itself first, so finishing a reopened tutorial does not add the flag
        // again.
        view.TutorialFinishedSignal -= OnTutorialFinished;
        OnboardingFlags.AddFlag(OnboardingFlag.TournamentTutorial);
    }
}
