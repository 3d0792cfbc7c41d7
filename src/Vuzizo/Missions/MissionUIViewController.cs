using Vuzizo.Interface.Framework;

namespace Vuzizo.Missions;

/// <summary>The controller of the Mission screen; its flow comes with the screen.</summary>
public partial class MissionUIViewController : UIViewController<MissionUIView>;
