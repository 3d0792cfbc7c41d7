namespace Vuzizo.Game.Servers.Online;

/// <summary>The reasons of the alert popups.</summary>
public enum ErrorId
{
    Basis = 0,
    Generic = 2,
    MultiplayerKicked = 3,
    MultiplayerTimeout = 4,
    NoInternetToPlay = 6,
    NoInternetWithRetry = 7,
    NotEnoughPlayers = 8,
    TeammateLeft = 10,
    TournamentJoinTimeout = 11,
}
