/*
 * Collects the settings of one socket connection through chained With calls, each writing straight
 * into a single Specification and returning the same builder. Assigning the builder to a
 * Specification ends the chain: the implicit conversion takes the object out of the one-shot
 * holder. From then on each With call, and a second conversion, throws InvalidOperationException.
 */
namespace Pelorin.Common.Network.V1;

public static partial class WebSocket
{
    public sealed partial class Specification
    {
        /// <summary>
        /// Fills one draft socket description; converting the builder hands the draft over, after which the
        /// builder refuses any further use.
        /// </summary>
        public sealed class BuilderInternal
        {
            /// <summary>
            /// Must not be readonly: Take would then clear a copy of this struct, and the builder
            /// would stay usable after the conversion.
            /// </summary>
            private OneShotDraft<Specification> _draft;

            internal BuilderInternal(Specification draft)
            {
                _draft = new OneShotDraft<Specification>(
                    draft,
                    "This socket builder has already made its description; take a new one from WebSocket.Specification.Builder.");
            }

            /// <summary>
            /// The maps go over as they are, without a read-only wrapper, so a later change to a
            /// map passed to WithHeaders shows in the description.
            /// </summary>
            public static implicit operator Specification(BuilderInternal builder)
            {
                ArgumentNullException.ThrowIfNull(builder);
                return builder._draft.Take();
            }

            private Specification Draft => _draft.Current;

            public BuilderInternal WithUrl(string? url)
            {
                Draft.Url = url;
                return this;
            }

            public BuilderInternal WithHeaders(IDictionary<string, string>? headers)
            {
                Draft.Headers = headers;
                return this;
            }

            public BuilderInternal WithHeader(string key, string value)
            {
                var draft = Draft;
                // Writes into the map given to WithHeaders, if any, replacing an existing key; the
                // assignment matters when the map was null and a new one was made.
                draft.Headers = DraftMap.WithEntry(draft.Headers, key, value);
                return this;
            }

            public BuilderInternal WithParameters(IDictionary<string, string>? parameters)
            {
                Draft.Parameters = parameters;
                return this;
            }

            public BuilderInternal WithParameter(string key, string value)
            {
                var draft = Draft;
                draft.Parameters = DraftMap.WithEntry(draft.Parameters, key, value);
                return this;
            }

            public BuilderInternal WithMaxRetries(int retries)
            {
                Draft.MaxRetries = retries;
                return this;
            }

            public BuilderInternal WithTimeout(TimeSpan timeout)
            {
                Draft.Timeout = timeout;
                return this;
            }
        }
    }
}
