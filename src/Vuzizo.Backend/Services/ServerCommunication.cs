namespace Vuzizo.Backend.Services;

/// <summary>
/// The socket base addresses derived from the backend base of the runtime configuration loaded last (a host name
/// with a trailing "/", no scheme). The lobby's base is fixed at the first use; the game tables' base follows every
/// new runtime configuration (<see cref="RefreshEnvironment"/>).
/// </summary>
public static class ServerCommunication
{
    public const string SocketProtocol = "wss://";

    private static Func<string> _backendBase = () => string.Empty;
    private static string? _baseLobbyUrl;
    private static string? _baseSocketUrl;

    /// <summary>"wss://" and the backend base of the first use.</summary>
    public static string BaseLobbyUrl
    {
        get
        {
            EnsureComputed();
            return _baseLobbyUrl!;
        }
    }

    /// <summary>"wss://", the backend base of the last refresh, and "pl/".</summary>
    public static string BaseSocketUrl
    {
        get
        {
            EnsureComputed();
            return _baseSocketUrl!;
        }
    }

    /// <summary>Sets where the backend base is read (the runtime configuration's base URL); the composition calls it once.</summary>
    public static void UseBackendBase(Func<string> source)
    {
        ArgumentNullException.ThrowIfNull(source);
        _backendBase = source;
    }

    /// <summary>Recomputes the game tables' base from the current backend base; runs on every new runtime configuration.</summary>
    public static void RefreshEnvironment()
    {
        if (!EnsureComputed())
        {
            _baseSocketUrl = SocketBase(Base());
        }
    }

    /// <summary>Forgets both bases, as at the start of the process; for tests.</summary>
    internal static void Reset()
    {
        _baseLobbyUrl = null;
        _baseSocketUrl = null;
        _backendBase = () => string.Empty;
    }

    // True when this call computed the bases for the first time.
    private static bool EnsureComputed()
    {
        if (_baseLobbyUrl is not null)
        {
            return false;
        }

        var backendBase = Base();
        _baseLobbyUrl = SocketProtocol + backendBase;
        _baseSocketUrl = SocketBase(backendBase);
        return true;
    }

    private static string Base() => _backendBase() ?? string.Empty;

    private static string SocketBase(string backendBase) => SocketProtocol + backendBase + "pl/";
}
