using Vuzizo.Interface.Framework;

namespace Vuzizo.Missions;

public partial class MissionTutorialUIView : UIView;
