using Vuzizo.Interface.Framework;

namespace Vuzizo.Social.Buddies;

/// <summary>The controller of the Social screen; its flow comes with the screen.</summary>
public partial class SocialUIViewController : UIViewController<SocialUIView>;
