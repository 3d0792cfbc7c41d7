namespace Vuzizo.Rules.Players;

/// <summary>
/// The name shown for a player without a name: the host hands in the localized text of <see cref="Key"/> through
/// <see cref="Use"/>; until then the key shows in square brackets, as a missing text does.
/// </summary>
public static class GuestName
{
    public const string Key = "generic.guestName";

    private static readonly AsyncLocal<Func<string>?> Ambient = new();
    private static Func<string>? _fallback;

    public static string Text => (Ambient.Value ?? _fallback)?.Invoke() ?? $"[{Key}]";

    /// <summary>Makes <paramref name="source"/> the guest-name source for this async context, and for the process when none is set yet.</summary>
    public static void Use(Func<string> source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Ambient.Value = source;
        Interlocked.CompareExchange(ref _fallback, source, null);
    }
}
