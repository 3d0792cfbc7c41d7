namespace Engine.Timing;

/// <summary>The machine's monotonic counter, wall clock and local zone; the only place the program reads them.</summary>
public sealed class SystemTimeSource : ITimeSource
{
    private readonly TimeProvider _provider;

    public SystemTimeSource()
        : this(TimeProvider.System)
    {
    }

    public SystemTimeSource(TimeProvider provider)
    {
        ArgumentNullException.ThrowIfNull(provider);
        _provider = provider;
    }

    public double MonotonicSeconds => _provider.GetTimestamp() / (double)_provider.TimestampFrequency;

    public DateTime UtcNow => _provider.GetUtcNow().UtcDateTime;

    public TimeZoneInfo LocalZone => _provider.LocalTimeZone;
}
