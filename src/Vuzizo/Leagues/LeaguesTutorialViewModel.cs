using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Leagues;

/// <summary>Opens the LeaguesTutorial screen.</summary>
public class LeaguesTutorialViewModel : ViewModel<LeaguesTutorialUIView, LeaguesTutorialViewController>
{
    /// <summary>The tutorial is shown again on request.</summary>
    public bool isReplay { get; set; }

    public override ViewId Id => ViewId.LeaguesTutorial;
}
