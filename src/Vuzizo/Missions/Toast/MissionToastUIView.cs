using Vuzizo.Interface.Framework;

namespace Vuzizo.Missions;

/// <summary>The view of the mission toast; its template, widgets and transitions come with the toast.</summary>
public partial class MissionToastUIView : UIView;
