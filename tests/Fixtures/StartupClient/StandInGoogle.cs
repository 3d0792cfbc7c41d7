/*
 * Supplies a Google login: IdToken is null until IsLoggedIn holds, UserImageUrl ignores it.
 */
using Vuzizo.Integrations.Social;

namespace Fixtures.StartupClient;

public sealed class StandInGoogle : StandInLogin, IGoogleManager
{
    protected override string Name => "Google";

    public string? IdToken => IsLoggedIn ? LoginToken : null;

    public string? UserImageUrl { get; set; }
}
