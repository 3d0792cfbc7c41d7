namespace Pelorin.Common.Network.V1;

public static partial class WebSocket
{
    /// <summary>A socket connection: its URL, time-out, retry limit, parameters and headers.</summary>
    public sealed partial class Specification
    {
        private Specification()
        {
        }

        /// <summary>A new one-shot builder with an empty draft.</summary>
        public static BuilderInternal Builder => new(new Specification());

        public string? Url { get; private set; }

        public TimeSpan Timeout { get; private set; }

        public int MaxRetries { get; private set; }

        /// <summary>The parameter map the builder was given or made; kept as it is, not copied.</summary>
        public IDictionary<string, string>? Parameters { get; private set; }

        /// <summary>The header map the builder was given or made; kept as it is, not copied.</summary>
        public IDictionary<string, string>? Headers { get; private set; }
    }
}
