using Engine.Logging;
using Framework.Communication.V1;
using Framework.Core.V1;
using Newtonsoft.Json;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Rules.Players;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Loads other players' public profiles: onto a seat's player (for an online game's seats), as one record, or as
/// the app's player models. Profile loads never report a text: a failure is a false flag or a null result.
/// </summary>
public sealed class LoadPlayerProfileProcess : ILoadPlayerProfilesProcess
{
    private const string ErrorLine = "## LoadProfileProcess::OnResponse ## Error: ";

    private readonly IGraphQlService _graphQlService;
    private readonly IPlayerProfileFactory _profiles;

    public LoadPlayerProfileProcess(IGraphQlService graphQlService, IPlayerProfileFactory profiles)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        ArgumentNullException.ThrowIfNull(profiles);
        _graphQlService = graphQlService;
        _profiles = profiles;
    }

    /// <summary>
    /// Fills the player's profile, league region and division and level from the user of that id, and calls back
    /// with the player and whether that worked. Nothing is sent without a callback, nor for an empty id or no player.
    /// </summary>
    public void LoadProfile(Player? requestedPlayer, string? userId, Action<Player?, bool>? callback)
    {
        if (callback is null)
        {
            EngineConsole.Log("## LoadProfile ## No callback set for userId: " + userId);
            return;
        }

        if (string.IsNullOrEmpty(userId) || requestedPlayer is null)
        {
            EngineConsole.Log("## LoadProfile ## Invalid user");
            callback(requestedPlayer, false);
            return;
        }

        Send([userId], rawLine: null, users => callback(requestedPlayer, users is not null && Apply(requestedPlayer, userId, users)));
    }

    /// <summary>Answers the user of that id as the backend describes it, or null (also for an empty id, without sending).</summary>
    public void LoadProfile(string? userId, Action<PLUser?>? onDone)
    {
        if (string.IsNullOrEmpty(userId))
        {
            onDone?.Invoke(null);
            return;
        }

        Send([userId], "## OnGDUserResponse ## raw response: ", users => onDone?.Invoke(users is { Count: > 0 } ? users[0] : null));
    }

    /// <summary>
    /// Answers one model per user the backend found, in its order, each made by <paramref name="toModel"/> (the app
    /// passes its player model's <c>Apply</c>); null on failure, and at once for no ids.
    /// </summary>
    public void LoadProfiles<TModel>(string[]? userIds, Func<PLUser, TModel> toModel, Action<TModel[]?>? onDone)
    {
        ArgumentNullException.ThrowIfNull(toModel);
        if (userIds is null || userIds.Length == 0)
        {
            onDone?.Invoke(null);
            return;
        }

        Send([.. userIds], "## OnResponse ## raw response: ", users => onDone?.Invoke(users is null ? null : [.. users.Select(toModel)]));
    }

    /// <summary>Sends the query for <paramref name="userIds"/> and answers the users of the answer, or null for any failure.</summary>
    private void Send(List<string> userIds, string? rawLine, Action<List<PLUser>?> onUsers)
    {
        var request = new LoadPlayerProfileRequest();
        request.variables.userIds = userIds;
        OneOutcome.Subscribe(
            _graphQlService.MakePrivateRequest(request),
            answer =>
            {
                if (rawLine is not null)
                {
                    Log.Debug(rawLine + AnswerExcerpt.ForDebug(answer));
                }

                onUsers(Users(answer));
            },
            error =>
            {
                EngineConsole.LogWarning(ErrorLine + AnswerExcerpt.Of(error.Message));
                onUsers(null);
            });
    }

    private static List<PLUser>? Users(string answer)
    {
        try
        {
            return GraphQlJson.Read<LoadPlayerProfileResponse>(answer, ParseKind.Library)?.data?.users;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private bool Apply(Player player, string userId, List<PLUser> users)
    {
        var user = users.FirstOrDefault(u => u?.userId == userId);
        if (user?.profile is not { } profile || user.leagues is not { } leagues || user.xp?.status is not { } level)
        {
            return false;
        }

        player.regionId = leagues.regionId;
        player.divisionId = leagues.divisionId ?? "-1";
        player.Level = level.level;
        player.Profile = _profiles.CreateProfile(
            string.IsNullOrEmpty(profile.name) ? GuestName.Text : profile.name,
            profile.avatarURL ?? string.Empty,
            userId,
            user.install?.userIdFb,
            user.publicInventory?.activeAvatarFrame);
        return true;
    }
}
