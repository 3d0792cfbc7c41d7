using System.Collections.ObjectModel;

namespace Pelorin.Common.Network.V1;

public static partial class WebRequest
{
    /// <summary>
    /// An immutable description of one HTTP request, made only through <see cref="Builder"/>.
    /// The header and parameter maps are read-only views over the very maps the builder held.
    /// </summary>
    public sealed partial class Specification
    {
        private IDictionary<string, string>? _parameters;
        private IDictionary<string, string>? _headers;

        private Specification()
        {
        }

        /// <summary>The HTTP methods a description can name; senders send only Get, Post and Delete.</summary>
        public enum MethodType
        {
            Get = 0,
            Post = 1,
            Delete = 2,
            Head = 3,
            Put = 4,
            Create = 5,
        }

        /// <summary>A new one-shot builder with an empty draft.</summary>
        public static BuilderInternal Builder => new(new Specification());

        /// <summary>Absolute URL; the sender appends the query parameters to it.</summary>
        public string? Url { get; private set; }

        /// <summary>Body text; null, empty or white space counts as no body.</summary>
        public string? Body { get; private set; }

        /// <summary>Expected MD5 of the downloaded bytes as 32 lower-case hex digits; null for no check.</summary>
        public string? Md5Checksum { get; private set; }

        /// <summary>Label of the code that made the request ("path:line"), for diagnostics only; never sent.</summary>
        public string? Origin { get; private set; }

        /// <summary>The method; absent means the sender's default (Post).</summary>
        public MethodType? Method { get; private set; }

        /// <summary>Time budget of the whole request including retries; zero means the sender's default.</summary>
        public TimeSpan Timeout { get; private set; }

        /// <summary>How many times a failed attempt may be repeated; absent means the sender's default.</summary>
        public uint? MaxRetries { get; private set; }

        /// <summary>Query parameters or form fields; null when none was given.</summary>
        public IReadOnlyDictionary<string, string>? Parameters { get; private set; }

        /// <summary>Request headers; null when none was given.</summary>
        public IReadOnlyDictionary<string, string>? Headers { get; private set; }

        private void Seal()
        {
            if (_headers is not null)
            {
                Headers = new ReadOnlyDictionary<string, string>(_headers);
            }

            if (_parameters is not null)
            {
                Parameters = new ReadOnlyDictionary<string, string>(_parameters);
            }

            _headers = null;
            _parameters = null;
        }
    }
}
