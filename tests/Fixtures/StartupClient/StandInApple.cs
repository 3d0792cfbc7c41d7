/*
 * Supplies an Apple login whose IdToken is null unless IsLoggedIn holds.
 */
using Vuzizo.Integrations.Social;

namespace Fixtures.StartupClient;

public sealed class StandInApple : StandInLogin, IAppleManager
{
    protected override string Name => "Apple";

    public string? IdToken => IsLoggedIn ? LoginToken : null;
}
