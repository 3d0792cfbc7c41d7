/*
 * Passes MissionManager's requests to one backend process each, and the screen event to the REST
 * protocol. Nothing is cached, retried or checked here: answers and errors go straight to the
 * caller's callbacks, so judging a status such as SUCCESS is left to MissionManager.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Rest;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Missions;

/// <summary>The mission manager's backend over the mission operations and the missions' REST event.</summary>
public sealed class MissionOperations : IMissionOperations
{
    private readonly LoadMissionsProcess _load;
    private readonly ClaimMissionProcess _claim;
    private readonly SkipMissionProcess _skip;
    private readonly RemoveMissionsNewTagProcess _removeNewTag;
    private readonly RestProtocol _rest;

    public MissionOperations(LoadMissionsProcess load, ClaimMissionProcess claim, SkipMissionProcess skip, RemoveMissionsNewTagProcess removeNewTag, RestProtocol rest)
    {
        ArgumentNullException.ThrowIfNull(load);
        ArgumentNullException.ThrowIfNull(claim);
        ArgumentNullException.ThrowIfNull(skip);
        ArgumentNullException.ThrowIfNull(removeNewTag);
        ArgumentNullException.ThrowIfNull(rest);
        _load = load;
        _claim = claim;
        _skip = skip;
        _removeNewTag = removeNewTag;
        _rest = rest;
    }

    public void Load(Action<MissionsResponse> onSuccess, Action<Exception> onError) => _load.Execute(onSuccess, onError);

    public void Claim(string id, Action<ClaimMissionResponseClaimMission> onSuccess, Action<Exception> onError) => _claim.Execute(id, onSuccess, onError);

    public void Swap(string id, Action<MissionsResponse> onSuccess, Action<Exception> onError) => _skip.Execute(id, onSuccess, onError);

    /// <summary>
    /// The answer's content is dropped; success only tells the caller it may go on, which
    /// MissionManager uses to reload.
    /// </summary>
    public void RemoveNewTag(Action onSuccess, Action<Exception> onError) => _removeNewTag.Execute(_ => onSuccess(), onError);

    /// <summary>
    /// Subscribe takes value, error, completion in that order, so onSuccess runs when the stream
    /// completes, not per value; an emitted value is ignored.
    /// </summary>
    public void SendOpenScreenEvent(string location, Action onSuccess, Action<Exception> onError) =>
        _rest.SendMissionOpenScreenEvent(location).Subscribe(_ => { }, onError, onSuccess);
}
