namespace Vuzizo.Backend.Synchronisation;

/// <summary>What the server clock needs of the time-zone utility: a zone by its base offset and daylight-saving support.</summary>
public interface ITimeZoneLookup
{
    TimeZoneInfo GetTimeZone(TimeSpan baseUtcOffset, bool supportsDaylightSavingTime);
}
