using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Missions;

/// <summary>Opens the four pages that explain missions and the quest.</summary>
public class MissionTutorialUIViewModel : ViewModel<MissionTutorialUIView, MissionTutorialUIViewController>
{
    public override ViewId Id => ViewId.MissionTutorial;
}
