using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.GameMode;

/// <summary>The controller of the GameMode screen; its flow comes with the screen.</summary>
public partial class GameModeUIViewController : UIViewController<GameModeUIView>;
