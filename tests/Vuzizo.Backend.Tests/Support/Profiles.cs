using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Rules.Players;

namespace Vuzizo.Backend.Tests.Support;

/// <summary>Makes the profiles the profile load fills in, keeping what it was given.</summary>
internal sealed class Profiles : IPlayerProfileFactory
{
    public IPlayerProfile CreateProfile(string name, string avatarUrl, string pelorinId, string? facebookId, ActiveAvatarFrame? activeAvatarFrame) =>
        new LoadedProfile(name, avatarUrl, pelorinId, facebookId, activeAvatarFrame);
}

/// <summary>A profile as the profile load filled it.</summary>
internal sealed record LoadedProfile(string Name, string AvatarUrl, string PelorinId, string? FacebookId, ActiveAvatarFrame? ActiveAvatarFrame) : IPlayerProfile;
