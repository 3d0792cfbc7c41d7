using Vuzizo.Interface.Framework;

namespace Vuzizo.Progression.Missions;

/// <summary>The controller of the MissionToast screen; its flow comes with the screen.</summary>
public partial class MissionToastUIViewController : UIViewController<MissionToastUIView>;
