using System.Collections;
using System.Text;
using Pelorin.Common.Network.V1;

namespace Fixtures.Http;

/// <summary>
/// A request factory for in-process tests whose requests run until the test answers them: with bytes, with a text or
/// with a failure. It notes every request made, whether it started and whether it was disposed.
/// </summary>
public sealed class ScriptedWebRequests : WebRequest.Factory.IRoutineBased
{
    public List<Request> Made { get; } = [];

    public IEnumerable<Request> Started => Made.Where(r => r.WasStarted);

    /// <summary>The request made last.</summary>
    public Request Last => Made.Count > 0 ? Made[^1] : throw new InvalidOperationException("No request was made.");

    public WebRequest.IRoutineBased Create(WebRequest.Specification description)
    {
        var request = new Request(description);
        Made.Add(request);
        return request;
    }

    public sealed class Request(WebRequest.Specification description) : WebRequest.IRoutineBased
    {
        private Answer? _answer;

        public WebRequest.Specification Description { get; } = description;

        public string Url => Description.Url ?? string.Empty;

        public bool WasStarted { get; private set; }

        public bool Disposed { get; private set; }

        public WebRequest.IResponse? Response { get; private set; }

        /// <summary>Answers with <paramref name="data"/> as the body; the response has no text.</summary>
        public void Succeed(byte[] data) => _answer = new Answer(true, data, null, 200, null);

        /// <summary>Answers with <paramref name="text"/> as the body.</summary>
        public void Succeed(string? text) => _answer = new Answer(true, text is null ? null : Encoding.UTF8.GetBytes(text), text, 200, null);

        public void Fail(string message, long status = 500) => _answer = new Answer(false, null, null, status, message);

        /// <summary>Answers with <paramref name="data"/> as a success whose body did not match the checksum asked for, as a careless factory might.</summary>
        public void SucceedDespiteTheChecksum(byte[] data) => _answer = new Answer(true, data, null, 200, null) { ChecksumPassed = false };

        public IEnumerator Send()
        {
            WasStarted = true;
            while (_answer is null && !Disposed)
            {
                yield return null;
            }

            if (!Disposed)
            {
                Response = _answer;
            }
        }

        public void Dispose() => Disposed = true;
    }

    private sealed record Answer(bool Success, byte[]? Data, string? Text, long StatusCode, string? ErrorMessage) : WebRequest.IResponse
    {
        public bool ChecksumPassed { get; init; } = Success;
    }
}
