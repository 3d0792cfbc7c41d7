using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>The controller of the MenuBoosterTutorial screen; its flow comes with the screen.</summary>
public partial class MenuBoosterTutorialUIViewController : UIViewController<MenuBoosterTutorialUIView>;
