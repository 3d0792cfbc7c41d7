namespace Vuzizo.Game.Setup;

/// <summary>The setup states' server texts, the failed step of a setup error event.</summary>
public static class GameSetupStateExtensions
{
    public static string ServerString(this GameSetupState state) => state switch
    {
        GameSetupState.LobbyConnect => "connect_lobby",
        GameSetupState.Automatch => "automatching",
        GameSetupState.LobbyTableJoin => "lobby_table_join",
        GameSetupState.TableConnect => "connect_table",
        GameSetupState.GameStart => "game_start",
        _ => string.Empty,
    };
}
