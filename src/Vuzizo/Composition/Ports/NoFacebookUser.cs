using Vuzizo.Backend.Rest;

namespace Vuzizo.Composition.Ports;

/// <summary>
/// The REST service's Facebook user while this build has no Facebook log-in: there is never a current user, so a
/// request naming the user's Facebook id is refused as not ready.
/// </summary>
public sealed class NoFacebookUser : IFacebookUserId
{
    public string? CurrentFacebookId => null;
}
