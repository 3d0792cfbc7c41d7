namespace Vuzizo.Backend.Synchronisation;

/// <summary>The avatar identifiers the profile editor offers, and the guest avatars.</summary>
public class SyncAvatarResponse
{
    public string[]? male;

    public string[]? female;

    /// <summary>The guest avatars; a player without another avatar gets the first.</summary>
    public string[]? generic;
}
