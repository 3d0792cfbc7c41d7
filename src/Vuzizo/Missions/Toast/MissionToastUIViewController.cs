using Vuzizo.Interface.Framework;

namespace Vuzizo.Missions;

/// <summary>The controller of the mission toast; its flow comes with the toast.</summary>
public partial class MissionToastUIViewController : UIViewController<MissionToastUIView>;
