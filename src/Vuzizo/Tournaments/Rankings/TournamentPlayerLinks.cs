using Engine.Injection;
using Engine.UI.Sprites;
using Vuzizo.App.Players;
using Vuzizo.App.Ports;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Tournaments.Rankings;

/// <summary>A ranked tournament player's profile, opened as the leagues lists open one, with his league's region and division.</summary>
public sealed class TournamentPlayerLinks : ITournamentProfiles
{
    [Inject]
    public ILeaguesProfiles Profiles { get; set; } = null!;

    public void Open(PLUser user, Sprite? avatar)
    {
        ArgumentNullException.ThrowIfNull(user);
        Profiles.Open(user, avatar, new PlayerProfileLeaguesDTO { regionId = user.leagues?.regionId ?? 0, divisionId = user.leagues?.divisionId });
    }
}
