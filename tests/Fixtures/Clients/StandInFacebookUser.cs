using Vuzizo.Backend.Rest;

namespace Fixtures.Clients;

/// <summary>The REST service's Facebook user in the test beds: none until the test gives an id.</summary>
public sealed class StandInFacebookUser : IFacebookUserId
{
    public string? CurrentFacebookId { get; set; }
}
