using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>The controller of the MenuTutorial screen; its flow comes with the screen.</summary>
public partial class MenuTutorialUIViewController : UIViewController<MenuTutorialUIView>;
