using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Leagues;

/// <summary>Loads the player's league state from the backend.</summary>
public interface ILeaguesDataLoad
{
    void Execute(Action<LeagueResponse> onSuccess, Action<string> onError);
}
