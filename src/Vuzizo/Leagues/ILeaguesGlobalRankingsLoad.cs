using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Leagues;

/// <summary>Loads this season's global ranking, at most <c>playerLimit</c> players; the answer may hold none.</summary>
public interface ILeaguesGlobalRankingsLoad
{
    void Execute(int playerLimit, Action<LeaguesGlobalRankingRoot?> onSuccess, Action<string> onError);
}
