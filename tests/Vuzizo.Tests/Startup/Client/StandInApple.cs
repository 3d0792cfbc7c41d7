using Vuzizo.Integrations.Social;

namespace Vuzizo.Tests.Startup.Client;

public sealed class StandInApple : StandInLogin, IAppleManager
{
    protected override string Name => "Apple";

    public string? IdToken => IsLoggedIn ? LoginToken : null;
}
