namespace Framework.Core.V1;

/// <summary>Where the shared logger's file output writes: the app's persistent data folder.</summary>
internal static class LogFolder
{
    private static Func<string>? _provider;

    public static string Current => (_provider ?? throw new InvalidOperationException(
        "The log file target was chosen, but no persistent data folder is known to the logger."))();

    public static void Use(Func<string> provider)
    {
        ArgumentNullException.ThrowIfNull(provider);
        _provider = provider;
    }
}
