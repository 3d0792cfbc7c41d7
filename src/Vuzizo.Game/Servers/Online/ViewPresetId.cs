namespace Vuzizo.Game.Servers.Online;

/// <summary>The alert presets of the message popups.</summary>
public enum ViewPresetId
{
    Basis = 0,
    DuplicateLogin = 1,
    NoInternet = 5,

    /// <summary>The account's synchronisation failed: retry or go on offline.</summary>
    SyncAccount = 10,

    /// <summary>The player is banned: contact support or close.</summary>
    UserBanned = 13,

    /// <summary>The start-up failed for good after its restarts: the only way on is to quit.</summary>
    StartupFailed = 100,
}
