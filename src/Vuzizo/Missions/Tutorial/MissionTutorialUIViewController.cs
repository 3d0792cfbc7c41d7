using Vuzizo.Interface.Framework;

namespace Vuzizo.Missions;

public partial class MissionTutorialUIViewController : UIViewController<MissionTutorialUIView>;
