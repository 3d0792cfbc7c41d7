namespace Vuzizo.Game.Setup;

/// <summary>How far the setup of a game on the game server got.</summary>
public enum GameSetupState
{
    None = 0,
    LobbyConnect = 1,
    Automatch = 2,
    LobbyTableJoin = 3,
    TableConnect = 4,
    GameStart = 5,
}
