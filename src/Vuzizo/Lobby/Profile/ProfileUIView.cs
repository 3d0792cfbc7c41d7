using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.Profile;

/// <summary>The view of the Profile screen; its template, widgets and transitions come with the screen.</summary>
public partial class ProfileUIView : UIView;
