namespace Vuzizo.Backend.Synchronisation;

/// <summary>The tournament tile's texts and how long a tournament counts as just started and as ending soon.</summary>
public class ClientConfigTournament
{
    public long justStartedDuration;

    public string? justStartedText;

    public string? endingSoonText;

    public string? inProgressText;

    public long endingSoonDuration;
}
