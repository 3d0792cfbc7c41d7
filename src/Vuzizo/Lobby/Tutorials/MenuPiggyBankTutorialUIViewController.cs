using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>The controller of the MenuPiggyBankTutorial screen; its flow comes with the screen.</summary>
public partial class MenuPiggyBankTutorialUIViewController : UIViewController<MenuPiggyBankTutorialUIView>;
