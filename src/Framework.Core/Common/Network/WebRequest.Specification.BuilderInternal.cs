namespace Pelorin.Common.Network.V1;

public static partial class WebRequest
{
    public sealed partial class Specification
    {
        /// <summary>
        /// Fills one draft description; converting the builder into a <see cref="Specification"/> hands the draft
        /// over, after which the builder refuses any further use.
        /// </summary>
        public sealed class BuilderInternal
        {
            private OneShotDraft<Specification> _draft;

            internal BuilderInternal(Specification draft)
            {
                _draft = new OneShotDraft<Specification>(
                    draft,
                    "This request builder has already made its description; take a new one from WebRequest.Specification.Builder.");
            }

            public static implicit operator Specification(BuilderInternal builder)
            {
                ArgumentNullException.ThrowIfNull(builder);
                var description = builder.Draft;
                description.Seal();
                builder._draft.Take();
                return description;
            }

            private Specification Draft => _draft.Current;

            public BuilderInternal WithUrl(string? url)
            {
                Draft.Url = url;
                return this;
            }

            public BuilderInternal WithBody(string? body)
            {
                Draft.Body = body;
                return this;
            }

            /// <summary>Replaces the header map by the given map object (null drops the headers).</summary>
            public BuilderInternal WithHeaders(IDictionary<string, string>? headers)
            {
                Draft._headers = headers;
                return this;
            }

            /// <summary>Sets one header in the current header map, which is made when there is none.</summary>
            public BuilderInternal WithHeader(string key, string value)
            {
                var draft = Draft;
                draft._headers = DraftMap.WithEntry(draft._headers, key, value);
                return this;
            }

            /// <summary>Replaces the parameter map by the given map object (null drops the parameters).</summary>
            public BuilderInternal WithParameters(IDictionary<string, string>? parameters)
            {
                Draft._parameters = parameters;
                return this;
            }

            /// <summary>Sets one parameter in the current parameter map, which is made when there is none.</summary>
            public BuilderInternal WithParameter(string key, string value)
            {
                var draft = Draft;
                draft._parameters = DraftMap.WithEntry(draft._parameters, key, value);
                return this;
            }

            public BuilderInternal WithRetries(uint retries)
            {
                Draft.MaxRetries = retries;
                return this;
            }

            public BuilderInternal WithTimeout(TimeSpan timeout)
            {
                Draft.Timeout = timeout;
                return this;
            }

            public BuilderInternal WithMethod(MethodType method)
            {
                Draft.Method = method;
                return this;
            }

            public BuilderInternal WithMd5Checksum(string? md5)
            {
                Draft.Md5Checksum = md5;
                return this;
            }

            public BuilderInternal WithOrigin(string? origin)
            {
                Draft.Origin = origin;
                return this;
            }
        }
    }
}
