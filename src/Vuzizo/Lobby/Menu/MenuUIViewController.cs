using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.Menu;

/// <summary>The controller of the Menu screen; its flow comes with the screen.</summary>
public partial class MenuUIViewController : UIViewController<MenuUIView>;
