namespace Vuzizo.Interface.ViewModels;

/// <summary>The tutorial part of a tutorial's view model.</summary>
public interface ITutorialViewModel : IViewModel
{
    /// <summary>The tutorial is shown again on request rather than as first-time onboarding.</summary>
    bool IsReplay { get; set; }

    /// <summary>The tutorial's steps placed in the screen being explained.</summary>
    ITutorialElement[]? TutorialElements { get; set; }
}
