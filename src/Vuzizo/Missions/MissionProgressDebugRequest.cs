using System.Collections;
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

    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private readonly IRuntimeConfigService _config;
    private readonly ILocalStorageManager _storage;
    private readonly DevToken _token;
    private readonly WebRequest.Factory.IRoutineBased _requests;
    private readonly IRoutineHost _routines;

    public MissionProgressDebugRequest(IRuntimeConfigService config, ILocalStorageManager storage, DevToken token, WebRequest.Factory.IRoutineBased requests, IRoutineHost routines)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(storage);
        ArgumentNullException.ThrowIfNull(token);
        ArgumentNullException.ThrowIfNull(requests);
        ArgumentNullException.ThrowIfNull(routines);
        _config = config;
        _storage = storage;
        _token = token;
        _requests = requests;
        _routines = routines;
    }

    /// <summary>The endpoint for the player: the backend's host, the debug path, the player's id escaped as one path segment.</summary>
    public static string UrlOf(string baseUrl, string pelorinId) =>
        "https://" + baseUrl + "/" + Path + Uri.EscapeDataString(pelorinId) + "/incProgress";

    public void Increment(string missionId, Action<string> onError)
    {
        ArgumentNullException.ThrowIfNull(missionId);
        ArgumentNullException.ThrowIfNull(onError);
        var config = _config.CurrentConfig;
        var preference = _storage.Preference;
        if (config is null || string.IsNullOrEmpty(preference.PelorinId))
        {
            onError("no backend configuration or player id yet");
            return;
        }

        var url = UrlOf(config.baseUrl.TrimEnd('/'), preference.PelorinId);
        if (!_token.TryGetAuthorization(new Uri(url), preference.GetSelectedEnvironment(), config, out var authorization))
        {
            onError("no development credential for " + new Uri(url).Host);
            return;
        }

        var request = WebRequest.Specification.Builder
            .WithUrl(url)
            .WithMethod(WebRequest.Specification.MethodType.Post)
            .WithBody(new JObject { ["missionId"] = missionId }.ToString(Newtonsoft.Json.Formatting.None))
            .WithHeader("Content-Type", "application/json")
            .WithHeader("Authorization", authorization)
            .WithTimeout(Timeout);
        _routines.StartRoutine(Send(request, onError));
    }

    private IEnumerator Send(WebRequest.Specification specification, Action<string> onError)
    {
        using var request = _requests.Create(specification);
        yield return request.Send();
        if (request.Response is not { Success: true } response)
        {
            onError(request.Response?.ErrorMessage ?? "no answer");
        }
    }
}
