using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.WelcomeBonus;

/// <summary>The controller of the WelcomeBonus screen; its flow comes with the screen.</summary>
public partial class WelcomeBonusUIViewController : UIViewController<WelcomeBonusUIView>;
