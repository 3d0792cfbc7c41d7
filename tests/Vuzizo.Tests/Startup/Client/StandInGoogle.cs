using Vuzizo.Integrations.Social;

namespace Vuzizo.Tests.Startup.Client;

public sealed class StandInGoogle : StandInLogin, IGoogleManager
{
    protected override string Name => "Google";

    public string? IdToken => IsLoggedIn ? LoginToken : null;

    public string? UserImageUrl { get; set; }
}
