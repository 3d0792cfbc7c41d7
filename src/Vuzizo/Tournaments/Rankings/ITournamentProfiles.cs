using Engine.UI.Sprites;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Tournaments.Rankings;

/// <summary>Opens a ranked player's profile, with the league data the ranking carries for him.</summary>
public interface ITournamentProfiles
{
    void Open(PLUser user, Sprite? avatar);
}
