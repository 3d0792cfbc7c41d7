using System.Net;
using System.Net.Sockets;
using Engine.Net.Http;
using Engine.Timing;

namespace Engine.Tests.Net.Http;

public class HostAddressCacheTests
{
    private readonly ManualClock _clock = new();
    private readonly List<(string Host, TaskCompletionSource<IPAddress[]> Answer)> _lookups = [];

    private HostAddressCache NewCache() => new(
        (host, _) =>
        {
            var answer = new TaskCompletionSource<IPAddress[]>(TaskCreationOptions.RunContinuationsAsynchronously);
            lock (_lookups)
            {
                _lookups.Add((host, answer));
            }

            return answer.Task;
        },
        _clock,
        TimeSpan.FromSeconds(60));

    [Fact]
    public async Task FirstQuestion_AnswersPendingAtOnce_LaterOnesTheAddress()
    {
        var cache = NewCache();

        Assert.Equal(HostAddressCache.Pending, cache.Describe("https://backend.example/api?x=1"));
        var lookup = await NextLookupAsync();
        Assert.Equal(HostAddressCache.Pending, cache.Describe("https://backend.example/other"));

        lookup.Answer.SetResult([IPAddress.Parse("203.0.113.7"), IPAddress.Parse("203.0.113.8")]);

        Assert.Equal("backend.example", lookup.Host);
        Assert.Equal("203.0.113.7", await EventuallyAsync(() => cache.Lookup("backend.example"), t => t != HostAddressCache.Pending));
        Assert.Single(_lookups);
    }

    [Fact]
    public async Task EmptyAndFailedLookups_HaveTheirTexts()
    {
        var cache = NewCache();
        cache.Lookup("empty.example");
        cache.Lookup("broken.example");
        var lookups = await Task.WhenAll(NextLookupAsync(0), NextLookupAsync(1));
        lookups.Single(l => l.Host == "empty.example").Answer.SetResult([]);
        lookups.Single(l => l.Host == "broken.example").Answer.SetException(new SocketException((int)SocketError.HostNotFound));

        Assert.Equal("empty DNS response", await EventuallyAsync(() => cache.Lookup("empty.example"), t => t != HostAddressCache.Pending));
        Assert.StartsWith("Failed DNS: ", await EventuallyAsync(() => cache.Lookup("broken.example"), t => t != HostAddressCache.Pending));
        Assert.StartsWith("Failed DNS: ", cache.Describe("not a url"));
    }

    [Fact]
    public async Task StaleAnswer_IsRenewedInTheBackground_WhileStillServed()
    {
        var cache = NewCache();
        cache.Lookup("backend.example");
        (await NextLookupAsync(0)).Answer.SetResult([IPAddress.Parse("203.0.113.1")]);
        await EventuallyAsync(() => cache.Lookup("backend.example"), t => t != HostAddressCache.Pending);

        _clock.Advance(59);
        Assert.Equal("203.0.113.1", cache.Lookup("backend.example"));
        Assert.Single(_lookups);

        _clock.Advance(2);
        Assert.Equal("203.0.113.1", cache.Lookup("backend.example"));
        (await NextLookupAsync(1)).Answer.SetResult([IPAddress.Parse("203.0.113.2")]);

        Assert.Equal("203.0.113.2", await EventuallyAsync(() => cache.Lookup("backend.example"), t => t == "203.0.113.2"));
    }

    private async Task<(string Host, TaskCompletionSource<IPAddress[]> Answer)> NextLookupAsync(int index = 0)
    {
        await EventuallyAsync(() => { lock (_lookups) { return _lookups.Count; } }, count => count > index);
        lock (_lookups)
        {
            return _lookups[index];
        }
    }

    /// <summary>
    /// The lookup runs on the thread pool; this yields to it until the value shows, without sleeping. The patience is
    /// real time, not a count of yields, so a busy machine that is slow to schedule the lookup does not fail the test.
    /// </summary>
    private static async Task<T> EventuallyAsync<T>(Func<T> read, Func<T, bool> done)
    {
        var patience = System.Diagnostics.Stopwatch.StartNew();
        while (patience.Elapsed < TimeSpan.FromSeconds(20))
        {
            var value = read();
            if (done(value))
            {
                return value;
            }

            await Task.Yield();
        }

        throw new TimeoutException($"The value stayed at {read()}");
    }
}
