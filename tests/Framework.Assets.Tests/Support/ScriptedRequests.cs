/*
 * Stands in for the network where code sends requests as routines. Creating a request only records
 * it; the caller then steps its send routine, which idles frame by frame until the test succeeds,
 * fails or disposes the request.
 */
using System.Collections;
using Pelorin.Common.Network.V1;

namespace Framework.Assets.Tests.Support;

/// <summary>A request factory whose requests run until the test answers them, noting when each one started.</summary>
internal sealed class ScriptedRequests : WebRequest.Factory.IRoutineBased
{
    public List<Request> Made { get; } = [];

    /// <summary>
    /// Evaluated afresh on each enumeration, so it picks up requests started since the last look.
    /// </summary>
    public IEnumerable<Request> Started => Made.Where(r => r.Started);

    public WebRequest.IRoutineBased Create(WebRequest.Specification description)
    {
        var request = new Request(description);
        Made.Add(request);
        return request;
    }

    internal sealed class Request(WebRequest.Specification description) : WebRequest.IRoutineBased
    {
        private Answer? _answer;

        public WebRequest.Specification Description { get; } = description;

        public bool Started { get; private set; }

        public bool Disposed { get; private set; }

        public WebRequest.IResponse? Response { get; private set; }

        /// <summary>
        /// Only stores the answer; the response stays null until the send routine is next stepped.
        /// </summary>
        public void Succeed(byte[] data) => _answer = new Answer(true, data, null);

        public void Fail(string message) => _answer = new Answer(false, null, message);

        public IEnumerator Send()
        {
            // An iterator's body runs at the first step, so calling Send alone does not mark the
            // request as started.
            Started = true;
            while (_answer is null && !Disposed)
            {
                yield return null;
            }

            // A request disposed while waiting ends without a response, even if an answer was
            // stored.
            if (!Disposed)
            {
                Response = _answer;
            }
        }

        public void Dispose() => Disposed = true;
    }

    private sealed record Answer(bool Success, byte[]? Data, string? ErrorMessage) : WebRequest.IResponse
    {
        public string? Text => null;

        public long StatusCode => Success ? 200 : 500;

        public bool ChecksumPassed => Success;
    }
}
