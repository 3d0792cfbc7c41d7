namespace Fixtures.Http;

/// <summary>Every request the fixture received, in order.</summary>
public sealed class RequestLog
{
    private readonly List<RecordedRequest> _requests = [];
    private readonly object _gate = new();

    /// <summary>A snapshot of all requests so far.</summary>
    public IReadOnlyList<RecordedRequest> All
    {
        get
        {
            lock (_gate)
            {
                return [.. _requests];
            }
        }
    }

    /// <summary>The requests to one path, in order.</summary>
    public IReadOnlyList<RecordedRequest> To(string path)
    {
        var normalized = BackendFixture.NormalizePath(path);
        lock (_gate)
        {
            return _requests.Where(r => r.Path == normalized).ToList();
        }
    }

    internal void Clear()
    {
        lock (_gate)
        {
            _requests.Clear();
        }
    }

    internal void Add(RecordedRequest request)
    {
        lock (_gate)
        {
            _requests.Add(request);
        }
    }
}
