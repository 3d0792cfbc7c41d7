namespace Vuzizo.Backend.GraphQl;

/// <summary>The tournament section of the client configuration: how long a tournament counts as just started and as ending soon, in seconds.</summary>
public class ClientConfigTournament
{
    public long justStartedDuration { get; set; }

    public long endingSoonDuration { get; set; }
}
