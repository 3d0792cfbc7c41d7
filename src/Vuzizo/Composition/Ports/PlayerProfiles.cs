using Engine.Injection;
using Vuzizo.Accounts;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Composition.Operations;
using Vuzizo.Rules.Players;

namespace Vuzizo.Composition.Ports;

/// <summary>The profiles of other players that the seats' profile load fills in: the app's profiles, injected so that they can load their avatars.</summary>
public sealed class PlayerProfiles(DiContainer container) : IPlayerProfileFactory
{
    private readonly DiContainer _container = container ?? throw new ArgumentNullException(nameof(container));

    public IPlayerProfile CreateProfile(string name, string avatarUrl, string pelorinId, string? facebookId, ActiveAvatarFrame? activeAvatarFrame)
    {
        var profile = new Profile
        {
            Name = name,
            AvatarUrl = avatarUrl,
            PelorinId = pelorinId,
            FacebookId = facebookId ?? string.Empty,
            ActiveAvatarFrame = activeAvatarFrame,
        };
        _container.Inject(profile);
        return profile;
    }
}
