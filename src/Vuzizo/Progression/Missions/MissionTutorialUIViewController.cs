using Vuzizo.Interface.Framework;

namespace Vuzizo.Progression.Missions;

/// <summary>The controller of the MissionTutorial screen; its flow comes with the screen.</summary>
public partial class MissionTutorialUIViewController : UIViewController<MissionTutorialUIView>;
