namespace Vuzizo.Integrations.Google;

/// <summary>
/// The account's record in the player's cloud storage: the install id and the Facebook link, so that a reinstalled
/// app finds its account again. The Facebook token is read from older records but never written.
/// </summary>
public sealed class CloudSaveModel
{
    /// <summary>The backend user id the Facebook login was linked to; none without a Facebook link.</summary>
    public string? FacebookPelorinId { get; set; }

    /// <summary>The stored Facebook token record's JSON text, as older records carried it.</summary>
    public string? FacebookToken { get; set; }

    public string? InstallId { get; set; }
}
