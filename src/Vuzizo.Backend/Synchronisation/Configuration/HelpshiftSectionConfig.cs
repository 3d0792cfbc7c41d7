namespace Vuzizo.Backend.Synchronisation;

/// <summary>The customer-support sections opened from the tournament and game-mode screens.</summary>
public class HelpshiftSectionConfig
{
    public string? tournamentHelp;

    public string? gameModeHelp;
}
