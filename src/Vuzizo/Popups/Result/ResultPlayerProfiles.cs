using Engine.Logging;
using Vuzizo.App.Tables;
using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The public profiles of the people at a finished table: loaded in one request for every player who is not a robot
/// and has a user id, and each one taken into the model of its player.
/// </summary>
public sealed class ResultPlayerProfiles(ILoadPlayerProfilesProcess profiles)
{
    private readonly ILoadPlayerProfilesProcess _profiles = profiles ?? throw new ArgumentNullException(nameof(profiles));

    /// <summary>Asks for the profiles of <paramref name="players"/>; nothing is asked when none is a person with an id.</summary>
    public void Load(IEnumerable<ResultPlayerModel> players, Action<PlayerModel[]?> onLoaded)
    {
        var ids = players.Where(m => !m.IsBot && !string.IsNullOrEmpty(m.UserId)).Select(m => m.UserId!).ToArray();
        if (ids.Length == 0)
        {
            return;
        }

        _profiles.LoadProfiles(ids, user => new PlayerModel().Apply(user), onLoaded);
    }

    /// <summary>
    /// Takes each of <paramref name="loaded"/> into the model of its player and answers the models it changed; a
    /// profile of nobody at the table is logged and left out.
    /// </summary>
    public static List<ResultPlayerModel> Apply(IEnumerable<PlayerModel> loaded, IReadOnlyList<ResultPlayerModel> players)
    {
        var changed = new List<ResultPlayerModel>();
        foreach (var profile in loaded)
        {
            var model = players.FirstOrDefault(m => !m.IsBot && m.UserId == profile.UserId);
            if (model is null)
            {
                EngineConsole.LogWarning($"Unknown profile received! Name: {profile.Profile?.Name}, UserId: {profile.UserId}");
                continue;
            }

            ((PlayerModel)model).Apply(profile);
            changed.Add(model);
        }

        return changed;
    }
}
