namespace Vuzizo.Backend.Tests.Synchronisation;

/// <summary>Tests that set the machine's time zone for the whole test process run alone, after the others.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessTimeZone
{
    public const string Name = "Machine time zone";

    /// <summary>Runs <paramref name="action"/> with the machine's zone set to <paramref name="zoneId"/>, then puts the zone back.</summary>
    public static void With(string zoneId, Action action)
    {
        var before = Environment.GetEnvironmentVariable("TZ");
        Environment.SetEnvironmentVariable("TZ", zoneId);
        TimeZoneInfo.ClearCachedData();
        try
        {
            Assert.True(TimeZoneInfo.Local.Id == zoneId, $"The machine has no zone data for {zoneId}: the local zone is {TimeZoneInfo.Local.Id}");
            action();
        }
        finally
        {
            Environment.SetEnvironmentVariable("TZ", before);
            TimeZoneInfo.ClearCachedData();
        }
    }
}
