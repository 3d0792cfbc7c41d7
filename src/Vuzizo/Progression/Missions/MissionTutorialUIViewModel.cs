/*
 * Ties the MissionTutorial view id to its view and controller types, with no parameters added.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Progression.Missions;

/// <summary>Opens the MissionTutorial screen.</summary>
public class MissionTutorialUIViewModel : ViewModel<MissionTutorialUIView, MissionTutorialUIViewController>
{
    public override ViewId Id => ViewId.MissionTutorial;
}
