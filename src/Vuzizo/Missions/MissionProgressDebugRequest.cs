using Engine.Routines;
using Newtonsoft.Json.Linq;
using Pelorin.Common.Network.V1;
using Vuzizo.App.Configuration;
using Vuzizo.App.Storage;

namespace Vuzizo.Missions;

/// <summary>
/// Adds one to a mission's progress through the backend's administrative mission endpoint: one POST of the mission
/// id as JSON, with the development credential. Only a development build with a credential, over https, to the
/// development backend's host sends it (<see cref="DevToken"/>); anything else fails at once, naming why.
/// </summary>
public sealed class MissionProgressDebugRequest : IMissionProgressDebug
{
    public const string Path = "social/rest/bel/missions/v2/debug/";

    public static readonly TimeSpan Timeout = DevelopmentBackendRequest.Timeout;

    private readonly DevelopmentBackendRequest _request;

    public MissionProgressDebugRequest(IRuntimeConfigService config, ILocalStorageManager storage, DevToken token, WebRequest.Factory.IRoutineBased requests, IRoutineHost routines)
    {
        _request = new DevelopmentBackendRequest(config, storage, token, requests, routines);
    }

    /// <summary>The endpoint for the player: the backend's host, the debug path, the player's id escaped as one path segment.</summary>
    public static string UrlOf(string baseUrl, string pelorinId) =>
        "https://" + baseUrl + "/" + Path + Uri.EscapeDataString(pelorinId) + "/incProgress";

    public void Increment(string missionId, Action<string> onError)
    {
        ArgumentNullException.ThrowIfNull(missionId);
        ArgumentNullException.ThrowIfNull(onError);
        _request.Send(UrlOf, WebRequest.Specification.MethodType.Post, new JObject { ["missionId"] = missionId }.ToString(Newtonsoft.Json.Formatting.None), error =>
        {
            if (error.Length > 0)
            {
                onError(error);
            }
        });
    }
}
