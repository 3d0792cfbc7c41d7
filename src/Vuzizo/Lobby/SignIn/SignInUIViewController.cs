using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.SignIn;

/// <summary>The controller of the SignIn screen; its flow comes with the screen.</summary>
public partial class SignInUIViewController : UIViewController<SignInUIView>;
