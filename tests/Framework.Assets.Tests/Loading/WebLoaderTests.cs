/*
 * Checks how WebLoader queues downloads, limits how many run at once, and reports their failures.
 * ScriptedWebRequests records each request the loader makes and lets a test end it by hand. The
 * loader notices such an end when the host runs a frame, so the tests script an answer, call Frame
 * and then look at the promises. Requests appear in Made in the order they were made, which lets a
 * test match them to downloads by index.
 */
using Engine.Hosting;
using Engine.Promises;
using Framework.Assets.Tests.Support;
using Fixtures.Http;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Exceptions;
using Pelorin.Common.Network.V1;

namespace Framework.Assets.Tests.Loading;

public class WebLoaderTests
{
    private readonly HeadlessHost _host = new();
    private readonly ScriptedWebRequests _requests = new();
    private readonly WebLoader _loader = new();

    public WebLoaderTests()
    {
        // The loader needs its provider before the first LoadUrl: requests come from the factory
        // and run on the host's routines. No limit is set here, so the tests rely on the loader's
        // default of two at once.
        _loader.Provider = new TestProvider { WebRequestFactory = _requests, RoutineHost = _host.Routines };
    }

    /// <summary>
    /// Each download carries its index in both URL and checksum, so that an error or a request can
    /// be traced back to its call.
    /// </summary>
    private List<IPromise<byte[]>> Load(int count) =>
        [.. Enumerable.Range(0, count).Select(i => _loader.LoadUrl($"https://cdn.example/{i}.png", $"md5-{i}"))];

    /// <summary>
    /// Gives the positions in Made of the requests that were started, whether or not they have
    /// ended since. The list therefore grows and does not shrink when a download finishes.
    /// </summary>
    private int[] StartedIndexes() => [.. _requests.Made.Select((r, i) => (r, i)).Where(x => x.r.WasStarted).Select(x => x.i)];

    [Fact]
    public void WithALimitOfTwo_FiveCallsStartTwo_AndEachEndStartsTheNextInOrder()
    {
        var downloads = Load(5);
        Assert.Equal([0, 1], StartedIndexes());
        Assert.Equal((2, 3), (_loader.ActiveCount, _loader.PendingCount));

        // The second download ends before the first, which shows that a free slot goes to the next
        // in the queue, number 2, whichever download left it.
        _requests.Made[1].Succeed([1]);
        _host.Frame();
        Assert.Equal([0, 1, 2], StartedIndexes());
        Assert.Equal(PromiseState.Resolved, downloads[1].State);

        // One failure and one success end in the same frame. Both free a slot, so 3 and 4 start
        // and the queue is empty.
        _requests.Made[0].Fail("HTTP/1.1 500 Internal Server Error");
        _requests.Made[2].Succeed([2]);
        _host.Frame();
        Assert.Equal([0, 1, 2, 3, 4], StartedIndexes());
        Assert.Equal((2, 0), (_loader.ActiveCount, _loader.PendingCount));
        // The error text is the request's own error, the URL and the checksum, joined by spaces,
        // with md5: directly before the checksum.
        Assert.Equal(
            "HTTP/1.1 500 Internal Server Error https://cdn.example/0.png md5:md5-0",
            Assert.IsType<RequestException>(PromiseErrors.ErrorOf(downloads[0])).Error);
        Assert.All(_requests.Made.Take(3), r => Assert.True(r.Disposed));
        Assert.All(_requests.Made.Select((r, i) => (r, i)), x => Assert.Equal(
            (WebRequest.Specification.MethodType.Get, $"https://cdn.example/{x.i}.png", $"md5-{x.i}"),
            (x.r.Description.Method, x.r.Description.Url, x.r.Description.Md5Checksum)));
    }

    [Fact]
    public void WhileSuspended_CallsOnlyQueue_AndContinueStartsExactlyOne()
    {
        _loader.Suspend();
        Load(3);
        Assert.Empty(StartedIndexes());

        // Continue starts one download although two slots are free. When that one ends, one more
        // starts, so the third is still waiting at the end of the test.
        _loader.Continue();

        Assert.Equal([0], StartedIndexes());
        _requests.Made[0].Succeed([]);
        _host.Frame();
        Assert.Equal([0, 1], StartedIndexes());
    }

    [Fact]
    public void Abort_RejectsTheQueuedWithTheirUrls_CancelsTheActive_AndLeavesBothListsEmpty()
    {
        var downloads = Load(5);

        _loader.Abort();

        Assert.Equal((0, 0), (_loader.ActiveCount, _loader.PendingCount));
        // Downloads 0 and 1 were active and 2 to 4 queued. The queued ones are rejected inside
        // Abort with a text of their own and no response message, as no request was sent for them.
        for (var i = 2; i < 5; i++)
        {
            var error = Assert.IsType<RequestException>(PromiseErrors.ErrorOf(downloads[i]));
            Assert.Equal($"Request to url https://cdn.example/{i}.png Aborted by user", error.Error);
            Assert.Null(error.ResponseMessage);
        }

        Assert.All(_requests.Made, r => Assert.True(r.Disposed));
        // The active requests are already disposed, but their promises stay pending until the next
        // frame, when they fail with the usual text that ends in the checksum.
        Assert.Equal([PromiseState.Pending, PromiseState.Pending], downloads.Take(2).Select(d => d.State));
        _host.Frame();
        Assert.All(downloads.Take(2), d => Assert.EndsWith(" md5:" + "md5-" + downloads.IndexOf(d), Assert.IsType<RequestException>(PromiseErrors.ErrorOf(d)).Error, StringComparison.Ordinal));
        // Still the first two: the slots freed by Abort did not start anything from the queue.
        Assert.Equal(2, StartedIndexes().Length);
    }

    [Fact]
    public void WithoutAnMd5_TheErrorEndsWithAnEmptyMd5()
    {
        var download = _loader.LoadUrl("https://cdn.example/x");
        _requests.Made[0].Fail("HTTP/1.1 404 Not Found");
        _host.Frame();

        Assert.EndsWith("https://cdn.example/x md5:", Assert.IsType<RequestException>(PromiseErrors.ErrorOf(download)).Error, StringComparison.Ordinal);
        // A missing checksum reaches the request as null, while the error text above shows it as
        // nothing after md5:.
        Assert.Null(_requests.Made[0].Description.Md5Checksum);
    }

    // The web request fails a body that does not match its checksum; a factory that reports it as a success anyway
    // still gets no bytes through, while a download asked for without a checksum takes any successful body.
    [Theory]
    [InlineData("md5-0", false)]
    [InlineData(null, true)]
    public void ABodyThatMissedItsChecksum_FailsEvenWhenTheRequestSaysSuccess(string? md5, bool delivered)
    {
        var download = _loader.LoadUrl("https://cdn.example/x.png", md5);
        _requests.Made[0].SucceedDespiteTheChecksum([1, 2, 3]);
        _host.Frame();

        Assert.Equal(delivered, download.State == PromiseState.Resolved);
        if (!delivered)
        {
            Assert.Contains("Checksum mismatch", Assert.IsType<RequestException>(PromiseErrors.ErrorOf(download)).Error, StringComparison.Ordinal);
        }
    }
}
