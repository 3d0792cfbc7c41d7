using System.Collections;
using Engine.Promises;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Exceptions;
using Pelorin.Common.Network.V1;

namespace Pelorin.AssetManager;

/// <summary>
/// The asset manager's queue of downloads: at most <see cref="MaxActiveRequests"/> run at once, in the order they
/// were asked for. Every call of <see cref="LoadUrl"/> and every ended download starts at most one queued download,
/// so a queue built up while suspended drains one at a time after <see cref="Continue"/>.
/// </summary>
public sealed class WebLoader : IWebLoader
{
    /// <summary>The limit of a new loader, and of a configuration that names none.</summary>
    public const int DefaultMaxActiveRequests = 2;

    private readonly Queue<PendingRequest> _pendingRequests = new();
    private readonly List<PendingRequest> _activeRequests = [];
    private IProvider? _provider;

    public IProvider Provider
    {
        set => _provider = value ?? throw new ArgumentNullException(nameof(value));
    }

    public int MaxActiveRequests { get; set; } = DefaultMaxActiveRequests;

    /// <summary>No queued download starts while set.</summary>
    public bool IsSuspended { get; private set; }

    /// <summary>Downloads asked for and not started.</summary>
    public int PendingCount => _pendingRequests.Count;

    /// <summary>Downloads started and not ended.</summary>
    public int ActiveCount => _activeRequests.Count;

    public IPromise<byte[]> LoadUrl(string url, string? md5 = null)
    {
        ArgumentNullException.ThrowIfNull(url);
        var provider = _provider ?? throw new InvalidOperationException($"The web loader has no provider to download {url} with.");
        WebRequest.Specification description = WebRequest.Specification.Builder
            .WithUrl(url)
            .WithMethod(WebRequest.Specification.MethodType.Get)
            .WithMd5Checksum(md5);
        var request = new PendingRequest(provider.WebRequestFactory.Create(description), new Promise<byte[]>(), url, md5);
        _pendingRequests.Enqueue(request);
        StartNext();
        return request.Promise;
    }

    public void Suspend() => IsSuspended = true;

    public void Continue()
    {
        IsSuspended = false;
        StartNext();
    }

    public void Abort()
    {
        // The lists are emptied before any promise is settled, so that a handler asking for a new download queues it
        // for real instead of losing it to the clearing.
        var queued = _pendingRequests.ToList();
        _pendingRequests.Clear();
        var active = _activeRequests.ToList();
        _activeRequests.Clear();
        foreach (var request in queued)
        {
            request.Helper.Dispose();
            request.Promise.Reject(new RequestException(null, "Request to url " + request.Url + " Aborted by user", request.Helper));
        }

        // Disposing cancels the transfer; each routine then ends and rejects its promise with what its request reports.
        foreach (var request in active)
        {
            request.Helper.Dispose();
        }
    }

    private void StartNext()
    {
        if (IsSuspended || _activeRequests.Count >= MaxActiveRequests || _pendingRequests.Count == 0)
        {
            return;
        }

        var request = _pendingRequests.Dequeue();
        _activeRequests.Add(request);
        _provider!.RoutineHost.StartRoutine(Download(request));
    }

    private IEnumerator Download(PendingRequest request)
    {
        yield return request.Helper.Send();
        _activeRequests.Remove(request);
        var response = request.Helper.Response;

        // The web request fails a body that never matched its checksum; the check here keeps that true for any factory.
        if (response is { Success: true } && (request.Md5 is null || response.ChecksumPassed))
        {
            request.Promise.Resolve(response.Data ?? []);
        }
        else
        {
            var reason = response?.ErrorMessage ?? (response is null ? "Request cancelled" : "Checksum mismatch");
            request.Promise.Reject(new RequestException(
                response?.ErrorMessage,
                reason + " " + request.Url + " md5:" + request.Md5,
                request.Helper));
        }

        request.Helper.Dispose();
        StartNext();
    }
}
