using System.Net;
using Engine.Timing;

namespace Engine.Net.Http;

/// <summary>
/// Host addresses for diagnostics, looked up in the background so that the main thread never waits
/// for the resolver. The first question about a host starts its lookup and answers
/// <see cref="Pending"/>; later questions get the text of the last finished lookup, which is renewed
/// in the background once it is older than the maximum age.
/// </summary>
public sealed class HostAddressCache
{
    /// <summary>The answer while the first lookup of a host is still running.</summary>
    public const string Pending = "lookup pending";

    private readonly Func<string, CancellationToken, Task<IPAddress[]>> _resolve;
    private readonly IClock _clock;
    private readonly TimeSpan _maxAge;
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly object _gate = new();

    /// <param name="resolve">The name resolver; <see cref="Dns.GetHostAddressesAsync(string, CancellationToken)"/> in the program.</param>
    /// <param name="clock">Its real time decides when an answer is renewed.</param>
    /// <param name="maxAge">Age after which an answer is looked up again.</param>
    public HostAddressCache(Func<string, CancellationToken, Task<IPAddress[]>> resolve, IClock clock, TimeSpan maxAge)
    {
        ArgumentNullException.ThrowIfNull(resolve);
        ArgumentNullException.ThrowIfNull(clock);
        _resolve = resolve;
        _clock = clock;
        _maxAge = maxAge;
    }

    /// <summary>A cache over the system's resolver whose answers are renewed after a minute.</summary>
    public static HostAddressCache ForSystemResolver(IClock clock) =>
        new(Dns.GetHostAddressesAsync, clock, TimeSpan.FromMinutes(1));

    /// <summary>
    /// The address text of <paramref name="url"/>'s host: its first address, "empty DNS response",
    /// "Failed DNS: " with the failure, or <see cref="Pending"/>. Never blocks.
    /// </summary>
    public string Describe(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.IdnHost.Length == 0)
        {
            return "Failed DNS: not an absolute URL with a host";
        }

        return Lookup(uri.IdnHost);
    }

    /// <summary>The address text of <paramref name="host"/>, as <see cref="Describe"/> gives it.</summary>
    public string Lookup(string host)
    {
        ArgumentException.ThrowIfNullOrEmpty(host);
        var now = _clock.RealTimeSinceStart;
        lock (_gate)
        {
            if (!_entries.TryGetValue(host, out var entry))
            {
                entry = new Entry();
                _entries[host] = entry;
            }

            if (!entry.Running && (entry.Text is null || now - entry.StartedAt >= _maxAge.TotalSeconds))
            {
                entry.Running = true;
                entry.StartedAt = now;
                _ = Task.Run(() => ResolveAsync(host, entry));
            }

            return entry.Text ?? Pending;
        }
    }

    private async Task ResolveAsync(string host, Entry entry)
    {
        string text;
        try
        {
            var addresses = await _resolve(host, CancellationToken.None).ConfigureAwait(false);
            text = addresses.Length == 0 ? "empty DNS response" : addresses[0].ToString();
        }
        catch (Exception e)
        {
            text = "Failed DNS: " + e.Message;
        }

        lock (_gate)
        {
            entry.Text = text;
            entry.Running = false;
        }
    }

    private sealed class Entry
    {
        public string? Text;
        public bool Running;
        public double StartedAt;
    }
}
