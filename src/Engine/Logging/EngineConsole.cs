namespace Engine.Logging;

/// <summary>
/// Ambient access to the running host's <see cref="IConsoleLog"/> for code that cannot take it by injection.
/// Each host (and each test) sets its own through <see cref="Use"/>; the value flows with the async context.
/// </summary>
public static class EngineConsole
{
    private static readonly AsyncLocal<IConsoleLog?> Ambient = new();
    private static IConsoleLog? _fallback;

    /// <summary>The console of the current host; the process-wide one when no host has set its own.</summary>
    public static IConsoleLog Current =>
        Ambient.Value ?? _fallback ?? throw new InvalidOperationException(
            "No engine console is set: a host must call EngineConsole.Use before logging.");

    /// <summary>True when a console is available.</summary>
    public static bool IsSet => Ambient.Value is not null || _fallback is not null;

    /// <summary>Makes <paramref name="console"/> the current console for this async context, and for the process when none is set yet.</summary>
    public static void Use(IConsoleLog console)
    {
        ArgumentNullException.ThrowIfNull(console);
        Ambient.Value = console;
        Interlocked.CompareExchange(ref _fallback, console, null);
    }

    public static void Log(string message) => Current.Log(message);

    public static void LogDetail(string message) => Current.LogDetail(message);

    public static void LogWarning(string message) => Current.LogWarning(message);

    public static void LogError(string message) => Current.LogError(message);

    public static void LogAssertion(string message) => Current.LogAssertion(message);

    public static void LogException(Exception exception) => Current.LogException(exception);
}
