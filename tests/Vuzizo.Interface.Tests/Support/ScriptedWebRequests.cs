/*
 * Stands in for the network: Create records a request, and its Send routine waits until the test
 * calls Succeed or Fail. The answer becomes visible as Response only when the routine is next
 * advanced, so a test must run a frame after answering.
 */
using System.Collections;
using Pelorin.Common.Network.V1;

namespace Vuzizo.Interface.Tests.Support;

/// <summary>A request factory whose requests wait until the test answers them with a text, a failure or nothing.</summary>
internal sealed class ScriptedWebRequests : WebRequest.Factory.IRoutineBased
{
    public List<Request> Made { get; } = [];

    /// <summary>
    /// Throws when no request has been made yet.
    /// </summary>
    public Request Last => Made[^1];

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

        public string Url => Description.Url ?? string.Empty;

        public bool Disposed { get; private set; }

        public WebRequest.IResponse? Response { get; private set; }

        public void Succeed(string? text) => _answer = new Answer(true, text, 200, null);

        public void Fail(string message, long status = 500) => _answer = new Answer(false, null, status, message);

        public IEnumerator Send()
        {
            // Yields once per step while unanswered. Disposing also ends the wait, and Response
            // then stays null if no answer was given.
            while (_answer is null && !Disposed)
            {
                yield return null;
            }

            Response = _answer;
        }

        public void Dispose() => Disposed = true;
    }

    private sealed record Answer(bool Success, string? Text, long StatusCode, string? ErrorMessage) : WebRequest.IResponse
    {
        /// <summary>
        /// The bytes are derived from the text, so a failed answer, which has no text, has no data
        /// either.
        /// </summary>
        public byte[]? Data => Text is null ? null : System.Text.Encoding.UTF8.GetBytes(Text);

        public bool ChecksumPassed => Success;
    }
}
