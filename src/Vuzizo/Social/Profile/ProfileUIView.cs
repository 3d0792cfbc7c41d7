using Vuzizo.Interface.Framework;

namespace Vuzizo.Social.Profile;

/// <summary>The view of the Profile screen; its template, widgets and transitions come with the screen.</summary>
public partial class ProfileUIView : UIView;
