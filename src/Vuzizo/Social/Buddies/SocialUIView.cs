using Vuzizo.Interface.Framework;

namespace Vuzizo.Social.Buddies;

/// <summary>The view of the Social screen; its template, widgets and transitions come with the screen.</summary>
public partial class SocialUIView : UIView;
