using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.Video;

/// <summary>The controller of the GameModeTutorialVideo screen; its flow comes with the screen.</summary>
public partial class GameModeTutorialVideoUIViewController : UIViewController<GameModeTutorialVideoUIView>;
