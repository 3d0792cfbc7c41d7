using System.Globalization;
using Engine.Routines;
using Pelorin.Common.Network.V1;
using Vuzizo.App.Configuration;
using Vuzizo.App.Storage;

namespace Vuzizo.DevTools.Development;

/// <summary>
/// Sets the player's collection duplicates through the backend's administrative endpoint: one PUT of the points and
/// the first reward slot, with the development credential. Only a development build with a credential, over https,
/// to the development backend's host sends it (<see cref="DevToken"/>); anything else fails at once, naming why.
/// </summary>
public sealed class CollectionDuplicatesDebugRequest
{
    public const string Path = "social/rest/bel/beast/users/";

    private readonly DevelopmentBackendRequest _request;

    public CollectionDuplicatesDebugRequest(IRuntimeConfigService config, ILocalStorageManager storage, DevToken token, WebRequest.Factory.IRoutineBased requests, IRoutineHost routines)
    {
        _request = new DevelopmentBackendRequest(config, storage, token, requests, routines);
    }

    /// <summary>The endpoint for the player: the backend's host, the path, the player's id escaped as one path segment.</summary>
    public static string UrlOf(string baseUrl, string pelorinId) =>
        "https://" + baseUrl + "/" + Path + Uri.EscapeDataString(pelorinId) + "/features/collections/currentDuplicatesInfo";

    /// <summary>The body, in this order and without blanks.</summary>
    public static string BodyOf(int points) =>
        "{\"pointsRewardProgress\":" + points.ToString(CultureInfo.InvariantCulture) + ",\"currentRewardSlot\":1}";

    /// <summary>Sends <paramref name="points"/>; <paramref name="onDone"/> runs once the request has ended, taken or not.</summary>
    public void Send(int points, Action onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        _request.Send(UrlOf, WebRequest.Specification.MethodType.Put, BodyOf(points), error =>
        {
            if (error.Length > 0)
            {
                Framework.Core.V1.Log.Warn("CollectionDuplicatesDebugRequest ## " + error);
            }

            onDone();
        });
    }
}
