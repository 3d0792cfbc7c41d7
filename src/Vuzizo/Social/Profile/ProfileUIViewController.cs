using Vuzizo.Interface.Framework;

namespace Vuzizo.Social.Profile;

/// <summary>The controller of the Profile screen; its flow comes with the screen.</summary>
public partial class ProfileUIViewController : UIViewController<ProfileUIView>;
