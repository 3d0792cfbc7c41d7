using Vuzizo.Interface.Framework;

namespace Vuzizo.Missions;

/// <summary>The view of the Mission screen; its template, widgets and transitions come with the screen.</summary>
public partial class MissionUIView : UIView;
