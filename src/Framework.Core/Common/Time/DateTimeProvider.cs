using Engine.Timing;

namespace Pelorin.Common.V1;

/// <summary>
/// The injectable clock of the framework's date-time users, read from the host's <see cref="IClock"/>.
/// The properties are virtual so that a caller can be handed a provider with a chosen time.
/// </summary>
public class DateTimeProvider
{
    private readonly IClock _clock;

    public DateTimeProvider(IClock clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        _clock = clock;
    }

    /// <summary>1970-01-01 00:00:00 UTC.</summary>
    public static DateTime UnixEpoch { get; } = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The device's local date and time now.</summary>
    public virtual DateTime Now => _clock.LocalNow;

    /// <summary>The UTC date and time now.</summary>
    public virtual DateTime UtcNow => _clock.UtcNow;

    /// <summary>The time since <see cref="UnixEpoch"/> now.</summary>
    public virtual TimeSpan TimestampNow => UtcNow - UnixEpoch;
}
