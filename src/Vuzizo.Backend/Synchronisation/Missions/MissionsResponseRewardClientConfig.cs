namespace Vuzizo.Backend.Synchronisation;

/// <summary>A mission reward's client settings; their content is not kept.</summary>
public class MissionsResponseRewardClientConfig
{
}
