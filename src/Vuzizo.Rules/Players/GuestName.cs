namespace Vuzizo.Rules.Players;

/// <summary>
/// The name shown for a player without a name. Players are plain values the game servers make, so they read it here:
/// the app's composition hands in the localized text of <see cref="Key"/> once through <see cref="Use"/>, per async
/// flow and with no process-wide fallback, so that each test sees only the name it set. Until then the key shows in
/// square brackets, as a missing text does.
/// </summary>
public static class GuestName
{
    public const string Key = "generic.guestName";

    private static readonly AsyncLocal<Func<string>?> Ambient = new();

    public static string Text => Ambient.Value?.Invoke() ?? $"[{Key}]";

    /// <summary>Makes <paramref name="source"/> the guest-name source of this async flow and the flows it starts.</summary>
    public static void Use(Func<string> source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Ambient.Value = source;
    }
}
