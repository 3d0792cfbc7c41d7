using Pelorin.Common.Network.V1;

namespace Framework.Communication.V1.Impl;

public sealed partial class WebRequestImpl
{
    /// <summary>The retry, time and answer-size settings shared by every request.</summary>
    public class Config
    {
        /// <summary>Retries when the description names none.</summary>
        public virtual uint DefaultRetries => 10;

        /// <summary>Growth of the delay per retry, in seconds.</summary>
        public float RetryDelayIncrement { get; } = 2f;

        /// <summary>The first delay, in seconds.</summary>
        public float RetryDelayMin { get; } = 1f;

        /// <summary>The largest delay, in seconds.</summary>
        public float RetryDelayMax { get; } = 8f;

        /// <summary>The whole budget of a request whose description gives no time-out.</summary>
        public TimeSpan RequestTimeout { get; } = TimeSpan.FromMinutes(5);

        /// <summary>
        /// The longest an attempt waits for the headers of an answer, in whole seconds. A server that took the
        /// connection and says nothing fails the attempt as a network error; an answer that has begun keeps the budget.
        /// </summary>
        public virtual int AnswerTimeoutSeconds => 10;

        /// <summary>
        /// Attempts of one request that may go unanswered: a silent server is asked again, and after this many
        /// unanswered attempts the request fails at once instead of waiting out its budget, so the player hears of it
        /// in about the time a server that answers with errors takes. Other failures keep every retry.
        /// </summary>
        public virtual int UnansweredAttempts => 2;

        /// <summary>A retry is made only while at least this much of the budget is left after its delay.</summary>
        public TimeSpan MinRequestTimeout { get; } = TimeSpan.FromSeconds(2);

        /// <summary>
        /// The longest answer kept of a request that posts a body: the backend's GraphQL, REST and token answers, whose
        /// heaviest, the player's whole data, is well under a megabyte.
        /// </summary>
        public virtual long MaxApiAnswerBytes => 4L * 1024 * 1024;

        /// <summary>The longest answer kept of a request without a body: the downloads of files, catalogues and assets.</summary>
        public virtual long MaxDownloadBytes => 64L * 1024 * 1024;

        /// <summary>The longest answer kept for <paramref name="description"/>, by its kind; a longer one fails the attempt.</summary>
        public long MaxAnswerBytes(WebRequest.Specification description)
        {
            ArgumentNullException.ThrowIfNull(description);
            return string.IsNullOrWhiteSpace(description.Body) ? MaxDownloadBytes : MaxApiAnswerBytes;
        }
    }
}
