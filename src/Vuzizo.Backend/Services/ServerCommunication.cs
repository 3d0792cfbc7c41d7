namespace Vuzizo.Backend.Services;

/// <summary>
/// The socket base addresses derived from the backend base of the runtime configuration loaded last (a host name
/// with a trailing "/", no scheme). The lobby's base is fixed at the first use; the game tables' base follows every
/// new runtime configuration (<see cref="RefreshEnvironment"/>). The values live as long as the app that set their
/// source: they are kept per async flow, so that apps composed side by side (parallel tests) each keep their own,
/// and the first source set is also the process's.
/// </summary>
public static class ServerCommunication
{
    public const string SocketProtocol = "wss://";

    private static readonly AsyncLocal<Bases?> Ambient = new();
    private static Bases? _process;

    /// <summary>"wss://" and the backend base of the first use.</summary>
    public static string BaseLobbyUrl
    {
        get
        {
            var bases = Current;
            bases.EnsureComputed();
            return bases.Lobby!;
        }
    }

    /// <summary>"wss://", the backend base of the last refresh, and "pl/".</summary>
    public static string BaseSocketUrl
    {
        get
        {
            var bases = Current;
            bases.EnsureComputed();
            return bases.Socket!;
        }
    }

    private static Bases Current => Ambient.Value ?? _process ?? Use(new Bases(() => string.Empty));

    /// <summary>Sets where the backend base is read (the runtime configuration's base URL); the composition calls it once.</summary>
    public static void UseBackendBase(Func<string> source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Use(new Bases(source));
    }

    /// <summary>Recomputes the game tables' base from the current backend base; runs on every new runtime configuration.</summary>
    public static void RefreshEnvironment()
    {
        var bases = Current;
        if (!bases.EnsureComputed())
        {
            bases.Socket = SocketBase(bases.Base());
        }
    }

    /// <summary>Forgets both bases and the source of this flow, as at the start of the process; for tests.</summary>
    internal static void Reset() => Ambient.Value = new Bases(() => string.Empty);

    private static Bases Use(Bases bases)
    {
        Ambient.Value = bases;
        Interlocked.CompareExchange(ref _process, bases, null);
        return bases;
    }

    private static string SocketBase(string backendBase) => SocketProtocol + backendBase + "pl/";

    /// <summary>One app's source of the backend base and the bases computed from it.</summary>
    private sealed class Bases(Func<string> source)
    {
        public string? Lobby { get; private set; }

        public string? Socket { get; set; }

        public string Base() => source() ?? string.Empty;

        // True when this call computed the bases for the first time.
        public bool EnsureComputed()
        {
            if (Lobby is not null)
            {
                return false;
            }

            var backendBase = Base();
            Lobby = SocketProtocol + backendBase;
            Socket = SocketBase(backendBase);
            return true;
        }
    }
}
