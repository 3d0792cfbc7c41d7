namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the referral.</summary>
public class BefriendReferrerRequestVariables
{
    /// <summary>The referrer's user id.</summary>
    public string? userId;
}
