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

    /// <summary>The account's synchronisation failed: retry or go on offline.</summary>
    SyncAccount = 10,

    TeammateLeft = 11,
    TournamentJoinTimeout = 12,

    /// <summary>The player is banned: contact support or close.</summary>
    UserBanned = 13,

    /// <summary>The start-up failed for good after its restarts: the only way on is to quit.</summary>
    StartupFailed = 100,
}
