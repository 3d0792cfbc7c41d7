using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Leagues;

/// <summary>Opens the LeaguesTutorial screen.</summary>
public class LeaguesTutorialViewModel : ViewModel<LeaguesTutorialUIView, LeaguesTutorialViewController>
{
#pragma warning disable IDE1006 // The documented name.
    /// <summary>The tutorial is shown again on request.</summary>
    public bool isReplay { get; set; }
#pragma warning restore IDE1006

    public override ViewId Id => ViewId.LeaguesTutorial;
}
