using Vuzizo.Game.Servers.Online;

namespace Vuzizo.Managers;

/// <summary>The player's league.</summary>
public interface ILeaguesManager : ILeagueDivision
{
}
