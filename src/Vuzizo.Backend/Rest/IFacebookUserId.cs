namespace Vuzizo.Backend.Rest;

/// <summary>What the REST service needs of the Facebook manager: the current Facebook user's id for URL placeholders.</summary>
public interface IFacebookUserId
{
    /// <summary>The Facebook id of the current user; none without a user or an id.</summary>
    string? CurrentFacebookId { get; }
}
