using Engine.UI.Sprites;
using Vuzizo.App.Players;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.App.Ports;

/// <summary>Opens the profile screen on a player chosen in a leagues list.</summary>
public interface ILeaguesProfiles
{
    void Open(PLUser user, Sprite? avatar, PlayerProfileLeaguesDTO leagues);
}
