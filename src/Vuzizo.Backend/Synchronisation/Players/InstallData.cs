namespace Vuzizo.Backend.Synchronisation;

/// <summary>A player's install data.</summary>
public class InstallData
{
    /// <summary>The account's install time.</summary>
    public long installTs;

    /// <summary>The Facebook user id when linked.</summary>
    public string? userIdFb;
}
