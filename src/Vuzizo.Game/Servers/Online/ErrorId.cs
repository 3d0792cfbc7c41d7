namespace Vuzizo.Game.Servers.Online;

/// <summary>The reasons of the alert popups; each maps by name onto the alert preset of the same name.</summary>
public enum ErrorId
{
    Basis = 0,
    DuplicateLogin = 1,
    Generic = 2,
    MultiplayerKicked = 3,
    MultiplayerTimeout = 4,
    NoInternet = 5,
    NoInternetToPlay = 6,
    NoInternetWithRetry = 7,
    NotEnoughPlayers = 8,
    SyncAccount = 9,
    TeammateLeft = 10,
    TournamentJoinTimeout = 11,
    UserBanned = 12,
}
