using System.Collections;
using Engine.Routines;
using Pelorin.Common.Network.V1;
using Vuzizo.App.Storage;

namespace Vuzizo.App.Configuration;

/// <summary>
/// One JSON request of a development function to the backend's administrative endpoints for the player, with the
/// development credential. Only a development build with a credential, over https, to the development backend's host
/// sends it (<see cref="DevToken"/>); anything else fails at once, naming why.
/// </summary>
public sealed class DevelopmentBackendRequest
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private readonly IRuntimeConfigService _config;
    private readonly ILocalStorageManager _storage;
    private readonly DevToken _token;
    private readonly WebRequest.Factory.IRoutineBased _requests;
    private readonly IRoutineHost _routines;

    public DevelopmentBackendRequest(IRuntimeConfigService config, ILocalStorageManager storage, DevToken token, WebRequest.Factory.IRoutineBased requests, IRoutineHost routines)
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

    /// <summary>
    /// Sends <paramref name="body"/> to the address <paramref name="urlOf"/> makes of the backend's host and the
    /// player's id; <paramref name="onDone"/> hears the error text, empty when the backend took it.
    /// </summary>
    public void Send(Func<string, string, string> urlOf, WebRequest.Specification.MethodType method, string body, Action<string> onDone)
    {
        ArgumentNullException.ThrowIfNull(urlOf);
        ArgumentNullException.ThrowIfNull(body);
        ArgumentNullException.ThrowIfNull(onDone);
        var config = _config.CurrentConfig;
        var preference = _storage.Preference;
        if (config is null || string.IsNullOrEmpty(preference.PelorinId))
        {
            onDone("no backend configuration or player id yet");
            return;
        }

        var url = urlOf(config.baseUrl.TrimEnd('/'), preference.PelorinId);
        if (!_token.TryGetAuthorization(new Uri(url), preference.GetSelectedEnvironment(), config, out var authorization))
        {
            onDone("no development credential for " + new Uri(url).Host);
            return;
        }

        var request = WebRequest.Specification.Builder
            .WithUrl(url)
            .WithMethod(method)
            .WithBody(body)
            .WithHeader("Content-Type", "application/json")
            .WithHeader("Authorization", authorization)
            .WithTimeout(Timeout);
        _routines.StartRoutine(Run(request, onDone));
    }

    private IEnumerator Run(WebRequest.Specification description, Action<string> onDone)
    {
        using var request = _requests.Create(description);
        yield return request.Send();
        onDone(request.Response is { Success: true } ? string.Empty : request.Response?.ErrorMessage ?? "no answer");
    }
}
