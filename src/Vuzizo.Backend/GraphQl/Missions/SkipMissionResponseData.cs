using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>An envelope of a mission or quest answer.</summary>
public class SkipMissionResponseData
{
    public MissionsResponse? skipMission;
}
