namespace Vuzizo.Game.Servers.Online;

/// <summary>The alert presets of the message popups: each writes a fixed set of title, message and button keys.</summary>
public enum ViewPresetId
{
    Basis = 0,
    DuplicateLogin = 1,
    Generic = 2,
    MultiplayerKicked = 3,
    MultiplayerTimeout = 4,
    NoInternet = 5,
    NoInternetForTable = 6,
    NoInternetToPlay = 7,
    NoInternetWithRetry = 8,
    NotEnoughPlayers = 9,
    SyncAccount = 10,
    TeammateLeft = 11,
    TournamentJoinTimeout = 12,
    UserBanned = 13,
}
